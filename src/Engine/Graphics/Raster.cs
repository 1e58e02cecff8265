using SkiaSharp;

namespace Hatchvale.Engine.Graphics;

/// <summary>Something drawn once into pixels and then copied each frame. Those unused for longest give their memory back.</summary>
/// <remarks>
/// While the screen is covered, those that may be painted on another thread are, on as many cores as there are, and draw nothing
/// until they are ready: the cover waits for <see cref="AnyPending"/> to clear instead of the first frame stalling on them.
/// </remarks>
internal sealed class Raster(Rect bounds, float density, Action<SKCanvas> paint, bool paintsOffThread = false)
{
    private const int MaxSide = 4096;

    private static readonly List<Raster> Resident = [];
    private static long residentBytes;
    private static int pending;
    private static long paintedBytes;

    private SKImage? image;
    private Task<SKImage>? painting;
    private long lastUsed;

    /// <summary>Pixels per unit of <see cref="Bounds"/>.</summary>
    public float Density { get; } = MathF.Min(density, MaxSide / MathF.Max(1, MathF.Max(bounds.Size.X, bounds.Size.Y)));

    /// <summary>The area that the image covers: what was asked for, grown to whole pixels.</summary>
    public Rect Bounds => new(bounds.Corner, Pixels / Density);

    private Vector2 Pixels => Vector2.Max(Vector2.One, Vector2.Round(bounds.Size * Density, MidpointRounding.ToPositiveInfinity));

    /// <summary>Whether it is being painted ahead, and so draws nothing for now.</summary>
    public bool IsPending => PaintsAhead && painting is { IsCompleted: false };

    private long Bytes => (long)(Pixels.X * Pixels.Y) * 4;

    /// <summary>Enough for what a few screens show, at the window's size.</summary>
    private static long BudgetBytes => Math.Max(48 << 20, (long)(6 * 4 * Stage.Size.X * Stage.Size.Y * Stage.PixelScale * Stage.PixelScale));

    /// <summary>Gives the memory of pictures just let go back to the system; set by the window, which knows where it is held.</summary>
    public static Action? AfterLettingGo { get; set; }

    /// <summary>Whether pictures are painted ahead on other threads; set while the screen is covered.</summary>
    public static bool PaintsAhead { get; set; }

    /// <summary>Whether a picture is still being painted ahead. One that is done reaches the screen at the next frame.</summary>
    public static bool AnyPending => Volatile.Read(ref pending) > 0;

    /// <summary>How many bytes of pixels are held now.</summary>
    public static long ResidentBytes => residentBytes;

    /// <summary>How many bytes of pixels have been painted so far, on any thread. Each painting frees as much scratch memory.</summary>
    public static long PaintedBytes => Interlocked.Read(ref paintedBytes);

    public static void Trim() => MakeRoom(0);

    /// <summary>
    /// Gives back the memory of those unused for longest until so many more bytes fit the budget. Done before a raster is painted,
    /// so that a new screen's pictures take the place of the last one's instead of piling on top of them until the frame ends.
    /// </summary>
    private static void MakeRoom(long bytes)
    {
        if (residentBytes + bytes <= BudgetBytes)
            return;
        Resident.Sort(static (a, b) => b.lastUsed.CompareTo(a.lastUsed));
        var before = residentBytes;
        while (residentBytes + bytes > BudgetBytes * 3 / 4 && Resident.Count > 0 && Resident[^1] is var oldest && oldest.lastUsed < Time.Frame)
        {
            oldest.image!.Dispose();
            oldest.image = null;
            residentBytes -= oldest.Bytes;
            Resident.RemoveAt(Resident.Count - 1);
        }

        // Given back before the picture that needs the room is painted, not held beside it until the frame ends.
        if (residentBytes < before)
            AfterLettingGo?.Invoke();
    }

    /// <summary>
    /// The pixels, or nothing while they are being painted ahead. Given a graphics context they live there alone, instead of once in
    /// memory and once as a texture.
    /// </summary>
    public SKImage? ImageOn(GRContext? context)
    {
        lastUsed = Time.Frame;
        if (image is not null)
            return image;
        if (painting is null)
            MakeRoom(Bytes);
        if (painting is null && paintsOffThread && PaintsAhead)
            StartPaintingAhead();

        if (painting is { IsCompleted: false } && PaintsAhead)
            return null;
        return image = Keep(TakePainting() ?? Paint(), context);
    }

    /// <summary>Starts painting on another thread, where this may be painted there, for a scene that is yet to show.</summary>
    public void Prepare()
    {
        lastUsed = Time.Frame;
        if (image is not null || painting is not null || !paintsOffThread || !PaintsAhead)
            return;
        MakeRoom(Bytes);
        StartPaintingAhead();
    }

    private void StartPaintingAhead()
    {
        Interlocked.Increment(ref pending);
        painting = Task.Run(PaintAhead);
    }

    private SKImage? TakePainting()
    {
        if (painting is null)
            return null;
        var pixels = painting.Result;
        painting = null;
        return pixels;
    }

    private SKImage PaintAhead()
    {
        try
        {
            return Paint();
        }
        finally
        {
            Interlocked.Decrement(ref pending);
        }
    }

    private SKImage Paint()
    {
        Interlocked.Add(ref paintedBytes, Bytes);
        using var surface = SKSurface.Create(new SKImageInfo((int)Pixels.X, (int)Pixels.Y, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.Scale(Density);
        surface.Canvas.Translate(-bounds.Corner.X, -bounds.Corner.Y);
        paint(surface.Canvas);
        return surface.Snapshot();
    }

    private SKImage Keep(SKImage pixels, GRContext? context)
    {
        Resident.Add(this);
        residentBytes += Bytes;
        if (context is null || pixels.ToTextureImage(context, mipmapped: false, budgeted: false) is not { } texture)
            return pixels;
        pixels.Dispose();
        return texture;
    }
}
