using SkiaSharp;

namespace Hatchvale.Engine.Graphics;

/// <summary>Plain white shapes, to be tinted for glows, shadows and particles.</summary>
public static class Shapes
{
    private const float Radius = 64;

    private static Rect Bounds => Rect.Around(Vector2.Zero, new Vector2(2 * Radius));

    public static Picture Disc { get; } = Make("disc", (canvas, paint) => canvas.DrawCircle(0, 0, Radius - 1, paint));

    public static Picture Glow { get; } = Make("glow", (canvas, paint) =>
    {
        paint.Shader = SKShader.CreateRadialGradient(
            default, Radius, [SKColors.White, SKColors.White.WithAlpha(110), SKColors.White.WithAlpha(0)], SKShaderTileMode.Clamp);
        canvas.DrawCircle(0, 0, Radius, paint);
    });

    public static Picture Sparkle { get; } = Make("sparkle", (canvas, paint) =>
        canvas.DrawPath(SKPath.ParseSvgPathData("M0-62Q8-8 62 0Q8 8 0 62Q-8 8-62 0Q-8-8 0-62Z"), paint));

    public static Picture Confetti { get; } = Make("confetti", (canvas, paint) => canvas.DrawRoundRect(-56, -28, 112, 56, 12, 12, paint));

    public static SKPath Polygon(IEnumerable<Vector2> corners)
    {
        using var builder = new SKPathBuilder();
        builder.AddPoly([.. corners.Select(corner => new SKPoint(corner.X, corner.Y))], close: true);
        return builder.Detach();
    }

    private static Picture Make(string name, Action<SKCanvas, SKPaint> draw) => new(name, Bounds, canvas =>
    {
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        draw(canvas, paint);
    });
}
