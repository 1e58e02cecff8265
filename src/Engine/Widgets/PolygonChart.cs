using SkiaSharp;

namespace Hatchvale.Engine.Widgets;

/// <summary>A polygon with one corner per value, the first pointing up. A value of 1 reaches the edge of the box.</summary>
public sealed class PolygonChart(Color fill, Color outline, float outlineWidth) : Node
{
    private SKPath? path;

    public IReadOnlyList<float> Values
    {
        get;
        set
        {
            (field, path) = (value, null);
            Repaint();
        }
    } = [];

    /// <summary>The direction of a corner from the centre.</summary>
    public static Vector2 Direction(int corner, int corners)
    {
        var (sin, cos) = MathF.SinCos(MathF.Tau * corner / corners);
        return new Vector2(sin, -cos);
    }

    protected override void ArrangeContent(Rect area)
    {
        base.ArrangeContent(area);
        path = null;
    }

    protected override void OnDraw(Painter painter)
    {
        var radius = MathF.Min(Size.X, Size.Y) / 2;
        path ??= Shapes.Polygon(Values.Select((value, i) => Size / 2 + Direction(i, Values.Count) * radius * Math.Clamp(value, 0, 1)));
        painter.Path(path, fill);
        if (outlineWidth > 0)
            painter.Path(path, outline, outlineWidth);
    }
}
