using SkiaSharp;

namespace Hatchvale.Engine.Graphics;

/// <summary>The look of a rounded plate: what panels, buttons and bars are made of.</summary>
public sealed record Surface(Gradient Fill, float Radius)
{
    // Past the corners and the outline, room for the smoothing of the edge and for sampling between pixels.
    private const float EdgeMargin = 2;

    private static readonly BoundedCache<(Surface Surface, int Width, int Height, float Density), Raster> Rasters = new(1000);

    public Color Outline { get; init; }

    public float OutlineWidth { get; init; }

    /// <summary>The height of a darker band along the bottom, which makes the plate look raised.</summary>
    public float Lip { get; init; }

    /// <summary>The strength, from 0 to 1, of a sheen across the upper part.</summary>
    public float Gloss { get; init; }

    /// <summary>How far a shadow falls below the plate.</summary>
    public float Shadow { get; init; }

    public void Draw(Painter painter, Rect area)
    {
        if (area.Size.X < 1 || area.Size.Y < 1)
            return;

        // Nothing changes from left to right between the corners, so one narrow raster serves every width.
        var height = (int)MathF.Round(area.Size.Y);
        var width = (int)MathF.Min(area.Size.X, 2 * (MathF.Min(Radius, height / 2f) + OutlineWidth) + 24);
        var raster = Rasters.GetOrAdd((this, width, height, painter.Density), static key => key.Surface.Rasterise(key.Width, key.Height, key.Density));

        painter.DrawStretched(raster, area with { Size = new Vector2(area.Size.X + raster.Bounds.Size.X - width, raster.Bounds.Size.Y) });
    }

    /// <summary>Paints the plate straight onto a canvas, for composing it into a picture.</summary>
    public void PaintOn(SKCanvas canvas, Rect area)
    {
        var depth = canvas.Save();
        canvas.Translate(area.Corner.X, area.Corner.Y);
        Paint(canvas, new Rect(0, 0, area.Size.X, MathF.Round(area.Size.Y)));
        canvas.RestoreToCount(depth);
    }

    /// <summary>
    /// Where every pixel of a plate of this size is opaque, clear of its corners and outline; nothing if the fill lets light
    /// through. What lies behind that part need not be drawn.
    /// </summary>
    public Rect? OpaqueInside(Vector2 size)
    {
        if (Fill.Top.A < byte.MaxValue || Fill.Bottom.A < byte.MaxValue || size.X < 1 || size.Y < 1)
            return null;
        var height = MathF.Round(size.Y);
        var inset = MathF.Max(MathF.Min(Radius, MathF.Min(size.X, height) / 2), OutlineWidth) + EdgeMargin;
        var inside = new Rect(Vector2.Zero, new Vector2(size.X, height)).Deflate(inset);
        return inside.Size.X > 0 && inside.Size.Y > 0 ? inside : null;
    }

    private Raster Rasterise(int width, int height, float density) =>
        new(new Rect(0, 0, width, height + Shadow), density, canvas => Paint(canvas, new Rect(0, 0, width, height)));

    private void Paint(SKCanvas canvas, Rect plate)
    {
        var radius = MathF.Min(Radius, MathF.Min(plate.Size.X, plate.Size.Y) / 2);
        var inner = plate.Deflate(OutlineWidth * 0.9f);
        var innerRadius = MathF.Max(0, radius - OutlineWidth);
        var face = inner.Deflate(new Insets(Bottom: Lip));

        if (Shadow > 0)
            Round(canvas, plate with { Corner = new Vector2(0, Shadow) }, radius, Color.Black.WithAlpha(0.25f));
        if (Lip > 0)
            Round(canvas, inner, innerRadius, Fill.Bottom.Darker(0.3f));
        Round(canvas, face, innerRadius, Fill);
        if (Gloss > 0)
        {
            var inset = MathF.Min(6, face.Size.Y / 10);
            var sheen = face.Deflate(new Insets(inset * 1.4f, inset, inset * 1.4f, face.Size.Y * 0.56f));
            Round(canvas, sheen, MathF.Max(0, innerRadius - inset), new Gradient(Color.White.WithAlpha(Gloss), Color.White.WithAlpha(Gloss * 0.3f)));
        }

        if (OutlineWidth > 0)
            Round(canvas, plate.Deflate(OutlineWidth / 2), MathF.Max(0, radius - OutlineWidth / 2), Outline, OutlineWidth);
    }

    private static void Round(SKCanvas canvas, Rect area, float radius, Gradient fill, float stroke = 0)
    {
        using var shader = fill.ToShader(area.Corner.Y, area.End.Y);
        using var paint = new SKPaint { IsAntialias = true, Shader = shader, IsStroke = stroke > 0, StrokeWidth = stroke };
        canvas.DrawRoundRect(area, radius, radius, paint);
    }
}
