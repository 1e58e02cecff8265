namespace Hatchvale.Game.Theme;

/// <summary>The plates that the interface is built from.</summary>
public static class Surfaces
{
    private const float PillOpacity = 0.94f;

    public static readonly Surface Panel = new(Palette.Panel, Radius: 32) { Outline = Palette.Ink, OutlineWidth = 6, Shadow = 10 };
    public static readonly Surface Card = new(Palette.Card, Radius: 22) { Outline = Palette.Ink, OutlineWidth = 4, Lip = 6 };
    public static readonly Surface ChosenCard =
        Card with { Outline = Palette.Highlight, OutlineWidth = 6, Lip = 0, Fill = Palette.Lit(Palette.Card.Top) };
    public static readonly Surface Well = new(Palette.Well.WithAlpha(0.7f), Radius: 22);
    public static readonly Surface Paper = new(Gradient.Hex(0xFFF7E6, 0xF6E5C3), Radius: 26) { Outline = Palette.Ink, OutlineWidth = 5 };

    /// <summary>A bright ground for a monster on show, against which even a silhouette stands out.</summary>
    public static readonly Surface Sky = new(Gradient.Hex(0x63C2FF, 0xD9F3FF), Radius: 26) { Outline = Palette.Ink, OutlineWidth = 5 };

    /// <summary>A dark capsule that keeps a number or a name readable over a painting.</summary>
    /// <remarks>Nearly opaque: any lighter and trunks, arches and bushes show through as stray shapes.</remarks>
    public static readonly Surface Pill = new(Palette.Well.WithAlpha(PillOpacity), Radius: 40) { Outline = Palette.Ink, OutlineWidth = 3 };

    /// <summary>A gold outline to lay over whatever is selected.</summary>
    public static readonly Surface Ring = new(Color.Clear, Radius: 26) { Outline = Palette.Highlight, OutlineWidth = 7 };

    public static readonly Surface BarTrack = new(Palette.Well, Radius: 40) { Outline = Palette.Ink, OutlineWidth = 4 };

    /// <summary>A card that is lit from above in the colour of what it shows.</summary>
    public static Surface TintedCard(Color tone) =>
        Card with { Fill = new Gradient(tone.Mix(Palette.Card.Top, 0.2f), tone.Darker(0.35f).Mix(Palette.Card.Bottom, 0.6f)) };

    public static Surface BarFill(Gradient fill) => new(fill, Radius: 40) { Gloss = 0.4f };

    public static Surface Button(Gradient fill) =>
        new(fill, Radius: 24) { Outline = Palette.Ink, OutlineWidth = 5, Lip = 10, Gloss = 0.35f, Shadow = 6 };

    public static Surface Chip(Gradient fill) => new(fill, Radius: 40) { Outline = Palette.Ink, OutlineWidth = 4, Gloss = 0.25f };
}
