namespace Hatchvale.Game.Theme;

/// <summary>Padded containers on the game's surfaces. Fill one with <c>Holding</c>.</summary>
public static class Panels
{
    /// <summary>A free-standing panel on a scene.</summary>
    public static Panel Main() => new(Surfaces.Panel) { Padding = Space.Medium, BlocksInput = true };

    /// <summary>A raised tile or row inside a panel.</summary>
    public static Panel Card() => new(Surfaces.Card) { Padding = Space.Small };

    /// <summary>A sunken area inside a panel, for lists and figures.</summary>
    public static Panel Well() => new(Surfaces.Well) { Padding = Space.Small };

    public static Panel Paper() => new(Surfaces.Paper) { Padding = Space.Large };

    public static Panel Pill() => new(Surfaces.Pill) { Padding = new Insets(Space.Medium, Space.Tiny) };

    /// <summary>A small coloured capsule around a word: a rarity, "New", a discount.</summary>
    public static Panel Chip(Gradient fill, Node content) =>
        new Panel(Surfaces.Chip(fill)).Padded(Space.Small, Space.Tiny / 2).Anchored(Anchor.Center).Holding(content);

    /// <summary>What an empty list shows: a picture, and why it is empty.</summary>
    public static Node Empty(Picture picture, string key, params object?[] arguments) => new Column(Space.Small)
    {
        new Image(picture) { Opacity = 0.6f }.Sized(IconSize.Huge),
        Labels.Note(key, arguments),
    }.Anchored(Anchor.Center);
}
