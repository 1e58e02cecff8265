/*
 * Shows which orbs an enhancement will use, as a round slot that is empty and inviting after Init,
 * filled after DisplayItem, and dissolved by StartVfx. Its Active flag also tells the workshop
 * whether orbs take part at all.
 */
namespace Hatchvale.Game.Monsters.Fusion.Stations;

/// <summary>The floating slot for the orbs of an enhancement.</summary>
internal sealed class ItemUI : Station
{
    private const float Side = 192;

    private readonly Image mainImg = new Image().Spaced(Space.Small);
    private readonly Label quantity = Labels.Heading().Anchored(Anchor.BottomRight);

    public ItemUI(Action onTap) : base(new Vector2(Side), heartHeight: Side / 2, onTap) =>
        Body.Add([new Panel(Surfaces.Pill with { Radius = Side, Outline = Palette.Highlight, OutlineWidth = 6 }), mainImg, quantity]);

    public void Init() => (Active, Invitation.Active, mainImg.Active, quantity.Text) = (true, true, false, "");

    /// <summary>
    /// The label shows the amount that will be taken, not the size of the chosen stack.
    /// </summary>
    public void DisplayItem(Item item, int require)
    {
        (Invitation.Active, mainImg.Picture, quantity.Text) = (false, Icons.Of(item), $"x{require}");
        Materialise(mainImg);
    }

    public void StartVfx() => Dissolve(Body, FadeSeconds);
}
