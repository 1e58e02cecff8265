/*
 * Buys from the shop's tabs as a player would and checks balances and goods after a kill, so that
 * only saved results count. The first test runs the same steps for each entry in Wares; the others
 * cover the fruit bundle, the rising barn price and the back key. Where funds run out, accepting
 * the offer must lead to the tab that sells the missing currency.
 */
using Hatchvale.Engine.Input;
using Hatchvale.Game.Economy.Shop;

namespace Hatchvale.Game.Tests.Economy.Shop;

public class ShopTabTests
{
    /// <summary>
    /// Enough to pay twice for three of the dearest ware, 2 × 2100, so a double purchase would show
    /// up in the balance.
    /// </summary>
    private const int Purse = 10_000;

    public static TheoryData<SHOP_TAB, string, ITEM, int, Item> Wares => new()
    {
        { SHOP_TAB.EGG, "egg-FANTASTIC", ITEM.GEM, 100, Item.Egg(EGG_TYPE.FANTASTIC) },
        { SHOP_TAB.EGG, "egg-DIVINE", ITEM.VIP_GEM, 700, Item.Egg(EGG_TYPE.DIVINE) },
        { SHOP_TAB.EGG, "egg-EVENT", ITEM.GOLD_EVENT, 600, Item.Egg(EGG_TYPE.EVENT) },
        { SHOP_TAB.STONE, "stone-DRAGON", ITEM.VIP_GEM, 20, Item.Stone(ELEMENT.DRAGON) },
        { SHOP_TAB.GOODS, "fruit-PEACH", ITEM.GOLD, 600, Item.Fruit(FRUIT.PEACH) },
        { SHOP_TAB.CURRENCY, "gold-2000", ITEM.GEM, 10, new Item(ITEM.GOLD, 2000) },
        { SHOP_TAB.CURRENCY, "gold-40000", ITEM.VIP_GEM, 200, new Item(ITEM.GOLD, 40_000) },
    };

    /// <summary>
    /// Discovery does not enumerate the wares; they are read when the test runs.
    /// </summary>
    [Theory]
    [MemberData(nameof(Wares), DisableDiscoveryEnumeration = true)]
    public void A_double_tap_buys_once_and_a_kill_keeps_both_payment_and_goods(SHOP_TAB tab, string card, ITEM currency, int price, Item unit)
    {
        using var game = TestGame.AtHome(player => player.With(currency, Purse));
        // Long enough for the save throttle to open, so that paying in VIP crystals saves half-way through.
        game.Wait(6).OpenShop(tab).Tap($"{card}/buy").Tap("plus").Tap("plus");
        if (currency == ITEM.VIP_GEM)
            game.Tap("pay-vip");
        Assert.Equal(currency == ITEM.VIP_GEM, game.IsVisible("vip-points"));

        game.DoubleTap("confirm").Kill();

        // Two taps on plus make three units. Three gold-2000 packs cost 30 gems and add 3 × 2000
        // gold, which is why the unit's own quantity is multiplied.
        Assert.Equal((Purse - 3 * price, 3 * unit.q), (game.Owned(currency), game.Player.GetItemQuantity(unit)));
    }

    [Fact]
    public void The_fruit_feast_sells_one_of_each_until_the_gold_runs_out()
    {
        using var game = TestGame.AtHome(player => player.With(ITEM.GOLD, 5000));

        game.OpenShop(SHOP_TAB.GOODS).Tap("all-fruit/buy").Tap("continue");
        Assert.Equal("Owned: 1", game.TextOf("fruit-BANANA/owned"));
        // The first feast costs 4200 and leaves 800, so the second cannot be paid. Accepting the
        // offer leads to the gold packs and must take nothing.
        game.Tap("all-fruit/buy").Tap("yes").WaitFor("gold-2000").Kill();

        Assert.Equal(800, game.Owned(ITEM.GOLD));
        Assert.All(Enum.GetValues<FRUIT>(), fruit => Assert.Equal(1, game.Player.GetItemQuantity(Item.Fruit(fruit))));
    }

    [Fact]
    public void Each_barn_box_costs_ten_gems_more_than_the_last()
    {
        // The first two boxes cost 50 and 60, which leaves 69 of 179 gems, one short of the third
        // at 70.
        using var game = TestGame.AtHome(player => player.With(ITEM.GEM, 179));

        game.OpenShop(SHOP_TAB.CONSTRUCTION).Tap("expand").Tap("expand").Kill().CloseWindows().OpenShop(SHOP_TAB.CONSTRUCTION);
        Assert.Equal(("Barn Expansion 3", "70"), (game.TextOf("expansion"), game.TextOf("expand")));
        game.Tap("expand").Tap("yes").WaitFor("gem_pack_1");

        Assert.Equal((69, 3), (game.Owned(ITEM.GEM), game.Player.barns.Count));
    }

    [Fact]
    public void The_back_key_closes_the_shop_only_when_nothing_lies_above_it()
    {
        using var game = TestGame.AtHome();

        // With the confirmation on top, Escape must close neither window.
        game.OpenShop(SHOP_TAB.EGG).Tap("egg-RARE/buy").Press(Key.Escape);
        Assert.True(game.IsOpen<ShopPopup>() && game.IsOpen<PopupBuyConfirm>());
        // The advert also lies above the shop, so Escape must not reach the shop while it plays.
        // Only the last press, with nothing above, closes it.
        game.Tap("cancel").Tap("shop_limited").Tap("watch").WaitFor("advert").Press(Key.Escape).AbandonAdvert().Wait(0.5f);
        Assert.True(game.IsOpen<ShopPopup>());

        Assert.False(game.Press(Key.Escape).IsOpen<ShopPopup>());
    }
}
