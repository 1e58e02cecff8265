/*
 * Checks that picking a starter leaves the player with exactly one first monster, in the first
 * barn slot, with the avatar and the dex entry to match. One test taps through the popup; the
 * other calls Adopt twice in a sandboxed record.
 */
using Hatchvale.Game.Monsters.Starters;

namespace Hatchvale.Game.Tests.Monsters.Starters;

public class StarterPickTests
{
    [Theory]
    [InlineData(0, 0, PERSONA.MODEST)]
    [InlineData(1, 3, PERSONA.MODEST)]
    [InlineData(2, 6, PERSONA.ADAMANT)]
    public void The_last_starter_tapped_becomes_the_one_first_monster(int id, int species, PERSONA persona)
    {
        using var game = TestGame.AtHome().Wait(6);
        SelectStarterPopup.Instance.Show();
        Assert.False(game.Wait(1).IsVisible("pick"));

        // Another starter is tapped first, for id 2 starter-0, so only the last tap may count. The
        // double tap must adopt once, and the kill demands that the pick is already stored.
        game.Tap($"starter-{(id + 1) % 3}").Tap($"starter-{id}").DoubleTap("pick").Kill();

        var monster = Assert.Single(game.Player.OwnedMonsters);
        Assert.Equal((species, persona, 10, 1u, 2u), (monster.raceId, monster.persona, monster.level, monster.cId, game.Player.monC));
        Assert.Equal([.. GameData.Species(species).skillByLevel[..3], 0, 0, 0], monster.skillSet);
        Assert.Same(monster, game.Player.barns[0].monster[0]);
        Assert.Equal((species, DEX_STATE.OWN), (game.Player.trainerInfo.avatar.id, game.Player.sortedDex[species].state));
    }

    [Fact]
    public void A_pick_that_is_asked_for_again_replaces_the_first()
    {
        using var sandbox = new RecordSandbox();
        Starter.All[0].Adopt();
        var second = Starter.All[2].Adopt();

        Assert.Same(second, Assert.Single(sandbox.Record.OwnedMonsters));
        Assert.Same(second, sandbox.Record.barns[0].monster[0]);
    }
}
