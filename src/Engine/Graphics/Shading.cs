using SkiaSharp;

namespace Hatchvale.Engine.Graphics;

/// <summary>The colour changes that a node hands down to everything it draws.</summary>
internal readonly record struct Shading(Color Tint, float Flash, bool Greyscale)
{
    private static readonly BoundedCache<Shading, SKColorFilter> Filters = new(512);

    public static Shading None => new(Color.White, 0, false);

    public SKColorFilter? ToFilter()
    {
        return this == None ? null : Filters.GetOrAdd(this, static shading => shading.MakeFilter());
    }

    /// <summary>What a white pixel comes out as, the same as through <see cref="ToFilter"/>.</summary>
    public Color OfWhite()
    {
        // Each row's weights add up to the tint's share, grey or not, and the flash is added on top.
        var flash = Flash;
        return new Color(Channel(Tint.R), Channel(Tint.G), Channel(Tint.B), Tint.A);

        byte Channel(byte tint) => (byte)MathF.Round(Math.Clamp(((tint / 255f * (1 - flash)) + flash) * 255, 0, 255));
    }

    private SKColorFilter MakeFilter() =>
        SKColorFilter.CreateColorMatrix([.. Row(0, Tint.R), .. Row(1, Tint.G), .. Row(2, Tint.B), 0, 0, 0, Tint.A / 255f, 0]);

    private float[] Row(int channel, byte tint)
    {
        var weights = Vector3.Zero;
        weights[channel] = 1;
        weights = (Greyscale ? new Vector3(0.3f, 0.59f, 0.11f) : weights) * (tint / 255f) * (1 - Flash);
        return [weights.X, weights.Y, weights.Z, 0, Flash];
    }
}
