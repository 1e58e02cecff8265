/*
 * Exercises the buying dialog: typed quantities, the shown total and goods, payment in VIP
 * crystals when gems fall short, and its use outside the shop. Most tests reach it by tapping a
 * shop card; the last opens it directly with callbacks and records their answers. Balances in the
 * payment test are read after a kill, so they are the saved ones.
 */
using Hatchvale.Engine.Input;
using Hatchvale.Game.Economy.Shop;

namespace Hatchvale.Game.Tests.Economy.Shop;

public class QuantityDialogTests
{
    [Fact]
    public void Whatever_is_typed_the_total_shown_follows_a_quantity_from_1_to_1000()
    {
        using var game = TestGame.AtHome();
        game.OpenShop(SHOP_TAB.STONE).Tap("stone-FIRE/buy");
        (string Typed, int Quantity)[] cases =
            [("12a3", 123), ("", 1), ("5000", 1000), (new string('9', 20), 1), ("-7", 7), ("0", 1), ("007", 7), ("٣<b>", 1), ("2.5", 25)];

        // Characters other than 0 to 9 are dropped and the rest is limited to 1 to 1000: "-7"
        // gives 7 and "2.5" gives 25. Twenty nines overflow and give 1, not 1000. At 20 per stone,
        // "12a3" must show a total of 2460.
        foreach (var (typed, quantity) in cases)
        {
            // Typing 44 first gives every case the same start, and selecting it makes the raw
            // keystrokes replace it.
            game.Type("quantity", "44").Press(Key.SelectAll);
            Keyboard.Type(typed);
            // The typed text stands on both sides only so that a failure names its case.
            Assert.Equal((typed, $"{quantity}", $"{20 * quantity}"), (typed, game.TextOf("quantity"), game.TextOf("total")));
        }

        Assert.Equal("1000", game.Type("quantity", "1000").Tap("plus").TextOf("quantity"));
        Assert.Equal("1", game.Type("quantity", "1").Tap("minus").TextOf("quantity"));
    }

    [Fact]
    public void The_dialog_says_how_much_the_chosen_packs_hold()
    {
        using var game = TestGame.AtHome();
        Assert.Equal("x80000", game.OpenShop(SHOP_TAB.CURRENCY).Tap("gold-40000/buy").Tap("plus").TextOf("goods"));
    }

    [Fact]
    public void Goods_and_chances_go_by_their_names_not_their_codes()
    {
        using var game = TestGame.AtHome();
        game.OpenShop(SHOP_TAB.CURRENCY).Tap("gold-40000/buy");
        Assert.DoesNotContain("GOLD", game.Texts);

        using var eggs = TestGame.AtHome().OpenShop(SHOP_TAB.EGG).Tap("egg-RARE/info");
        Assert.Matches(@"\nGold: \d+ - \d+\nCell: \d+ - \d+$", eggs.TextOf("egg-RARE/chances"));
    }

    [Theory]
    [InlineData(80, 40, 1)]
    [InlineData(39, 39, 0)]
    public void Too_few_gems_can_be_made_up_for_with_VIP_crystals_if_there_are_enough(int crystals, int crystalsLeft, int eggs)
    {
        using var game = TestGame.AtHome(player => player.With(ITEM.GEM, 30).With(ITEM.VIP_GEM, crystals));

        game.OpenShop(SHOP_TAB.EGG).Tap("egg-ALPHA/buy").Tap("confirm");
        Assert.True(game.Shows("You don't have enough Gems. Would you like to pay with VIP Crystals instead?"));
        // Closing the notice leaves the purchase open, so it can be confirmed again. With 80
        // crystals, a double tap that bought twice would leave 0 instead of 40.
        game.Tap("NotifyPopup/close").Tap("confirm").DoubleTap("yes").Wait(1);
        Assert.Equal(eggs == 0, game.ShowsKey("not_enough_vc"));
        game.Kill();

        // The 30 gems stay untouched because the crystals pay the full price of 40, and each
        // crystal spent adds one VIP point.
        Assert.Equal((30, crystalsLeft, crystals - crystalsLeft), (game.Owned(ITEM.GEM), game.Owned(ITEM.VIP_GEM), game.Player.vd.vp));
        Assert.Equal(eggs, game.Player.GetItemQuantity(Item.Egg(EGG_TYPE.ALPHA)));
    }

    [Fact]
    public void Outside_the_shop_a_cancel_and_a_shortfall_both_decline_and_the_shortfall_leads_there()
    {
        using var game = TestGame.AtHome(player => player.With(ITEM.VIP_GEM, 2));
        List<string> answers = [];

        Offer();
        Assert.Equal("+3 VIP points", game.Wait(0.5f).TextOf("vip-points"));
        // A double tap on cancel must still give a single "no", or the list of answers would be
        // too long.
        game.DoubleTap("cancel").Wait(0.5f);
        Offer();
        game.Tap("confirm").Tap("yes").WaitFor("gem_pack_1");

        Assert.Equal(["no", "no"], answers);
        Assert.Equal(2, game.Owned(ITEM.VIP_GEM));

        void Offer() => PopupBuyNonSelect.Instance.Show(
            new Item(ITEM.VIP_GEM, 0), new Item(ITEM.CELL, 0), cost: 3, insideShop: false, _ => answers.Add("yes"), () => answers.Add("no"), per: 10);
    }
}
