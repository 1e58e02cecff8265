namespace Hatchvale.Game.Shell.Widgets;

/// <summary>A square picture on the background of a rarity, inside that rarity's frame.</summary>
public sealed class FramedPicture : Node
{
    private const float CornerShare = 20f / 128;
    private const float InsetShare = 0.04f;
    private const float IconShare = 0.13f;

    // Enough for the tiles of a few screens; a picture let go keeps its pixels only until the raster budget wants them.
    private static readonly BoundedCache<(Picture Shown, Picture? Frame, Surface Background, bool Fills, float Side), Picture> ComposedPictures = new(1000);

    private static readonly Surface Blank = new(Palette.Well.WithAlpha(0.55f), Radius: 0) { Outline = Palette.Ink.WithAlpha(0.6f), OutlineWidth = 3 };

    private Picture? picture;
    private Picture? frame;
    private Surface background = Blank;
    private bool fills;

    /// <summary>The picture inside the frame, if any.</summary>
    public Picture? Shown => picture;

    /// <summary>Shows a portrait, which fills the square, or an icon, which keeps clear of the frame.</summary>
    public FramedPicture Show(Picture shown, RARITY rarity, bool isPortrait)
    {
        var color = Palette.Of(rarity);
        (picture, frame, fills) = (shown, Icons.Frame(rarity), isPortrait);
        Repaint();
        return Back(new Surface(new Gradient(color.Mix(Palette.Panel.Bottom, 0.82f), color.Mix(Palette.Panel.Top, 0.42f)), Radius: 0));
    }

    public FramedPicture ShowEmpty()
    {
        (picture, frame) = (null, null);
        Repaint();
        return Back(Blank);
    }

    protected override void ArrangeContent(Rect area)
    {
        base.ArrangeContent(area);
        Back(background);
    }

    protected override void OnDraw(Painter painter)
    {
        var side = MathF.Min(Size.X, Size.Y);
        var square = Rect.Around(Size / 2, new Vector2(side));
        if (picture is null)
            background.Draw(painter, square.Deflate(side * InsetShare));
        else
            Composed(picture, side).Draw(painter, square);
    }

    /// <summary>The background, the picture and the frame as one picture, so that each pixel of the tile is filled once, not three times.</summary>
    private Picture Composed(Picture shown, float side) =>
        ComposedPictures.GetOrAdd((shown, frame, background, fills, side), static parts => Compose(parts));

    private static Picture Compose((Picture Shown, Picture? Frame, Surface Background, bool Fills, float Side) parts) =>
        new($"{parts.Shown.Name} framed", new Rect(0, 0, parts.Side, parts.Side), canvas =>
        {
            var (side, square) = (parts.Side, new Rect(0, 0, parts.Side, parts.Side));
            parts.Background.PaintOn(canvas, square.Deflate(side * InsetShare));
            if (parts.Fills)
                parts.Shown.Rounded(CornerShare).PaintOn(canvas, square.Deflate(side * InsetShare));
            else
                parts.Shown.PaintOn(canvas, square.Deflate(side * IconShare));
            parts.Frame?.PaintOn(canvas, square);
        });

    private FramedPicture Back(Surface surface)
    {
        background = surface with { Radius = MathF.Round(MathF.Min(Size.X, Size.Y) * CornerShare) };
        return this;
    }
}
