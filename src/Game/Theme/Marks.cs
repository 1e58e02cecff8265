namespace Hatchvale.Game.Theme;

/// <summary>Small signs that say where something stands.</summary>
public static class Marks
{
    /// <summary>The green tick on what has been claimed or finished.</summary>
    public static Image Done(float size = IconSize.Medium) => Icons.Ui("check").ToImage(size).With(tick => tick.Tint = Palette.Good);

    /// <summary>The white tick on a green disc that picks one thing out of several.</summary>
    public static Panel Chosen(float size = IconSize.Medium) =>
        new Panel(Surfaces.Chip(Palette.Confirm)) { Icons.Ui("check").ToImage(size * 0.6f) }.Sized(size);

    /// <summary>What stands in place of a claim button that has done its work.</summary>
    public static Node Claimed(Label? words = null) =>
        new Column { Done(), (words ?? Labels.Tag("claimed")).Colored(Palette.Good) }.Anchored(Anchor.Center);
}
