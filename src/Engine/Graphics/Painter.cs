using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Hatchvale.Engine.Graphics;

/// <summary>What nodes draw with. It carries the transform, opacity and shading down the tree, and allocates nothing.</summary>
public sealed partial class Painter
{
    // Far below what could move a sample to another pixel, yet above the rounding of the transforms on the way.
    private const float PixelTolerance = 1e-3f;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly SKRoundRect roundedHole = new();
    private readonly SKPaint paint = new() { StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };
    private SKCanvas canvas = null!;
    private GRContext? context;
    private float opacity;
    private Shading shading;
    private Shading applied = Shading.None;

    /// <summary>Pixels per design pixel that pictures are rasterised for. Animated scaling leaves it alone.</summary>
    public float Density { get; set; }

    /// <summary>The opaque areas of nodes still to be drawn this frame, beneath which nothing needs drawing.</summary>
    internal Occlusion Occlusion { get; } = new();

    /// <summary>Where the node being drawn comes in the frame's order: only nodes after it cover what it draws.</summary>
    internal int Order { get; set; }

    /// <summary>Until this node is reached, nothing is drawn: it is going to be painted over.</summary>
    internal Node? Cover { get; set; }

    /// <summary>Whether the cover's own look is already on the screen, so that only its children are left to draw.</summary>
    internal bool CoverIsDrawn { get; set; }

    /// <summary>Where drawing ends: nothing from this node on is drawn.</summary>
    internal Node? Stop { get; set; }

    /// <summary>Whether the stop's own look, without its children, is drawn before drawing ends.</summary>
    internal bool DrawsStopItself { get; set; }

    internal bool HasStopped { get; set; }

    /// <summary>Whether this is a scene's dry run: pictures are set painting ahead, and nothing is drawn.</summary>
    internal bool Rehearses { get; set; }

    public Saved Save() => new(canvas.Save(), opacity, shading, Density, cutKey);

    public void Restore(in Saved saved)
    {
        canvas.RestoreToCount(saved.Depth);
        (opacity, shading, Density, cutKey) = (saved.Opacity, saved.Shading, saved.Density, saved.CutKey);
    }

    public void Transform(Matrix3x2 m)
    {
        if (!m.IsIdentity)
            canvas.Concat(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
    }

    public void Clip(Rect area)
    {
        canvas.ClipRect(area);
        if (Footprints is not null)
            cutKey = HashCode.Combine(cutKey, area, canvas.TotalMatrix);
    }

    public void Fade(float factor) => opacity *= Math.Clamp(factor, 0, 1);

    public void Shade(Color tint, float flash = 0, bool greyscale = false) =>
        shading = new Shading(shading.Tint * tint, MathF.Max(shading.Flash, flash), shading.Greyscale || greyscale);

    /// <summary>Makes what follows fade as one sheet, so that overlapping parts do not show through each other.</summary>
    public void FadeAsOne(Rect area)
    {
        if (opacity >= 1)
            return;
        if (Footprints is not null)
        {
            Measured(area, 0, HashCode.Combine(Drawing.Layer, area));
            cutKey = HashCode.Combine(cutKey, area, canvas.TotalMatrix, opacity, shading);
        }

        canvas.SaveLayer(area, Prepare(Color.White));
        (opacity, shading) = (1, Shading.None);
    }

    public void Fill(Rect area, Color color)
    {
        if (Footprints is null || !Measured(area, 0, HashCode.Combine(Drawing.Fill, area, color)))
            Uncovered(area, (area, color), static (painter, fill) => painter.canvas.DrawRect(fill.area, painter.Prepare(fill.color)));
    }

    /// <summary>Fills an area except for a hole with rounded corners.</summary>
    public void FillAround(Rect area, Rect hole, float radius, Color color)
    {
        if (Footprints is not null && Measured(area, 0, HashCode.Combine(Drawing.FillAround, area, hole, radius, color)))
            return;
        var depth = canvas.Save();
        roundedHole.SetRect(hole, radius, radius);
        canvas.ClipRoundRect(roundedHole, SKClipOperation.Difference, antialias: true);
        canvas.DrawRect(area, Prepare(color));
        canvas.RestoreToCount(depth);
    }

    public void Oval(Rect area, Color color, float stroke = 0)
    {
        if (Footprints is null || !Measured(area, stroke / 2, HashCode.Combine(Drawing.Oval, area, color, stroke)))
            canvas.DrawOval(area, Prepare(color, smooth: true, stroke));
    }

    public void Line(Vector2 from, Vector2 to, Color color, float width)
    {
        var box = SKRect.Create(MathF.Min(from.X, to.X), MathF.Min(from.Y, to.Y), MathF.Abs(to.X - from.X), MathF.Abs(to.Y - from.Y));
        if (Footprints is null || !Measured(box, width / 2, HashCode.Combine(Drawing.Line, from, to, color, width)))
            canvas.DrawLine(from.X, from.Y, to.X, to.Y, Prepare(color, smooth: true, width));
    }

    /// <summary>Fills a path, or strokes it when given a width.</summary>
    public void Path(SKPath path, Color color, float stroke = 0)
    {
        // Joins are round, so a stroke reaches no further than half its width past the points.
        if (Footprints is not null
            && Measured(path.Bounds, stroke / 2, HashCode.Combine(Drawing.Path, RuntimeHelpers.GetHashCode(path), path.PointCount, color, stroke)))
        {
            return;
        }

        canvas.DrawPath(path, Prepare(color, smooth: true, stroke));
    }

    internal void Begin(SKCanvas target, float pixelScale)
    {
        (canvas, opacity, shading, Density, HasStopped, pixelsSinceHandOver) = (target, 1, Shading.None, pixelScale, false, 0);
        Occlusion.Clear();
        context = canvas.Context as GRContext;
        canvas.ResetMatrix();
        canvas.Scale(pixelScale);
    }

    internal void Draw(Raster raster, Rect area)
    {
        // A sharp raster's corner follows the node's place to the pixel, so what it shows is the raster at its size.
        if (Footprints is not null && Measured(area, 0, HashCode.Combine(Drawing.Raster, raster, area.Size, raster.IsPending)))
            return;
        if (Rehearses)
            Prepare(raster, area);
        else if (!canvas.QuickReject(area) && raster.ImageOn(context) is { } image)
            Uncovered(area, (image, area), static (painter, draw) => painter.canvas.DrawImage(draw.image, draw.area, Smooth, painter.Prepare(Color.White)));
    }

    /// <summary>Draws with the raster's corner on a whole pixel while it is unscaled, which keeps small text crisp.</summary>
    internal void DrawSharp(Raster raster)
    {
        var corner = raster.Bounds.Corner;
        var matrix = canvas.TotalMatrix;
        if (MathF.Abs(matrix.ScaleX - raster.Density) < 0.001f && matrix.SkewX == 0)
        {
            var pixel = corner * raster.Density + new Vector2(matrix.TransX, matrix.TransY);
            corner += (Vector2.Round(pixel) - pixel) / raster.Density;
        }

        Draw(raster, raster.Bounds with { Corner = corner });
    }

    /// <summary>Draws a raster wider than it is by repeating its middle column.</summary>
    internal void DrawStretched(Raster raster, Rect area)
    {
        if (Footprints is not null && Measured(area, 0, HashCode.Combine(Drawing.Stretched, raster, area.Size, raster.IsPending)))
            return;
        if (Rehearses)
            Prepare(raster, area);
        if (Rehearses || canvas.QuickReject(area) || raster.ImageOn(context) is not { } image)
            return;
        Uncovered(area, (image, area, raster.Density), static (painter, draw) => painter.DrawStretched(draw.image, draw.area, draw.Density));
    }

    private void DrawStretched(SKImage image, Rect area, float density)
    {
        var depth = canvas.Save();
        canvas.Translate(area.Corner.X, area.Corner.Y);
        canvas.Scale(1 / density);
        var target = SKRect.Create(area.Size.X * density, area.Size.Y * density);
        // Smoothing costs software GL dearly and changes nothing where every pixel of the raster lands on one of the screen's.
        var filter = LandsOnWholePixels(target) ? SKFilterMode.Nearest : SKFilterMode.Linear;
        canvas.DrawImageNinePatch(image, SKRectI.Create(image.Width / 2, 0, 1, image.Height), target, filter, Prepare(Color.White));
        canvas.RestoreToCount(depth);
    }

    /// <summary>
    /// Draws only the parts of the area that no node later in the frame paints over, each cut to whole window pixels, so that every
    /// pixel drawn comes out as it would have had the area been drawn whole.
    /// </summary>
    private void Uncovered<TDraw>(Rect area, TDraw what, Action<Painter, TDraw> draw)
    {
        var screen = canvas.TotalMatrix.MapRect(area);
        var outer = new SKRectI((int)MathF.Floor(screen.Left), (int)MathF.Floor(screen.Top), (int)MathF.Ceiling(screen.Right), (int)MathF.Ceiling(screen.Bottom));
        var bounds = SKRectI.Intersect(outer, canvas.DeviceClipBounds);
        if (!Occlusion.Split(Order, bounds))
        {
            draw(this, what);
            Drew((long)bounds.Width * bounds.Height);
            return;
        }

        for (var index = 0; index < Occlusion.Pieces.Count; index++)
        {
            var piece = Occlusion.Pieces[index];
            var (depth, matrix) = (canvas.Save(), canvas.TotalMatrix);
            canvas.ResetMatrix();
            canvas.ClipRect(piece);
            canvas.SetMatrix(matrix);
            draw(this, what);
            canvas.RestoreToCount(depth);
            Drew((long)piece.Width * piece.Height);
        }
    }

    private void Prepare(Raster raster, Rect area)
    {
        if (!canvas.QuickReject(area))
            raster.Prepare();
    }

    /// <summary>Whether the canvas draws this area unscaled and unturned, with its edges on whole screen pixels.</summary>
    private bool LandsOnWholePixels(SKRect area)
    {
        var matrix = canvas.TotalMatrix;
        var isUnscaled = MathF.Abs(matrix.ScaleX - 1) < PixelTolerance && MathF.Abs(matrix.ScaleY - 1) < PixelTolerance;
        if (!isUnscaled || matrix.SkewX != 0 || matrix.SkewY != 0 || matrix.Persp0 != 0 || matrix.Persp1 != 0)
            return false;
        var screen = matrix.MapRect(area);
        return IsWhole(screen.Left) && IsWhole(screen.Top) && IsWhole(screen.Right) && IsWhole(screen.Bottom);
    }

    private static bool IsWhole(float value) => MathF.Abs(value - MathF.Round(value)) < PixelTolerance;

    private SKPaint Prepare(Color color, bool smooth = false, float stroke = 0)
    {
        paint.Color = color with { A = (byte)(color.A * opacity) };
        paint.IsAntialias = smooth;
        paint.IsStroke = stroke > 0;
        paint.StrokeWidth = stroke;
        if (applied != shading)
            paint.ColorFilter = (applied = shading).ToFilter();
        return paint;
    }

    /// <summary>The painter's state, to return to.</summary>
    public readonly struct Saved
    {
        internal Saved(int depth, float opacity, Shading shading, float density, int cutKey) =>
            (Depth, Opacity, Shading, Density, CutKey) = (depth, opacity, shading, density, cutKey);

        internal int Depth { get; }

        internal float Opacity { get; }

        internal Shading Shading { get; }

        internal float Density { get; }

        internal int CutKey { get; }
    }
}
