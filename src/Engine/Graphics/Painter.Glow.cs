using SkiaSharp;

namespace Hatchvale.Engine.Graphics;

// Glows are among the largest things on many screens, and software GL takes about three times as long to sample, tint and blend
// a scaled raster of one as to work its gradient out, with the tint already in the gradient's colours.
public sealed partial class Painter
{
    private static readonly BoundedCache<Color, SKShader> GlowShaders = new(64);

    private readonly SKPaint glowPaint = new() { IsAntialias = true };

    /// <summary>Draws <see cref="Shapes.Glow"/> over the area, shaded and faded as a picture would be.</summary>
    internal void Glow(Rect area)
    {
        if (Footprints is not null && Measured(area, 0, HashCode.Combine(Drawing.Glow, area)))
            return;
        if (!Rehearses && !canvas.QuickReject(area))
            Uncovered(area, area, static (painter, area) => painter.DrawGlow(area));
    }

    private void DrawGlow(Rect area)
    {
        glowPaint.Shader = GlowShaders.GetOrAdd(shading.OfWhite(), static white => Shapes.GlowShader(white));
        glowPaint.Color = SKColors.White.WithAlpha((byte)MathF.Round(opacity * 255));
        Shapes.DrawGlow(canvas, area, glowPaint);
    }
}
