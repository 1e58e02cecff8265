namespace Hatchvale.Engine.Graphics;

// A software renderer shades nothing until it is handed the drawing, and then shades on all its threads while the drawing thread
// waits. Handing it each stretch of the frame as it is drawn lets it shade one while the next is recorded.
public sealed partial class Painter
{
    // About half a 1920x1080 window: enough shading to keep the renderer's threads busy for a while, and few hand-overs a frame.
    private const long PixelsPerHandOver = 1 << 20;

    private long pixelsSinceHandOver;

    /// <summary>Passes what is drawn so far on to be shaded; set by the window, and left unset where drawing lands in memory.</summary>
    public static Action? HandOver { get; set; }

    /// <summary>Counts pixels drawn, and hands the drawing over each time enough have been drawn since the last time.</summary>
    internal void Drew(long pixels)
    {
        pixelsSinceHandOver += pixels;
        if (pixelsSinceHandOver < PixelsPerHandOver || HandOver is not { } handOver)
            return;
        pixelsSinceHandOver = 0;
        handOver();
    }
}
