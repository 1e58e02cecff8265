/*
 * Compares the row's tier with the tier index that the first pack reached, and redraws on
 * VipUpdate. A first pack of 500 gives index 1, so rows 0 and 1 can be claimed and row 2 is
 * missed. Claim delivers the gift and records it, which raises VipUpdate again.
 */
using Hatchvale.Game.Economy.Shop;

namespace Hatchvale.Game.Economy.TopUp;

/// <summary>One tier of the first top-up event. A first pack below the tier misses it for good.</summary>
internal sealed class FirstGiftRow : MilestoneRow
{
    private readonly int tier;
    private readonly bool isEventExpire;

    public FirstGiftRow(VIPItemPackage gift, int tier, bool isEventExpire) : base(gift)
    {
        (this.tier, this.isEventExpire) = (tier, isEventExpire);
        EventManager.StartListening(this, EventNames.VipUpdate, CheckPurchaseComplete);
        CheckPurchaseComplete();
    }

    private void CheckPurchaseComplete()
    {
        // Below zero means that no first pack has set a tier, so the gift is shown but cannot be
        // claimed yet.
        var reached = TopUps.GetLevelOfFirstPurchase();
        if (reached < 0)
            Offer(isClaimable: false, Claim);
        else if (tier > reached)
            Close(Labels.Amount("missed").Colored(Palette.Bad));
        else if (TopUps.IsClaimed(mileStone))
            Close(Marks.Claimed());
        else
            Offer(!isEventExpire, Claim);
    }

    private void Claim()
    {
        if (!TopUps.IsClaimed(mileStone))
            ShopCounter.Deliver(Reward, markClaimed: () => TopUps.SetClaimFirstPurchase(mileStone));
    }
}
