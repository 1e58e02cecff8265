/*
 * Plays the sacrifice workshop through its screens and checks the orbs paid against the monsters
 * given up. The tapped tests build a player with PlayerWith and compare the labels on screen with
 * the balance in the record, so a reward is seen both where it is shown and where it is kept. One
 * test skips the screens and calls Sacrifice.Perform directly to sample the range of yields.
 */
using Hatchvale.Game.Monsters.Fusion.Rules;
using static Hatchvale.Game.Tests.Monsters.Fusion.FusionFixture;

namespace Hatchvale.Game.Tests.Monsters.Fusion;

public class SacrificeTests
{
    [Fact]
    public void Each_sacrifice_pays_once_in_its_own_orbs_and_the_counter_waits_for_the_reveal()
    {
        using var game = PlayerWith(0, 0, player => player.WithMonster(2, 40, RARITY.DEMONIC).WithMonster(0, 1, RARITY.DIVINE).WithMonster(3));

        Assert.EndsWith("41 ~ 56", game.GoToWorkshop("sacrifice").PlaceSubject().TextOf("outcome"));
        // Two seconds into the show the counter must still read the old total, 0; the new one is
        // checked only after fusion_continue has appeared.
        Assert.Equal("0", game.DoubleTap("fusion_sacrifice").Wait(2).TextOf("orbs-1"));
        var demonic = game.WaitFor("fusion_continue").Wait(1).Orbs().Demonic;
        Assert.Equal(($"{demonic}", $"x{demonic}"), (game.TextOf("orbs-1"), game.TextOf("orbs-gained")));
        game.Tap("fusion_continue").PlaceSubject(slot: 1).Tap("fusion_sacrifice").Restart();

        // Slots are not closed up after a sacrifice: with 0 and 1 emptied, the third monster is
        // still in slot 2.
        Assert.Equal([2], game.TakenSlots());
        Assert.Equal(demonic, game.Orbs().Demonic);
        Assert.InRange(demonic, 41, 56);
        Assert.InRange(game.Orbs().Divine, 5, 12);
    }

    [Fact]
    public void A_slow_double_tap_on_the_picker_does_not_fall_through_and_give_the_monster_up()
    {
        using var game = PlayerWith(0, 0, player => player.WithMonster(2, 40, RARITY.DIVINE));
        var choose = game.GoToWorkshop("sacrifice").Tap("subject").Wait(1).Find<Node>("choose").ScreenBounds;
        // A tenth of the width inside the left edge of choose, where the sacrifice button lies
        // underneath once the picker has closed.
        var overBothButtons = choose.Center - new Vector2(choose.Size.X * 0.4f, 0);

        game.TapAt(overBothButtons).Wait(0.25f).TapAt(overBothButtons);
        Assert.Single(game.Player.OwnedMonsters);

        // A second later the same point does give the monster up, which proves that the earlier
        // tap was ignored and did not merely miss.
        Assert.Empty(game.Wait(1).TapAt(overBothButtons).Player.OwnedMonsters);
    }

    [Theory]
    [InlineData(0, 1, 5, 12)]
    [InlineData(1, 29, 22, 31)]
    [InlineData(2, 40, 41, 56)]
    public void The_yield_covers_its_whole_range(int species, int level, int least, int most)
    {
        using var game = TestGame.AtHome();

        // The query is lazy, so each monster is added and sacrificed before the next is made, and
        // the barn never has to hold 300.
        var yields = Enumerable.Range(0, 300).Select(_ => PlayerBuilder.Monster(species, level, RARITY.DIVINE))
            .Where(game.Player.AddMonster).Select(monster => Sacrifice.Perform(game.Player, monster).q).ToList();

        Assert.Equal((least, most, yields.Sum()), (yields.Min(), yields.Max(), game.Orbs().Divine));
    }

    [Fact]
    public void Going_back_during_the_show_draws_no_result_and_brings_the_counter_up_to_date()
    {
        using var game = PlayerWith(0, 0, player => player.WithMonster(2, 40, RARITY.DIVINE));

        game.GoToWorkshop("sacrifice").PlaceSubject().Tap("fusion_sacrifice").Tap("back").Tap("workshop-sacrifice").Wait(6);

        Assert.False(game.IsVisible("orbs-gained") || game.IsVisible("fusion_continue"));
        Assert.InRange(game.Orbs().Divine, 41, 56);
        Assert.Equal($"{game.Orbs().Divine}", game.TextOf("orbs-2"));
    }
}
