namespace Hatchvale.Game.Theme;

/// <summary>A popup's frame: a panel with a title ribbon and a round close button. What is added to it goes inside.</summary>
public sealed class Window : Node
{
    private const float RibbonHeight = 96;

    private readonly Panel body = new(Surfaces.Panel with { Radius = 40 })
    {
        BlocksInput = true,
        Margin = new Insets(Top: RibbonHeight / 2),
        Padding = new Insets(Space.Huge - Space.Tiny, RibbonHeight / 2 + Space.Medium, Space.Huge - Space.Tiny, Space.Huge - Space.Tiny),
    };

    /// <summary>Without a key the title is set later; without <paramref name="onClose"/> there is no close button.</summary>
    public Window(string? titleKey, Action? onClose)
    {
        Title = Labels.Title(titleKey);
        Ribbon = new Ribbon(Title) { Height = RibbonHeight, Anchor = Anchor.Top, Margin = new Insets(IconSize.Huge, 0) };
        Anchor = Anchor.Center;
        Margin = Space.Small;
        base.Add(body);
        base.Add(Ribbon);
        if (onClose is not null)
            base.Add(CloseButton = Buttons.Close(onClose).Anchored(Anchor.TopRight).Nudged(Space.Medium, Space.Medium));
    }

    public Label Title { get; }

    public Ribbon Ribbon { get; }

    public ChunkyButton? CloseButton { get; }

    public override void Add(Node child) => body.Add(child);
}
