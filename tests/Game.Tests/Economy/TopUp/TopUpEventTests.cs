/*
 * Checks the events that reward buying and spending crystals: the first-purchase gifts, the pack
 * bonuses, the monthly milestones and the way to a pass ticket. Purchases are either put into the
 * record with HavingBought or made in the shop, and the clock is moved to run an event out. The
 * windows are then read by the names of their buttons, and the counters behind them through
 * vd.ipd.
 */
using Hatchvale.Game.Economy.TopUp;

namespace Hatchvale.Game.Tests.Economy.TopUp;

public class TopUpEventTests
{
    /// <summary>
    /// Seconds to wait until the next change may be written at once. A claim that was saved in two
    /// steps could then be caught half done by a kill.
    /// </summary>
    private const float PastSaveThrottle = 6;

    [Theory]
    [InlineData(new int[0], 0, "shut shut shut")]
    [InlineData(new[] { 200, 1000 }, 0, "open missed missed")]
    [InlineData(new[] { 500 }, 13, "open open missed")]
    [InlineData(new[] { 5000 }, 0, "open open open")]
    [InlineData(new[] { 500 }, 15, "shut shut missed")]
    public void The_first_pack_decides_the_gifts_for_two_weeks(int[] packs, int days, string rows)
    {
        using var game = TestGame.AtHome(player => player.HavingBought(packs));
        game.Clock.Now = game.Clock.Now.AddDays(days);
        game.Tap("home_first_purchase").Wait(1);

        // The button is tried first, so a row is open whenever its gift can be claimed; shut
        // covers what is neither claimable nor missed.
        string StateOf(int amount) =>
            game.CanTap($"milestone-{amount}/claim") ? "open" : game.TextOf($"milestone-{amount}").Contains("Missed") ? "missed" : "shut";
        Assert.Equal(rows, $"{StateOf(200)} {StateOf(500)} {StateOf(1000)}");
        Assert.Equal((packs.Length == 0, days > 14), (game.IsVisible("hint"), game.ShowsKey("event_ended")));
    }

    [Fact]
    public void A_pack_bought_from_the_window_opens_its_gifts_at_once()
    {
        using var game = TestGame.AtHome().SignIn();
        var cells = game.Owned(ITEM.CELL);
        game.Tap("home_first_purchase").Tap("top_up").Tap("gem_pack_3/buy").PayInStore().Tap("ShopPopup/close");

        game.DoubleTap("milestone-1000/claim").Kill();

        Assert.Equal((cells + 5000, 1), (game.Owned(ITEM.CELL), game.Player.GetItemQuantity(Item.Stone(ELEMENT.DRAGON))));
        // Each gift is claimed separately: taking the 1000 one leaves the 500 one unclaimed.
        Assert.Equal((true, false), (game.Player.vd.ipd.IsClaimed(1000), game.Player.vd.ipd.IsClaimed(500)));
    }

    [Theory]
    [InlineData(0, "PopupFirstTimePurchase", true)]
    [InlineData(15, "PopupCompanion/total", true)]
    [InlineData(22, "PopupCompanion/total", false)]
    public void A_missing_pass_ticket_leads_to_the_event_that_still_gives_one(int days, string window, bool hasHomeButton)
    {
        using var game = TestGame.AtHome();
        game.Clock.Now = game.Clock.Now.AddDays(days);
        // The button outlives the event: it is still at Home on day 15, when the gifts are over,
        // and gone on day 22. The restart lets Home be built for the new date.
        Assert.Equal(hasHomeButton, game.Restart().CloseWindows().IsVisible("home_first_purchase"));

        UIManager.Instance.ShowPopupShopping(ITEM.PASS_TICKET);
        Assert.True(game.Tap("yes").Wait(1).IsVisible(window));
    }

    [Fact]
    public void Pack_bonuses_pile_up_and_a_kill_cannot_part_them_from_their_claim()
    {
        using var game = TestGame.AtHome(player => player.HavingBought(200, 200));
        Assert.Equal("Claim (2)", game.Tap("home_milestones").Wait(PastSaveThrottle).TextOf("milestone-200/claim"));

        var wallet = game.DoubleTap("milestone-200/claim").Kill().Player.vd;

        // One claim takes both waiting bonuses: 400 bought and 400 given make 800. The total of
        // bought crystals stays at 400, so a bonus does not count as a purchase.
        Assert.Equal((800, 4, 0, 400), (wallet.vc, wallet.rv, wallet.ipd.bt200, wallet.ipd.cvcb));
    }

    [Fact]
    public void Small_milestones_repeat_and_keep_the_rest_while_large_ones_pay_once()
    {
        using var game = TestGame.AtHome(player => player.HavingBought(2000, 500).Change(record => record.vd.ConsumeVipCrystal(2000)));
        var gold = game.Owned(ITEM.GOLD);

        game.Tap("home_milestones").Tap("companion_buy").Claim("milestone-200").Claim("milestone-2000");
        // Buying and spending keep separate milestones, so claiming 2000 on this tab leaves the
        // one on the spending tab open.
        Assert.Equal(("Bought this month  2500", false), (game.TextOf("total"), game.IsVisible("milestone-2000/claim")));
        Assert.False(game.Find<Button>("milestone-5000/claim").Enabled);
        game.Tap("companion_spend").Tap("milestone-2000/claim").Kill();

        var topUps = game.Player.vd.ipd;
        // 2500 bought crystals hold 200 twelve times, which pays 12 × 2000 gold and carries 100
        // over to the next round.
        Assert.Equal((gold + 12 * 2000 + 100_000, 100, true, true), (game.Owned(ITEM.GOLD), topUps.cvcb200, topUps.iC2000, topUps.icS2000));
        Assert.Equal(1, game.Player.GetItemQuantity(Item.Skin(SKIN.KASHA_DEMON)));
    }

    [Fact]
    public void The_opening_tab_can_be_returned_to()
    {
        using var game = TestGame.AtHome();
        // The tab that is already showing cannot be tapped; it must become tappable once another
        // one is chosen.
        Assert.False(game.Tap("home_milestones").Wait(1).CanTap("companion_bonus"));

        game.Tap("companion_spend").Tap("companion_bonus");

        Assert.Equal((true, true), (game.ShowsKey("companion_bonus_des"), game.CanTap("companion_spend")));
    }

    [Fact]
    public void February_of_a_leap_year_runs_to_the_29th()
    {
        using var sandbox = new Sandbox();
        // The period is worked out from the sandbox clock, so this must be set before ThisMonth is
        // read.
        sandbox.Clock.Now = new DateTime(2028, 2, 10);
        Assert.Equal("01/02/2028 ~ 29/02/2028", EventPeriod.ThisMonth.Dates);
        Assert.Equal("Event period: 01/02/2028 ~ 29/02/2028", EventPeriod.ThisMonth.ToNotice().Descendants().OfType<Label>().Single().Text);
    }
}
