/*
 * Drives the monster window through the screen: paging, renaming, moves, skins, training and sale.
 * Each test builds a player, acts by tapping and then compares the screen or the player's data.
 * Restart and Kill come before many of the checks, so those results must come from what was saved.
 * Kill is used where the change has to be stored at the moment it happens.
 */
using Hatchvale.Engine.Input;
using Hatchvale.Game.Core.Saving;
using Hatchvale.Game.Monsters.Detail;

namespace Hatchvale.Game.Tests.Monsters.Detail;

public class MonsterViewTests
{
    private const int Skinned = 2;

    [Fact]
    public void Next_crosses_into_the_next_box_and_the_pages_then_work_on_that_monster()
    {
        using var game = TestGame.AtHome(player => player.WithCrowdedBarn(16));
        // Indexes 14 and 0 are neighbours across a box border: sixteen monsters fill the first box
        // of fifteen and put one in the second.
        var (left, reached) = (game.Player.barns[0].monster[14]!, game.Player.barns[1].monster[0]!);

        game.OpenMonster("tab_level_up", slot: 14).Tap("next");
        Assert.False(game.IsVisible("level_up"));
        // The sixteenth monster is the last, so there is nothing further to page to.
        Assert.False(game.CanTap("next"));

        game.Tap("tab_level_up").Tap("level_up").Tap("back");
        // The level went to the monster reached by paging, not to the one the window was opened
        // on.
        Assert.Equal((1, 2), (left.level, reached.level));
        Assert.Equal("2", game.TextOf("slot-0"));
    }

    [Fact]
    public void A_name_is_kept_as_typed_and_an_empty_one_brings_the_species_name_back()
    {
        using var game = TestGame.AtHome(player => player.WithMonster(0));

        // The name looks like markup on purpose: it has to come back from the save and reach the
        // label with its brackets intact.
        game.OpenMonster().Tap("rename").Type("new-name", "<b>Rex").Tap("save-name").Restart().CloseWindows().OpenMonster();
        Assert.Equal("<b>Rex", game.TextOf("monster-name"));

        game.Tap("rename").Type("new-name", "").Press(Key.Enter);
        Assert.Equal(GameData.Species(0).name, game.TextOf("monster-name"));

        // No typeface of the game draws picture characters, so they are kept out rather than shown as gaps.
        game.Tap("rename").Type("new-name", "Rë🐉x👍🏽 한❤️🇯🇵👩‍🚀").Press(Key.Enter);
        // Accented letters, Hangul and the space stay, while skin tones, flags and joined
        // sequences go completely, leaving no stray joiner or selector behind.
        Assert.Equal("Rëx 한", game.TextOf("monster-name"));
    }

    [Fact]
    public void A_move_goes_into_the_first_free_slot_and_is_refused_when_there_is_none()
    {
        using var game = TestGame.AtHome(player => player.WithMonster(1, level: 25));
        var known = GameData.GetMonsterSkillList(1, 25);

        game.OpenMonster("tab_moves").Tap("equip-0");
        Assert.True(game.ShowsKey("move_slots_full"));
        Assert.False(game.Find<CheckBox>("equip-0").IsOn);

        game.Tap("equip-4").Tap("equip-2").Tap("equip-0").Restart();
        // Unticking moves 4 and 2 makes room, and known[0] then takes index 1 although index 3 is
        // free as well: the lowest gap wins.
        Assert.Equal([known[1], known[0], known[3], 0, known[5], 0], game.Player.OwnedMonsters.Single().skillSet);
    }

    [Fact]
    public void A_bought_skin_survives_a_crash_and_any_monster_of_the_species_can_wear_it()
    {
        // The gems cover one divine skin and leave 5, so buying skin 2 succeeds and skin 1 is then
        // refused.
        using var game = TestGame.AtHome(player => player
            .WithMonster(Skinned, 30).WithMonster(Skinned, 30).With(ITEM.VIP_GEM, PopupMonsterSkin.divinePrice + 5));

        game.OpenMonster().Tap("monster_skins").Tap("skin-2/buy").Tap("skin-1/buy");
        Assert.True(game.ShowsKey("not_enough_vc"));

        game.Kill().CloseWindows().OpenMonster(slot: 1).Tap("monster_skins").Tap("skin-2/skin_use").Restart();
        Assert.Equal(5, game.Owned(ITEM.VIP_GEM));
        // Buying does not dress the first monster. The skin belongs to the species, which is why
        // the second monster can put it on.
        Assert.Equal([0, 2], game.Player.OwnedMonsters.Select(monster => (int)monster.skin));
    }

    [Theory]
    [InlineData(1, "requireevolve")]
    [InlineData(100, "dressablesoon")]
    public void A_monster_without_skins_says_why(int species, string reason)
    {
        using var game = TestGame.AtHome(player => player.WithMonster(species));

        Assert.True(game.OpenMonster().Tap("monster_skins").ShowsKey(reason));
        Assert.False(game.IsOpen<PopupMonsterSkin>());
    }

    [Theory]
    [InlineData("monster_sell", "confirm-sale")]
    [InlineData("training_reset", "yes")]
    public void Power_that_is_given_up_no_longer_counts_for_the_player(string action, string confirm)
    {
        using var game = TestGame.AtHome(player => player.WithMonster(0, level: 9).With(ITEM.GEM, 10));
        // Training first gives the reset something to take back; without it the power could not
        // fall.
        game.OpenMonster("tab_level_up").Tap("train-speed");
        var before = ProfileManager.Instance.CombatPower;

        game.Tap(action).Tap(confirm).Wait(1);

        Assert.InRange(ProfileManager.Instance.CombatPower, 0, before - 1);
    }

    [Fact]
    public void A_sale_pays_once_and_empties_the_slot()
    {
        using var game = TestGame.AtHome(player => player.WithMonster(0, 9, RARITY.ALPHA).WithMonster(3));
        // The price has to be read while the monster is still owned.
        var price = GameData.GetMonsterSellCost(game.Player.OwnedMonsters.First());

        // Cancelling must leave the sale open to a second try, and the double tap must not pay
        // twice.
        game.OpenMonster().Tap("monster_sell").Tap("cancel").Tap("monster_sell").DoubleTap("confirm-sale").WaitFor("slot-0");
        Assert.False(game.CanTap("slot-0"));
        Assert.False(game.Tap("slot-1").Wait(1).IsVisible("strip-1"));

        game.Kill();
        // Equality with the bare price works because this player starts without gold or cells.
        Assert.Equal(price, (game.Owned(ITEM.GOLD), game.Owned(ITEM.CELL)));
        Assert.Equal(3, game.Player.OwnedMonsters.Single().raceId);
    }
}
