namespace Hatchvale.Game.Theme;

/// <summary>The type scale. Headings and numbers are extra bold with an ink outline; running text is semibold.</summary>
public static class TextStyles
{
    public static readonly TextStyle Heading = new(38, Palette.Text) { Bold = true, Outline = Palette.Ink, OutlineShare = 0.12f };
    public static readonly TextStyle Title = Heading with { Size = 52 };
    public static readonly TextStyle Banner = Heading with { Size = 96, Fill = Palette.Gold, OutlineShare = 0.1f };
    public static readonly TextStyle Amount = Heading with { Size = 32 };
    public static readonly TextStyle Tag = Heading with { Size = 26 };
    public static readonly TextStyle Body = new(30, Palette.Text) { Wraps = true };
    public static readonly TextStyle Note = Body with { Size = 26, Fill = Palette.MutedText };
    public static readonly TextStyle OnPaper = Body with { Fill = Palette.Ink };
}
