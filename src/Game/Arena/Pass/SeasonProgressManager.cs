/*
 * Runs the season panel: it reads SeasonRankManager and PlayerData, and turns button presses into
 * claims. SetArenaPassInfo is the one refresh, run at the start, on arena and VIP events, and
 * after each claim. Claims change the data first, then refresh, then save. The refresh also offers
 * waiting gifts, so a gift must be marked as taken before it runs.
 */
using Hatchvale.Game.Arena.Season;
using Hatchvale.Game.Economy.Vip;
using Hatchvale.Game.Services.Analytics;

namespace Hatchvale.Game.Arena.Pass;

/// <summary>The arena home's season panel: the player's tier, the pass with its two tracks, and the gifts that wait there.</summary>
public sealed partial class SeasonProgressManager : Node
{
    private static SeasonRankManager Season => SeasonRankManager.Instance;

    private static PlayerData Player => PlayerData.Instance;

    private static bool IsVipEnough => Player.vd.iv && Player.vd.IsVIPLevelReached(ArenaPassRewards.VIP_REQUIRE);

    private static Item Ticket => new(ITEM.PASS_TICKET, 1);

    // The month in which the arena opened doubled the gift.
    private static Item FirstGift => Ticket.WithQuantity(Clock.Now is { Year: 2023, Month: 5 } ? 2 : 1);

    protected override void OnStart()
    {
        EventManager.StartListening(this, EventNames.ArenaUpdate, SetArenaPassInfo);
        EventManager.StartListening(this, EventNames.VipUpdate, SetArenaPassInfo);
        SetArenaPassInfo();
        // Checked once, when the panel starts.
        if (!Season.IsInSeason())
            ShowBreak();
    }

    private static void Save() => Player.Save(checkCooldown: true, pushCloud: true);

    private static void GoBuyTicket() => UIManager.Instance.ShowPassTicketEvent();

    private static void OpenVip() => PopupVIP.Instance.Show();

    private void SetArenaPassInfo()
    {
        // Brings the reward states up to date before the buttons and tracks below read them.
        Season.UpdatePassRewardStatus();
        progress.Refresh();
        notiQuestClaim.Active = Season.HasPointNotClaimed();
        (goldenOffer.Active, requireVip.Active) = (!Season.IsGoldenPass(), !IsVipEnough);
        (claimFree.Enabled, claimVip.Enabled) = (Season.GetFreeRewardStatus(), Season.GetVIPRewardStatus());
        tracks.Refresh(Season.seasonData, Season.GetCurrentPassLevel());
        // One gift at a time, the first ticket before old rewards. Claiming the ticket refreshes
        // again, and that brings up the old rewards.
        if (Player.isClaimFirstSeasonTicket == 0)
            OfferFirstGift();
        else if (Player.oldReward.Count > 0)
            OfferOldReward();
    }

    private void ClaimFree()
    {
        Season.ClaimAllFreeAvailablePassReward();
        SetArenaPassInfo();
        Save();
    }

    private void ClaimVIP()
    {
        // The golden pass is asked for before the VIP level, so a player lacking both sees the
        // pass offer first.
        if (!Season.IsGoldenPass())
            OpenActiveGoldenPass();
        else if (IsVipEnough)
            Season.ClaimAllVIPAvailablePassReward();
        else
            NotifyPopup.Ask("message", Localization.Get("require_vip_pass", ArenaPassRewards.VIP_REQUIRE), "go_vip", OpenVip, "cancel");
        SetArenaPassInfo();
        Save();
    }

    private void ActiveGoldenPass()
    {
        // Without a ticket to pay with, nothing has changed yet and nothing is saved.
        if (!UIManager.Instance.TryPay(Ticket))
            return;
        AnalysticManager.LogActiveGoldenPass();
        Season.ActiveGoldenPass();
        SetArenaPassInfo();
        // Follows the refresh, which may put a gift offer on the same card and would otherwise
        // cover this message.
        ShowGoldenPassSuccess();
        Save();
    }

    private void ClaimFirstGift()
    {
        // Set before Grant, whose refresh would otherwise offer the gift again.
        Player.isClaimFirstSeasonTicket = 1;
        Grant([FirstGift]);
    }

    private void ClaimOldReward()
    {
        var kept = Player.oldReward;
        // A new list, not a cleared one, since kept still refers to the old list that Grant is
        // about to hand out.
        Player.oldReward = [];
        Grant(kept);
    }

    private void Grant(List<Item> gift)
    {
        // Hidden before the refresh, which may reuse the card for the next gift.
        notice.Hide();
        Player.AddItems(gift);
        UIManager.Instance.ShowReward(gift);
        SetArenaPassInfo();
        Save();
    }
}
