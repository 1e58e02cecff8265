using SkiaSharp;

namespace Hatchvale.Engine.Graphics;

/// <summary>The colour changes that a node hands down to everything it draws.</summary>
internal readonly record struct Shading(Color Tint, float Flash, bool Greyscale)
{
    private const int MaxFilters = 512;

    private static readonly Dictionary<Shading, SKColorFilter> Filters = [];

    public static Shading None => new(Color.White, 0, false);

    public SKColorFilter? ToFilter()
    {
        if (this == None)
            return null;
        if (Filters.TryGetValue(this, out var filter))
            return filter;
        if (Filters.Count >= MaxFilters)
            Filters.Clear();
        return Filters[this] = SKColorFilter.CreateColorMatrix([.. Row(0, Tint.R), .. Row(1, Tint.G), .. Row(2, Tint.B), 0, 0, 0, Tint.A / 255f, 0]);
    }

    private float[] Row(int channel, byte tint)
    {
        var weights = Vector3.Zero;
        weights[channel] = 1;
        weights = (Greyscale ? new Vector3(0.3f, 0.59f, 0.11f) : weights) * (tint / 255f) * (1 - Flash);
        return [weights.X, weights.Y, weights.Z, 0, Flash];
    }
}
