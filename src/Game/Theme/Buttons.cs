namespace Hatchvale.Game.Theme;

/// <summary>The game's buttons. A button with words is named after its text key, one with only an icon after the icon.</summary>
public static class Buttons
{
    private const float MinWidth = 260;
    private const float RoundSize = 88;

    /// <summary>The one gold action of a screen.</summary>
    public static ChunkyButton Main(string key, Action? action, Picture? icon = null) => Worded(Palette.Gold, key, action, icon);

    public static ChunkyButton Confirm(string key, Action? action, Picture? icon = null) => Worded(Palette.Confirm, key, action, icon);

    public static ChunkyButton Danger(string key, Action? action, Picture? icon = null) => Worded(Palette.Danger, key, action, icon);

    public static ChunkyButton Info(string key, Action? action, Picture? icon = null) => Worded(Palette.Mana, key, action, icon);

    public static ChunkyButton Neutral(string key, Action? action, Picture? icon = null) => Worded(Palette.Neutral, key, action, icon);

    /// <summary>A button that shows a price.</summary>
    public static ChunkyButton Buy(PriceTag price, Action? action) => With(Palette.Confirm, price, action).Named("buy");

    /// <summary>The gold action of a screen, with what it costs.</summary>
    public static ChunkyButton Priced(string key, PriceTag price, Action? action) =>
        With(Palette.Gold, new Row(Space.Small) { Labels.Heading(key), price }.Anchored(Anchor.Center), action).Named(key);

    /// <summary>A button around any content.</summary>
    public static ChunkyButton With(Gradient tone, Node content, Action? action) =>
        new ChunkyButton(tone, action) { MinSize = new Vector2(MinWidth, 0) }.Holding(content);

    /// <summary>A round button with one of the interface glyphs.</summary>
    public static ChunkyButton Round(string glyph, Action? action, Gradient? tone = null, float size = RoundSize)
    {
        var button = new ChunkyButton(tone ?? Palette.Mana, action).Sized(size).Named(glyph);
        button.Surface = button.Surface with { Radius = size, Lip = size / 12, Gloss = 0 };
        button.Padding = new Insets(Bottom: button.Surface.Lip);
        return button.Holding(Icons.Ui(glyph).ToImage(size * 0.58f));
    }

    public static ChunkyButton Close(Action action) => Round("close", action, Palette.Danger);

    public static ChunkyButton Back(Action action) => Round("back", action);

    /// <summary>A large picture with a word under it, as on the home screen.</summary>
    public static Tappable Menu(Picture icon, string key, Action? action) => new Tappable(action)
    {
        new Column(gap: -Space.Small) { icon.ToImage(IconSize.Large + Space.Medium), Labels.Tag(key) },
    }.Wide(IconSize.Huge + Space.Small).Anchored(Anchor.Center).Named(key);

    /// <summary>An invisible button over the whole of its parent: "tap to continue".</summary>
    public static Tappable Anywhere(Action action) => new Tappable(action) { Squash = 0 }.Named("continue");

    /// <summary>Makes a button lower and lets it be narrower, for rows and cards.</summary>
    public static ChunkyButton Small(this ChunkyButton button)
    {
        button.Height = ChunkyButton.SmallHeight;
        button.MinSize = new Vector2(MinWidth * 0.6f, 0);
        button.Surface = button.Surface with { Radius = 20, Lip = 8, OutlineWidth = 4, Shadow = 4 };
        button.Padding = new Insets(Space.Small, Space.Tiny / 2, Space.Small, Space.Tiny / 2 + button.Surface.Lip);
        button.Caption?.Style = button.Caption.Style with { Size = TextStyles.Tag.Size + 2 };
        return button;
    }

    /// <summary>Buttons of equal width that fill a row.</summary>
    public static Row Spread(params ChunkyButton[] buttons) =>
        new(Space.Medium) { buttons.Select(button => button.Anchored(Anchor.MiddleBand).Grow()) };

    private static ChunkyButton Worded(Gradient tone, string key, Action? action, Picture? icon)
    {
        Node content = icon is null ? Labels.Heading(key) : new Row(Space.Tiny) { icon.ToImage(), Labels.Heading(key) }.Anchored(Anchor.Center);
        return With(tone, content, action).Named(key);
    }
}
