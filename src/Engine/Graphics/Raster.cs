using SkiaSharp;

namespace Hatchvale.Engine.Graphics;

/// <summary>Something drawn once into pixels and then copied each frame. Those unused for longest give their memory back.</summary>
internal sealed class Raster(Rect bounds, float density, Action<SKCanvas> paint)
{
    private const int MaxSide = 4096;

    private static readonly List<Raster> Resident = [];
    private static long residentBytes;

    private SKImage? image;
    private long lastUsed;

    /// <summary>Pixels per unit of <see cref="Bounds"/>.</summary>
    public float Density { get; } = MathF.Min(density, MaxSide / MathF.Max(1, MathF.Max(bounds.Size.X, bounds.Size.Y)));

    /// <summary>The area that the image covers: what was asked for, grown to whole pixels.</summary>
    public Rect Bounds => new(bounds.Corner, Pixels / Density);

    public SKImage Image
    {
        get
        {
            lastUsed = Time.Frame;
            return image ??= Render();
        }
    }

    private Vector2 Pixels => Vector2.Max(Vector2.One, Vector2.Round(bounds.Size * Density, MidpointRounding.ToPositiveInfinity));

    private long Bytes => (long)(Pixels.X * Pixels.Y) * 4;

    public static void Trim()
    {
        if (residentBytes <= Stage.PictureBudget)
            return;
        Resident.Sort(static (a, b) => b.lastUsed.CompareTo(a.lastUsed));
        while (residentBytes > Stage.PictureBudget * 3 / 4 && Resident[^1] is var oldest && oldest.lastUsed < Time.Frame)
        {
            oldest.image!.Dispose();
            oldest.image = null;
            residentBytes -= oldest.Bytes;
            Resident.RemoveAt(Resident.Count - 1);
        }
    }

    private SKImage Render()
    {
        using var surface = SKSurface.Create(new SKImageInfo((int)Pixels.X, (int)Pixels.Y, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.Scale(Density);
        surface.Canvas.Translate(-bounds.Corner.X, -bounds.Corner.Y);
        paint(surface.Canvas);
        Resident.Add(this);
        residentBytes += Bytes;
        return surface.Snapshot();
    }
}
