/*
 * Checks how much a catalogue page gives away for a species that is owned, only seen or unknown.
 * Both tests set up the player's record, open the catalogue and hand each page to AssertPage,
 * which reads the figure, elements, lore and stats of the open popup.
 */
using Hatchvale.Game.Monsters.Catalogue;

namespace Hatchvale.Game.Tests.Monsters.Catalogue;

public class ZentadexTests
{
    [Fact]
    public void A_page_tells_as_much_as_the_player_knows()
    {
        // Skin 202 unlocks page dex-2-2 and leaves dex-2-1 dark, while entry 1 is merely seen. The
        // restart makes the pages rely on saved data.
        using var game = TestGame.AtHome(player => player
            .WithMonster(2, 30).With(Item.Skin((SKIN)202)).Change(record => record.CheckAndAddDexEntry(1, DEX_STATE.SEEN))).Restart().CloseWindows();
        game.Tap("home_catalogue").Tap("dex-2-0");
        AssertPage(game, isMet: true, "dex_2_0");
        Assert.Equal(string.Join(' ', GameData.Species(2).StatValues()), game.TextOf("stats"));
        Assert.Equal("003 Kasha", game.TextOf("dex-2-0"));

        AssertPage(game.Tap("dex-2-1"), isMet: false, "dex_not_data");
        AssertPage(game.Tap("dex-2-2"), isMet: true, "dex_2_2");
        AssertPage(game.Tap("dex-3-0"), isMet: false, "dex_not_data");
        Assert.Equal("004 ???", game.TextOf("dex-3-0"));
        Assert.Equal((false, true), (game.IsVisible("dex-2-1/owned"), game.IsVisible("dex-2-2/owned")));
    }

    [Fact]
    public void A_species_that_was_only_seen_has_no_stats_and_an_unused_number_cannot_be_chosen()
    {
        using var game = TestGame.AtHome(player => player.Change(record => record.CheckAndAddDexEntry(0, DEX_STATE.SEEN)));
        AssertPage(game.Tap("home_catalogue").Wait(1), isMet: true, "dex_not_data");

        game.Scroll("entries", notches: -200).Wait(2);
        Assert.Equal("150 ???", game.TextOf("dex-149-0"));
        Assert.False(game.CanTap("dex-149-0"));
    }

    private static void AssertPage(TestGame game, bool isMet, string loreKey)
    {
        var figure = game.All<MonsterView>().Single(view => view.IsWithin(ZentadexPopup.Instance));
        // An unmet monster is a black silhouette whose animation stands still.
        Assert.Equal(isMet ? (Color.White, 1) : (Color.Black, 0), (figure.Tint, figure.Speed));
        Assert.Equal(isMet, game.Find<Node>("elements").Children.Count > 0);
        Assert.Equal(Localization.Get(loreKey), game.TextOf("lore"));
        // Stats follow the lore rather than isMet, because a species that was only seen shows its
        // figure but neither of these.
        Assert.Equal(loreKey != "dex_not_data", game.IsVisible("stats"));
    }
}
