using SkiaSharp;

namespace Hatchvale.Engine.Graphics;

// Glows are among the largest things on many screens, and software GL takes about three times as long to sample, tint and blend
// a scaled raster of one as to work its gradient out, with the tint already in the gradient's colours.
public sealed partial class Painter
{
    private const int MaxGlowShaders = 64;

    private static readonly Dictionary<Color, SKShader> GlowShaders = [];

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
        var white = shading.OfWhite();
        if (!GlowShaders.TryGetValue(white, out var shader))
        {
            if (GlowShaders.Count >= MaxGlowShaders)
                GlowShaders.Clear();
            GlowShaders[white] = shader = Shapes.GlowShader(white);
        }

        glowPaint.Shader = shader;
        glowPaint.Color = SKColors.White.WithAlpha((byte)MathF.Round(opacity * 255));
        Shapes.DrawGlow(canvas, area, glowPaint);
    }
}
