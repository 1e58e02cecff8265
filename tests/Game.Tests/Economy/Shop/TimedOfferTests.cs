/*
 * Plays the shop's free and daily offers through the whole interface and checks what they pay and
 * when they come back. Each test starts its own game at Home, moves game.Clock by hand to reach a
 * deadline, taps through the shop and compares the player's holdings. Several kill the game first,
 * so that what is checked has survived a restart.
 */
using Hatchvale.Game.Economy.Shop;
using Hatchvale.Game.Platform.Adverts;

namespace Hatchvale.Game.Tests.Economy.Shop;

public class TimedOfferTests
{
    [Fact]
    public void The_free_egg_comes_back_at_midnight()
    {
        using var game = TestGame.AtHome();
        game.Clock.Now = game.Clock.Now.Date.AddDays(1).AddSeconds(-10);

        game.OpenShop(SHOP_TAB.EGG).DoubleTap("claim").Tap("continue");
        Assert.False(game.IsVisible("claim"));
        // The clock starts ten seconds before midnight, so this tap can succeed only once the day
        // has turned. One egg from before midnight and one from after make 2; had the double tap
        // paid twice there would be 3.
        game.Tap("claim").Kill();

        Assert.Equal(2, game.Player.GetItemQuantity(Item.Egg(EGG_TYPE.COMMON)));
    }

    [Fact]
    public void Only_an_advert_watched_to_its_end_pays_an_egg_and_puts_out_the_dot_at_home()
    {
        using var game = TestGame.AtHome();
        Assert.True(game.IsVisible("home_shop/badge"));

        game.OpenShop(SHOP_TAB.LIMIT_OFFER).FailAdverts().Tap("watch").TapText("OK").FailAdverts(AdOutage.None).Wait(5);
        game.Tap("watch").AbandonAdvert().Tap("watch").WatchAdvert().Tap("continue");
        // A reading of 29:50 or more means a half-hour wait has only just begun, started by the
        // finished advert and not by the failed or abandoned one.
        Assert.StartsWith("29:5", game.TextOf("egg-RARE/countdown"));
        game.Tap("ShopPopup/close");

        Assert.False(game.IsVisible("home_shop/badge"));
        Assert.Equal(1, game.Kill().Player.GetItemQuantity(Item.Egg(EGG_TYPE.RARE)));
    }

    [Fact]
    public void Free_gold_and_cells_grow_with_the_level_and_keep_their_own_timers()
    {
        using var game = TestGame.AtHome(player => player.AtLevel(10));

        game.OpenShop(SHOP_TAB.LIMIT_OFFER).Tap("watch").WatchAdvert().Tap("continue").Tap("free-GOLD/claim").Tap("continue");
        Assert.True(game.IsVisible("shop_limited/badge"));
        game.Tap("free-CELL/claim");
        Assert.False(game.IsVisible("shop_limited/badge"));
        // After 150 minutes the gold is ready again while the cells still have just under 30
        // minutes to go, so the two waits differ in length.
        game.Clock.Now += TimeSpan.FromMinutes(150);
        game.Kill().CloseWindows().OpenShop(SHOP_TAB.LIMIT_OFFER).Wait(0.5f);

        Assert.Equal((700, 95), (game.Owned(ITEM.GOLD), game.Owned(ITEM.CELL)));
        Assert.True(game.CanTap("free-GOLD/claim"));
        Assert.StartsWith("29:", game.TextOf("free-CELL/countdown"));
    }

    [Fact]
    public void Daily_wares_sell_once_and_a_reroll_restocks_only_the_stones_until_the_next_day()
    {
        using var game = TestGame.AtHome(player => player.AtLevel(10).With(ITEM.GOLD, 8000).With(ITEM.GEM, 50).With(ITEM.VIP_GEM, 209));
        game.OpenShop(SHOP_TAB.LIMIT_OFFER);
        // Read before the reroll, which may put another stone in this slot; daily-stone-1 counts
        // from zero and so matches stoneType2.
        var stone = Item.Stone(game.Player.dailyOfferData!.stoneType2);

        game.Tap("daily-stone-1/buy").Wait(0.5f);
        Assert.False(game.CanTap("plus") || game.CanTap("quantity"));
        game.DoubleTap("confirm").Tap("continue").Tap("cell-pack/buy").DoubleTap("confirm").Tap("continue");
        Assert.Equal((true, false, false), OnSale());
        game.Wait(6).Tap("reroll/buy").Kill().CloseWindows().OpenShop(SHOP_TAB.LIMIT_OFFER).Tap("reroll/buy").Tap("no");
        // The first reroll cost 100 of the 209 VIP_GEM. The 109 left are one short of the new
        // price of 110, and the question it raises is answered with no.
        Assert.Equal(((true, true, false), "110"), (OnSale(), game.TextOf("reroll/buy")));
        Assert.Equal((4200, 40, 109), (game.Owned(ITEM.GOLD), game.Owned(ITEM.GEM), game.Owned(ITEM.VIP_GEM)));
        Assert.Equal((190, 1), (game.Owned(ITEM.CELL), game.Player.GetItemQuantity(stone)));

        // At this count the reroll button is gone; the next day brings it back at the starting
        // price of 100.
        game.Player.dailyOfferData.resetTime = 99;
        Assert.False(game.Tap("shop_limited").Wait(0.5f).IsVisible("reroll/buy"));
        game.Clock.Now += TimeSpan.FromDays(1);
        game.Tap("shop_limited");
        Assert.Equal(((true, true, true), "100"), (OnSale(), game.TextOf("reroll/buy")));

        (bool, bool, bool) OnSale() => (game.Wait(0.5f).CanTap("daily-stone-0/buy"), game.CanTap("daily-stone-1/buy"), game.CanTap("cell-pack/buy"));
    }
}
