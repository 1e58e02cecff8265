namespace Hatchvale.Game.Arena.Pass;

/// <summary>A card that covers the pass, and only the pass, with a prize, a few words and what to do about it.</summary>
internal sealed class PassNotice : Panel
{
    private const float FadeSeconds = 0.2f;

    public PassNotice() : base(Surfaces.Card with { Fill = new Gradient(Palette.Royal.Bottom.Darker(0.2f), Palette.Panel.Bottom), Lip = 0 }) =>
        (BlocksInput, Active, Padding, Margin) = (true, false, Space.Medium, new Insets(-Space.Tiny, -Space.Tiny / 2));

    public void Show(Label title, Node prize, params Node[] below)
    {
        Refill(
        [
            new Column(Space.Medium)
            {
                title.Wrapping().Colored(Palette.Gold),
                new Node { Celebration.Rays(Palette.Highlight.WithAlpha(0.3f), size: 400), prize }.Padded(0, Space.Medium),
                below,
            }.Anchored(Anchor.MiddleBand),
        ]);
        if (Active)
            return;
        (Active, Opacity) = (true, 0);
        this.FadeTo(1, FadeSeconds);
    }

    public void Hide() => Active = false;
}
