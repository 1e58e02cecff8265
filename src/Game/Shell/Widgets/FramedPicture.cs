namespace Hatchvale.Game.Shell.Widgets;

/// <summary>A square picture on the background of a rarity, inside that rarity's frame.</summary>
public sealed class FramedPicture : Node
{
    private const float CornerShare = 20f / 128;
    private const float InsetShare = 0.04f;
    private const float IconShare = 0.13f;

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
        background.Draw(painter, square.Deflate(side * InsetShare));
        if (fills)
            picture?.Rounded(CornerShare).Draw(painter, square.Deflate(side * InsetShare));
        else
            picture?.Draw(painter, square.Deflate(side * IconShare));
        frame?.Draw(painter, square);
    }

    private FramedPicture Back(Surface surface)
    {
        background = surface with { Radius = MathF.Round(MathF.Min(Size.X, Size.Y) * CornerShare) };
        return this;
    }
}
