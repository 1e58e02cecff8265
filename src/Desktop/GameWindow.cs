using System.Numerics;
using Hatchvale.Engine.Diagnostics;
using Hatchvale.Engine.Graphics;
using Hatchvale.Engine.Scenes;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Hatchvale.Desktop;

/// <summary>The resizable window, with an OpenGL surface that the stage is drawn on.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private const int StencilBits = 8;
    private const uint Rgba8 = 0x8058;
    private const int ScratchScreens = 2;
    private const int IconSide = 128;
    private const SDL_WindowFlags Flags =
        SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;

    private readonly SDL_GLContextState* context;
    private readonly GRContext graphics;
    private SKSurface? surface;
    private SKSurface? pixelSurface;
    private SKImage? pixel;
    private (int Width, int Height) pixels;

    public GameWindow()
    {
        // A click into a window that is not focused is taken as a click, not only as a wish for focus.
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1"u8);

        // With no display SDL would fall back to a driver that shows nothing.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new LaunchException("Hatchvale needs a display, and found none.");

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        Handle = SDL_CreateWindow("Hatchvale", 1280, 720, Flags);
        context = Handle is null ? null : SDL_GL_CreateContext(Handle);
        graphics = (context is null ? null : ConnectSkia())
            ?? throw new LaunchException($"Hatchvale needs OpenGL, and could not start it. {SDL_GetError()}");
        SDL_SetWindowMinimumSize(Handle, 640, 360);
        SDL_GL_SetSwapInterval(1);
        var flush = (delegate* unmanaged<void>)SDL_GL_GetProcAddress("glFlush");
        Painter.HandOver = () =>
        {
            graphics.Flush();
            flush();
        };

        Art.AfterLettingGo = GiveBackLetGoPictures;
    }

    /// <summary>Design pixels per unit of the window's own coordinates.</summary>
    internal float DesignScale => SDL_GetWindowPixelDensity(Handle) / Stage.PixelScale;

    internal SDL_Window* Handle { get; }

    /// <summary>Asks for a window of this many pixels, centred on its display, and waits until it has it.</summary>
    public void Resize(int width, int height)
    {
        SDL_SetWindowSize(Handle, width, height);
        SDL_SetWindowPosition(Handle, (int)SDL_WINDOWPOS_CENTERED, (int)SDL_WINDOWPOS_CENTERED);
        SDL_SyncWindow(Handle);
    }

    /// <summary>Follows the window's size. Call it before a frame is ticked, so that the layout fits what is drawn.</summary>
    public void FitStage()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(Handle, &width, &height);
        Stage.Resize(width, height);
        if (pixels == (width, height))
            return;
        pixels = (width, height);
        graphics.SetResourceCacheLimit(ScratchScreens * 4L * width * height);
        surface?.Dispose();
        using var target = new GRBackendRenderTarget(width, height, 0, StencilBits, new GRGlFramebufferInfo(0, Rgba8));
        surface = SKSurface.Create(graphics, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        if (surface is null)
            Log.Warning($"The window cannot be drawn on at {width}x{height} pixels.");
    }

    public void Present()
    {
        if (surface is null)
            return;
        Stage.Draw(surface.Canvas);
        graphics.Flush();
        SDL_GL_SwapWindow(Handle);
        NativeHeap.TrimAfterChanges();
    }

    public void Dispose()
    {
        Painter.HandOver = null;
        Art.AfterLettingGo = null;
        pixel?.Dispose();
        pixelSurface?.Dispose();
        surface?.Dispose();
        graphics.AbandonContext(releaseResources: true);
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }

    internal Vector2 ToDesign(float x, float y) => new Vector2(x, y) * DesignScale;

    internal void ToggleFullScreen() => SDL_SetWindowFullscreen(Handle, !SDL_GetWindowFlags(Handle).HasFlag(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN));

    internal void SetIcon(Picture picture)
    {
        using var bitmap = new SKBitmap(IconSide, IconSide, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.DrawPicture(picture.Drawing);
        var icon = SDL_CreateSurfaceFrom(IconSide, IconSide, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(Handle, icon);
        SDL_DestroySurface(icon);
    }

    /// <summary>
    /// Frees the textures of pictures just let go, before another is painted in their place. Skia would keep them in its cache, and
    /// the software renderer holds on to the last ones it drew from until it is given others to draw from: so one pixel is drawn.
    /// </summary>
    private void GiveBackLetGoPictures()
    {
        graphics.PurgeUnlockedResources(scratchResourcesOnly: true);
        pixelSurface ??= SKSurface.Create(graphics, false, new SKImageInfo(1, 1));
        if (pixel is null)
        {
            using var blank = SKImage.Create(new SKImageInfo(1, 1));
            pixel = blank?.ToTextureImage(graphics);
        }

        if (pixelSurface is not null && pixel is not null)
            pixelSurface.Canvas.DrawImage(pixel, 0, 0, SKSamplingOptions.Default);
        graphics.Flush();
        NativeHeap.TrimNow();
    }

    // Under X11 the loader answers for any name, and Skia would take an "egl" function for a sign that EGL is in use. Paths are
    // filled from masks made on the CPU, and kept, not stencilled into an atlas each frame: software GL stalls the frame on that atlas.
    private static GRContext? ConnectSkia() =>
        GRGlInterface.CreateOpenGl(name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name)) is { } functions
            ? GRContext.CreateGl(functions, new GRContextOptions { AvoidStencilBuffers = true })
            : null;
}
