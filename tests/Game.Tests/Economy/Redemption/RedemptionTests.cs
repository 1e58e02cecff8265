/*
 * Drives the voucher exchange from the home screen: one test pays for a choice on each tab, the
 * other checks which tabs carry a dot. Both give the player chosen amounts of vouchers and event
 * gold, so exact payment and being one short can be told apart.
 */
namespace Hatchvale.Game.Tests.Economy.Redemption;

public class RedemptionTests
{
    /// <summary>
    /// Screen order matters: the first tab is already open when the window appears, so the tests do
    /// not tap it.
    /// </summary>
    private static readonly string[] Tabs = ["gold", "cells", "crystals", "bundles", "eggs", "skins"];

    [Theory]
    [InlineData("gold", 2, 5, 0, ITEM.GOLD, 50_000)]
    [InlineData("cells", 2, 45, 1125, ITEM.CELL, 12_500)]
    [InlineData("crystals", 4, 180, 0, ITEM.GEM, 10_000)]
    [InlineData("bundles", 3, 90, 0, ITEM.CELL, 25_000)]
    [InlineData("eggs", 2, 100, 0, ITEM.EGG, 10)]
    [InlineData("skins", 4, 80, 0, ITEM.SKIN, 2)]
    public void A_redemption_is_saved_whole(string tab, int choice, int vouchers, int eventGold, ITEM kind, int gain)
    {
        // The player holds exactly the price, so both balances must end at 0 and the second tap
        // has nothing left to spend.
        using var game = TestGame.AtHome(player => player.AsVip(7).With(ITEM.REDEMPTION_VOUCHER, vouchers).With(ITEM.GOLD_EVENT, eventGold));
        int Held() => game.Player.GetItemsByType(kind).Sum(item => item.q);
        var before = Held();
        game.Tap("home_redeem");
        if (tab != Tabs[0])
            game.Tap($"redeem_{tab}");

        // Past the throttle, paying saves by itself before the goods arrive.
        game.Tap($"choice-{choice}").Wait(6).DoubleTap("redeem").Kill();

        Assert.Equal((0, 0, before + gain), (game.Player.vd.rv, game.Owned(ITEM.GOLD_EVENT), Held()));
    }

    /// <summary>
    /// The last case is one event gold short of the 450 that the first cells choice costs, so only
    /// that tab loses its dot.
    /// </summary>
    [Theory]
    [InlineData(0, 450, "")]
    [InlineData(1, 0, "gold")]
    [InlineData(40, 450, "gold cells crystals bundles eggs")]
    [InlineData(180, 449, "gold crystals bundles eggs skins")]
    public void A_tab_has_a_dot_when_its_first_choice_can_be_paid(int vouchers, int eventGold, string dotted)
    {
        using var game = TestGame.AtHome(player => player.With(ITEM.REDEMPTION_VOUCHER, vouchers).With(ITEM.GOLD_EVENT, eventGold));
        // Choice 3 is picked on the gold tab first. The price of 10 and 450 checked below is that
        // of the first cells choice, so changing tabs must reset the selection.
        game.Tap("home_redeem").Tap("choice-3").Tap("redeem_cells").Wait(1);

        Assert.Equal(dotted, string.Join(' ', Tabs.Where(tab => game.IsVisible($"redeem_{tab}/badge"))));
        Assert.Equal(($"{vouchers}/10 {eventGold}/450", dotted.Contains("cells")), (game.TextOf("price"), game.CanTap("redeem")));
    }
}
