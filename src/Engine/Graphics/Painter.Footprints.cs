using SkiaSharp;

namespace Hatchvale.Engine.Graphics;

// What a drawing leaves behind when footprints are kept: where each node's drawings land, and what they are.
public sealed partial class Painter
{
    // Tells the clips and layers in force apart, so that a footprint changes with them.
    private int cutKey;

    private enum Drawing
    {
        Layer,
        Fill,
        FillAround,
        Oval,
        Line,
        Path,
        Raster,
        Stretched,
        Glow,
    }

    /// <summary>Where, if anywhere, what each node draws is written down.</summary>
    internal Footprints? Footprints { get; set; }

    /// <summary>Whether drawing only writes footprints down, and puts nothing on the canvas.</summary>
    internal bool OnlyMeasures { get; set; }

    /// <summary>
    /// Writes down in the footprints where a drawing of this area, with so much reaching past it, lands on the screen, and what it
    /// is: <paramref name="drawing"/> in the node's own space, which a move of the node leaves as it is. Says whether to leave the
    /// canvas alone.
    /// </summary>
    private bool Measured(SKRect area, float overhang, int drawing)
    {
        var matrix = canvas.TotalMatrix;
        area.Inflate(overhang, overhang);
        var screen = matrix.MapRect(area);
        // Smoothing and sampling between pixels may touch one pixel more on each side.
        screen.Inflate(1, 1);
        var extent = SKRectI.Ceiling(screen, outwards: true);
        extent.Intersect(canvas.DeviceClipBounds);
        if (!extent.IsEmpty)
            Footprints!.Mark(extent, HashCode.Combine(drawing, matrix, extent, cutKey, opacity, shading), drawing);
        return OnlyMeasures;
    }
}
