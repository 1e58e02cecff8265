/*
 * Offers the reward of its level until it is claimed, then closes with a mark. The button works
 * for a member whose points reach the level. OnClaim delivers the items and records the claim, and
 * that raises VipUpdate, which redraws the row.
 */
using Hatchvale.Game.Economy.Shop;

namespace Hatchvale.Game.Economy.Vip;

/// <summary>The reward of one VIP level, which a member who has reached it can claim once.</summary>
internal sealed class UIItemVIPRewardFull : RewardRow
{
    /// <summary>
    /// Also the index into the claim list of VIPData, which runs from 0 to VipLevel.Top.
    /// </summary>
    private readonly int viplevel;

    public UIItemVIPRewardFull(VipLevel level) : base(level.Reward())
    {
        (viplevel, Name) = (level.Number, $"level-{level.Number}");
        var points = Labels.Note("vip_points_0", Utilss.GetKMBNumber(level.Points));
        var title = new Column { Labels.Heading("vip_level_0", viplevel).Left(), points.Left() };
        Goal.Add([Icons.Vip(viplevel).ToImage(UIItem.StandardSize - Space.Small), title.Anchored(Anchor.MiddleBand).Grow()]);
        EventManager.StartListening(this, EventNames.VipUpdate, OnUpdateUI);
        OnUpdateUI();
    }

    private static VIPData Wallet => PlayerData.Instance.vd;

    private void OnUpdateUI()
    {
        if (Wallet.IsClaimedVIPReward(viplevel))
            Close(Marks.Claimed());
        else
            Offer(Wallet.iv && Wallet.IsVIPLevelReached(viplevel), OnClaim);
    }

    private void OnClaim()
    {
        // The record is checked again at the tap, so a reward already recorded as claimed is not
        // delivered once more.
        if (Wallet.IsClaimedVIPReward(viplevel))
        {
            Log.Info("Ops, you have claimed reward before");
            return;
        }

        ShopCounter.Deliver(Reward, markClaimed: () => Wallet.SetClaimVIPReward(viplevel));
    }
}
