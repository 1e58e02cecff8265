/*
 * Tests the window that sells energy for gold, gems or a watched advert, opened by tapping the
 * energy bar on the home screen. Each test prepares the player's currency and energy, taps an
 * offer, and compares the balance with the bar afterwards.
 */
using Hatchvale.Game.Platform.Adverts;
using Hatchvale.Game.Progression.Energy;

namespace Hatchvale.Game.Tests.Progression.Energy;

public class EnergyPopupTests
{
    [Fact]
    public void A_double_tap_buys_one_refill()
    {
        using var game = TestGame.AtHome(player => player.With(ITEM.GEM, 100).WithEnergy(0));

        game.Tap("energy").DoubleTap("full-refill").Tap("continue").Kill();

        Assert.Equal(100 - EnergyPopup.FullRefillGems, game.Owned(ITEM.GEM));
        Assert.Equal("11/11", game.TextOf("energy"));
    }

    [Fact]
    public void Each_refill_for_gold_costs_more_than_the_last()
    {
        using var game = TestGame.AtHome(player => player.AtLevel(20).With(ITEM.GOLD, 5000).WithEnergy(0));

        game.Tap("energy").Tap("refill").Tap("continue").Tap("energy");

        // The first refill cost 1000 of the 5000 gold and gave 10 energy; the second is already
        // priced at 1050.
        Assert.Equal("1050", game.TextOf("refill"));
        Assert.Equal((4000, 10), (game.Owned(ITEM.GOLD), EnergyManager.Instance.energy));
    }

    [Theory]
    [InlineData("refill", ITEM.GOLD, "Gold")]
    [InlineData("full-refill", ITEM.GEM, "Gem")]
    public void A_shortfall_names_what_is_missing_and_takes_nothing(string offer, ITEM currency, string name)
    {
        using var game = TestGame.AtHome(player => player.With(currency, 5).WithEnergy(0));

        game.Tap("energy").Tap(offer).Wait(1);

        Assert.True(game.ShowsKey("not_enough_des_0", name));
        Assert.Equal((5, 0), (game.Owned(currency), EnergyManager.Instance.energy));
    }

    [Fact]
    public void A_full_bar_offers_nothing()
    {
        using var game = TestGame.AtHome();

        // A new player's bar is full, so the tap must open no window.
        game.Tap("energy");

        Assert.False(game.IsOpen<EnergyPopup>());
    }

    [Fact]
    public void A_bar_that_filled_while_the_window_was_open_is_not_charged_for()
    {
        using var game = TestGame.AtHome(player => player.With(ITEM.GEM, 100).WithEnergy(10));

        // The bar lacks one point, which needs at most ten minutes, so an hour fills it behind the
        // open window. The tap then closes the window and takes no gems.
        game.Tap("energy").Clock.Now += TimeSpan.FromHours(1);
        game.Wait(2).Tap("full-refill");

        Assert.Equal((100, false), (game.Owned(ITEM.GEM), game.IsOpen<EnergyPopup>()));
    }

    [Fact]
    public void An_advert_pays_only_when_it_is_watched_and_may_overfill_the_bar()
    {
        using var game = TestGame.AtHome(player => player.WithEnergy(5));

        // The failed advert must pay nothing: 5 + 10 for the watched one gives 15, whereas two
        // payments would show 25.
        game.FailAdverts().Tap("energy").Tap("EnergyPopup/advert").Tap("yes");
        game.FailAdverts(AdOutage.None).Tap("EnergyPopup/advert").WatchAdvert().Tap("continue");

        Assert.Equal("15/11", game.TextOf("energy"));
    }
}
