/*
 * Draws one pass reward and restyles it whenever its rung passes in a new status. The constructor
 * adds all three marks, and Show leaves active the one that matches.
 */
using Hatchvale.Game.Arena.Season;

namespace Hatchvale.Game.Arena.Pass;

/// <summary>One reward on a track of the pass: locked, waiting to be claimed, or claimed.</summary>
internal sealed class UIItemBattlePassReward : Panel
{
    private const float ItemSize = 96;

    private readonly Color tone;
    private readonly UIItem cell;
    private readonly Node canNotClaim = Icons.Ui("lock").ToImage(IconSize.Small).Anchored(Anchor.TopRight).Named("locked");
    private readonly Node claimable = new Badge();
    private readonly Node claimed = Marks.Done().Named("claimed");

    public UIItemBattlePassReward(Item item, Color tone) : base(Surfaces.Card)
    {
        (this.tone, Padding) = (tone, Space.Tiny);
        Add([cell = new UIItem(item, ItemSize), canNotClaim, claimable, claimed]);
    }

    public void Show(int status)
    {
        (canNotClaim.Active, claimable.Active, claimed.Active) =
            (status == RewardStatus.Locked, status == RewardStatus.Reached, status == RewardStatus.Claimed);
        // A locked reward keeps a trace of its track's colour, mixed with the panel's.
        var face = Surfaces.TintedCard(canNotClaim.Active ? tone.Mix(Palette.Panel.Bottom, 0.75f) : tone);
        // A claimable reward borrows the chosen card's look but keeps the track's own fill, so
        // free and VIP stay distinguishable.
        Surface = claimable.Active ? Surfaces.ChosenCard with { Fill = face.Fill } : face;
        cell.Tint = claimed.Active ? Palette.Faded : Color.White;
    }
}
