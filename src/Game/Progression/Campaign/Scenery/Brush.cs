/*
 * Draws fills, lines and prop pictures on a Skia canvas with one shared paint, which Loaded sets
 * up anew before each use. Disposing the brush frees the paint and leaves the canvas to its owner.
 */
using SkiaSharp;

namespace Hatchvale.Game.Progression.Campaign.Scenery;

/// <summary>The few kinds of stroke that a map is painted with.</summary>
public sealed class Brush(SKCanvas canvas) : IDisposable
{
    private readonly SKPaint paint = new() { IsAntialias = true, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };

    public void Dispose() => paint.Dispose();

    public void Wash(Color color, SKBlendMode mode = SKBlendMode.SrcOver) => canvas.DrawColor(color, mode);

    /// <summary>Fills a blob, or outlines it when given a width.</summary>
    public void Shape(Blob blob, Color color, float stroke = 0)
    {
        using var outline = Shapes.Polygon(blob.Outline);
        canvas.DrawPath(outline, Loaded(color, stroke));
    }

    public void Stroke(IEnumerable<Vector2> points, Color color, float width, SKStrokeCap cap = SKStrokeCap.Round)
    {
        using var builder = new SKPathBuilder();
        builder.AddPoly([.. points.Select(point => new SKPoint(point.X, point.Y))], close: false);
        using var line = builder.Detach();
        // Set on each call because Loaded does not touch the cap, and a butt cap would otherwise
        // carry over to the next line.
        paint.StrokeCap = cap;
        canvas.DrawPath(line, Loaded(color, width));
    }

    public void Dab(Vector2 center, float radius, Color color) => canvas.DrawOval(center.X, center.Y, radius, radius * 0.7f, Loaded(color, 0));

    public void Stamp(Prop prop)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        // Moving before scaling keeps the foot at its exact place. A mirrored prop at zoom 1.5 is
        // scaled by (-1.5, 1.5), and the canvas is restored on return.
        canvas.Translate(prop.Foot.X, prop.Foot.Y);
        canvas.Scale(prop.IsMirrored ? -prop.Zoom : prop.Zoom, prop.Zoom);
        canvas.DrawPicture(prop.Picture.Drawing);
    }

    private SKPaint Loaded(Color color, float stroke)
    {
        (paint.Color, paint.IsStroke, paint.StrokeWidth) = (color, stroke > 0, stroke);
        return paint;
    }
}
