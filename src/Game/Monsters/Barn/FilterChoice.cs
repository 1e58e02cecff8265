namespace Hatchvale.Game.Monsters.Barn;

/// <summary>One rarity, element or persona to filter by: a card that is lit and ticked while it is chosen.</summary>
public sealed class FilterChoice : Toggle
{
    private readonly Panel card = Panels.Card().Padded(Space.Tiny);
    private readonly Image tick = Marks.Done(IconSize.Small).Anchored(Anchor.TopRight).Nudged(Space.Tiny, -Space.Tiny).Hidden();

    public FilterChoice(Node content, Action<bool> onChanged) : base(onChanged) => Add([card.Holding(content), tick]);

    protected override void Present(bool isOn) => (card.Surface, tick.Active) = (isOn ? Surfaces.ChosenCard : Surfaces.Card, isOn);
}
