namespace Hatchvale.Engine.Widgets;

/// <summary>A picture, as large as fits its box and centred in it.</summary>
public class Image(Picture? picture = null) : Node
{
    public Image(string art) : this(Art.Get(art))
    {
    }

    public Picture? Picture
    {
        get;
        set
        {
            Repaint(ref field, value);
            if (Width is null || Height is null)
                InvalidateLayout();
        }
    } = picture;

    /// <summary>Fills the whole box instead, cutting off what sticks out.</summary>
    public bool Covers { get; init; }

    /// <summary>Sizes the picture at a multiple of its drawn size, and stands its own origin on a point of the parent.</summary>
    public Image StandingAt(Vector2 point, float zoom = 1)
    {
        var bounds = Picture?.Bounds ?? throw new InvalidOperationException("There is no picture to place.");
        Pivot = -bounds.Corner / bounds.Size;
        return this.Sized(bounds.Size.X * zoom, bounds.Size.Y * zoom).At(point);
    }

    protected override Vector2 MeasureContent(Vector2 room)
    {
        if (Picture is not { Bounds.Size: var natural })
            return Vector2.Zero;
        var zoom = MathF.Min(room.X / natural.X, room.Y / natural.Y);
        return natural * (Width is null && Height is null ? MathF.Min(1, zoom) : zoom);
    }

    protected override void OnDraw(Painter painter)
    {
        if (Picture is null)
            return;
        var box = new Rect(Vector2.Zero, Size).Deflate(Padding);
        var zoom = box.Size / Picture.Bounds.Size;
        if (Covers)
            painter.Clip(box);
        Picture.Draw(painter, Rect.Around(box.Center, Picture.Bounds.Size * (Covers ? MathF.Max(zoom.X, zoom.Y) : MathF.Min(zoom.X, zoom.Y))));
    }
}
