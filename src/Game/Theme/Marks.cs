namespace Hatchvale.Game.Theme;

/// <summary>Small signs that say where something stands.</summary>
public static class Marks
{
    /// <summary>The green tick on what has been claimed or finished.</summary>
    public static Image Done(float size = IconSize.Medium) => Icons.Ui("check").ToImage(size).With(tick => tick.Tint = Palette.Good);
}
