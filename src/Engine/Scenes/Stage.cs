using Hatchvale.Engine.Audio;
using Hatchvale.Engine.Input;
using Hatchvale.Engine.Storage;
using Hatchvale.Engine.Text;
using SkiaSharp;

namespace Hatchvale.Engine.Scenes;

/// <summary>The root of everything: a window or a test starts it, then ticks and draws it once a frame.</summary>
public static class Stage
{
    /// <summary>The screen that layouts are designed for. A window of another shape gets more room on one axis, never less.</summary>
    public static readonly Vector2 DesignSize = new(1920, 1080);

    private static readonly SortedList<int, Node> Layers = [];
    private static readonly List<Node> ActiveNodes = [];
    private static readonly Painter Painter = new();
    private static float fixedStepDebt;

    public static Node Root { get; private set; } = new();

    /// <summary>Whether what opaque panels later in the frame paint over is left undrawn; off only to check that it changes nothing.</summary>
    internal static bool SkipsCoveredPixels { get; set; } = true;

    /// <summary>The parent of services that outlive every scene.</summary>
    public static Node Services => Layer(int.MinValue);

    public static IDevice Device { get; private set; } = null!;

    /// <summary>The screen in design pixels.</summary>
    public static Vector2 Size { get; private set; } = DesignSize;

    /// <summary>Window pixels per design pixel.</summary>
    public static float PixelScale { get; private set; } = 1;

    /// <summary>Raised with true when the player leaves the window and with false when they come back.</summary>
    public static Signal<bool> Paused { get; } = new();

    public static Signal Quitting { get; } = new();

    public static void Start(StageSetup setup)
    {
        Stop();
        Device = setup.Device;
        Log.Sink = setup.Log;
        Clock.Source = setup.Time;
        (Rng.Rules, Rng.Effects) = (new Rng(setup.Seed), new Rng(~setup.Seed));
        Art.WarmsInBackground = setup.WarmsArt;
        DataFolder.Open(setup.DataFolder);
        Localization.SetLanguage(Localization.Fallback);
        Root.Create();
    }

    /// <summary>Drops everything without a quit event, as the end of the process would.</summary>
    public static void Stop()
    {
        Root.Destroy();
        Root = new Node();
        Art.PaintsAhead = false;
        SkipsCoveredPixels = true;
        StillBehind.Forget();
        Layers.Clear();
        Paused.Clear();
        Quitting.Clear();
        fixedStepDebt = 0;
        Time.Reset();
        Scheduler.Reset();
        MainThread.Reset();
        SceneManager.Reset();
        Pointer.Reset();
        Keyboard.Reset();
        Mixer.Reset();
    }

    /// <summary>A full-screen node that survives scene changes. The scene is at order 0; higher orders lie in front.</summary>
    public static Node Layer(int order)
    {
        if (Layers.TryGetValue(order, out var layer))
            return layer;
        Layers.Add(order, layer = new Node());
        Root.Insert(Layers.IndexOfKey(order), layer);
        return layer;
    }

    public static void Resize(int pixelWidth, int pixelHeight)
    {
        var pixels = Vector2.Max(Vector2.One, new Vector2(pixelWidth, pixelHeight));
        PixelScale = MathF.Min(pixels.X / DesignSize.X, pixels.Y / DesignSize.Y);
        Size = pixels / PixelScale;
    }

    public static void Tick(float seconds)
    {
        Time.Advance(seconds);
        Pointer.BeginFrame();
        MainThread.Drain();
        SceneManager.Update();

        ActiveNodes.Clear();
        Root.CollectActive(ActiveNodes);
        LayOut();
        ForActiveNodes(static node => node.Start());
        for (fixedStepDebt += Time.Delta; fixedStepDebt >= Time.FixedStep; fixedStepDebt -= Time.FixedStep)
            ForActiveNodes(static node => node.FixedUpdate());
        ForActiveNodes(static node => node.Update());
        Scheduler.Update();

        LayOut();
        Pointer.EndFrame();
        Keyboard.EndFrame();
    }

    /// <summary>Brings sizes and places up to date now, for code that needs them before the frame ends.</summary>
    public static void LayOut() => Log.Guard(static () => Root.Arrange(new Rect(Vector2.Zero, Size)));

    /// <summary>Draws a frame. A fault on the way is logged and the next frame is drawn afresh, as a fault in a callback is.</summary>
    public static void Draw(SKCanvas canvas)
    {
        var depth = canvas.Save();
        Log.Guard(DrawFrame, canvas);
        canvas.RestoreToCount(depth);
    }

    private static void DrawFrame(SKCanvas canvas)
    {
        Painter.Begin(canvas, PixelScale);
        (Painter.Cover, Painter.CoverIsDrawn) = (ActiveNodes.FindLast(static node => node.HidesTheScreen), false);
        var veil = ActiveNodes.FindLastIndex(static node => node.StillsWhatIsBehind);
        var isBehindDrawn = false;
        if (veil < 0 || (Painter.Cover is not null && ActiveNodes.IndexOf(Painter.Cover) > veil))
            StillBehind.Forget();
        else if (StillBehind.TryDraw(canvas, Painter, Root, ActiveNodes, veil, out var holdsVeil))
            (Painter.Cover, Painter.CoverIsDrawn, isBehindDrawn) = (ActiveNodes[veil], holdsVeil, true);

        // The picture behind a window is opaque, and what it leaves out an opaque panel paints; a picture not drawn drew nothing.
        if (!isBehindDrawn)
            canvas.Clear(SKColors.Black);

        if (SkipsCoveredPixels)
        {
            var order = 0;
            Root.NumberForDrawing(Painter, ref order);
        }

        Root.Draw(Painter);
        Raster.Trim();
    }

    private static void ForActiveNodes(Action<Node> callback)
    {
        foreach (var node in ActiveNodes)
        {
            if (node is { IsDestroyed: false, Active: true })
                Log.Guard(callback, node);
        }
    }
}
