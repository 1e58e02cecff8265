using SkiaSharp;

namespace Hatchvale.Engine.Graphics;

/// <summary>Plain white shapes, to be tinted for glows, shadows and particles.</summary>
public static class Shapes
{
    private const float Radius = 64;

    private static Rect Bounds => Rect.Around(Vector2.Zero, new Vector2(2 * Radius));

    public static Picture Disc { get; } = Make("disc", (canvas, paint) => canvas.DrawCircle(0, 0, Radius - 1, paint));

    /// <summary>A white light fading out to its rim. It is drawn as the gradient it is each time, not from a raster.</summary>
    public static Picture Glow { get; } = new("glow", Bounds, PaintGlow, static (painter, area) => painter.Glow(area));

    public static Picture Sparkle { get; } = Make("sparkle", (canvas, paint) =>
        canvas.DrawPath(SKPath.ParseSvgPathData("M0-62Q8-8 62 0Q8 8 0 62Q-8 8-62 0Q-8-8 0-62Z"), paint));

    public static Picture Confetti { get; } = Make("confetti", (canvas, paint) => canvas.DrawRoundRect(-56, -28, 112, 56, 12, 12, paint));

    public static SKPath Polygon(IEnumerable<Vector2> corners)
    {
        using var builder = new SKPathBuilder();
        builder.AddPoly([.. corners.Select(corner => new SKPoint(corner.X, corner.Y))], close: true);
        return builder.Detach();
    }

    /// <summary>The glow's gradient around the origin, in the colour that its white comes out as.</summary>
    internal static SKShader GlowShader(Color white) =>
        SKShader.CreateRadialGradient(default, Radius, [white, white.WithAlpha(white.A / 255f * 110 / 255), white with { A = 0 }], SKShaderTileMode.Clamp);

    /// <summary>Draws the glow within the area, whose middle is its centre.</summary>
    internal static void DrawGlow(SKCanvas canvas, Rect area, SKPaint paint)
    {
        var depth = canvas.Save();
        canvas.Translate(area.Corner.X + (area.Size.X / 2), area.Corner.Y + (area.Size.Y / 2));
        canvas.Scale(area.Size.X / Bounds.Size.X, area.Size.Y / Bounds.Size.Y);
        canvas.DrawCircle(0, 0, Radius, paint);
        canvas.RestoreToCount(depth);
    }

    private static void PaintGlow(SKCanvas canvas)
    {
        using var shader = GlowShader(Color.White);
        using var paint = new SKPaint { Shader = shader, IsAntialias = true };
        DrawGlow(canvas, Bounds, paint);
    }

    private static Picture Make(string name, Action<SKCanvas, SKPaint> draw) => new(name, Bounds, canvas =>
    {
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        draw(canvas, paint);
    });
}
