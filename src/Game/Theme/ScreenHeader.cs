namespace Hatchvale.Game.Theme;

/// <summary>The top line of a scene: the way back, the scene's name, and whatever is added to it on the right.</summary>
public sealed class ScreenHeader : Row
{
    public const float StandardHeight = 128;

    public ScreenHeader(string? titleKey, Action onBack) : base(Space.Medium)
    {
        (Height, Anchor, Padding) = (StandardHeight, Anchor.TopEdge, new Insets(Space.Large, Space.Small));
        Add([Back = Buttons.Back(onBack), Title = Labels.Title(titleKey).Left().Grow()]);
    }

    public ChunkyButton Back { get; }

    public Label Title { get; }
}
