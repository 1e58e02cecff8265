/*
 * Plays the challenge tower through its screens and checks what a visit leaves behind in floors
 * cleared, items and energy. Each test starts from AtTower, which builds a player at home and
 * walks to the tower. It then taps controls by name and reads the outcome from the player's record
 * or from BattleReference, the state that the battle windows share. The order of taps matters,
 * since a floor leads from the choice of team to the fight and on to its result.
 */
using Hatchvale.Game.Battle;
using Hatchvale.Game.Progression.Energy;
using Hatchvale.Game.Progression.Results;
using Hatchvale.Game.Progression.Teams;

namespace Hatchvale.Game.Tests.Progression.Tower;

public class TowerTests
{
    /// <summary>
    /// Enough for one floor of the dearest band, which costs 10, with 1 left over to show the
    /// difference.
    /// </summary>
    private const int StartingEnergy = 11;

    private static int Energy => EnergyManager.Instance.energy;

    [Fact]
    public void A_floor_pays_its_prize_once_and_then_a_replay_reward_that_an_advert_triples()
    {
        using var game = AtTower();

        game.StartFloor(0, 0).FightFloor().Wait(2);
        Assert.False(game.IsVisible("multiply"));
        // The expected score is 1000 plus a tenth of the hit points the team has left, so it is
        // read while the finished battle is still in BattleReference.
        Assert.Equal(1000 + BattleReference.enc.player.GetCurrentTeamHP() / 10, game.Player.GetPublicProfile().rs);
        game.DoubleTap("claim").Tap("continue").WaitForScene(Const.SCENE_CHALLENGE);
        Assert.Equal((1, 500, 40, 10), (game.Player._hchal, game.Owned(ITEM.GOLD), game.Owned(ITEM.CELL), game.Owned(ITEM.GEM)));

        game.StartFloor(0, 0).FightFloor().Tap("multiply").WatchAdvert().Tap("continue").WaitForScene(Const.SCENE_CHALLENGE).Kill();
        // The replay adds 60 gold, 6 cells and 3 event gold, which is three times 20, 2 and 1. The
        // game was killed just before, so the amounts have to survive that.
        Assert.Equal((1, 560, 46, 3), (game.Player._hchal, game.Owned(ITEM.GOLD), game.Owned(ITEM.CELL), game.Owned(ITEM.GOLD_EVENT)));
        Assert.Equal(StartingEnergy - 2, Energy);
    }

    [Fact]
    public void The_first_multiplier_is_free_and_a_failed_advert_pays_the_plain_reward()
    {
        using var game = AtTower(player => player.WithFloorsCleared(3));

        // Floor 2 is already cleared, so this is a replay: 40 gold becomes 120 with no advert
        // watched. The double tap must not multiply or pay twice.
        game.StartFloor(2, 0).FightFloor().DoubleTap("multiply").Tap("continue").WaitForScene(Const.SCENE_CHALLENGE);
        Assert.Equal(120, game.Owned(ITEM.GOLD));

        // This time the advert fails and the reward stays at 40, which takes the total from 120 to
        // 160.
        game.StartFloor(2, 0).FightFloor().FailAdverts().DoubleTap("multiply").Tap("continue").WaitForScene(Const.SCENE_CHALLENGE);
        Assert.Equal(160, game.Owned(ITEM.GOLD));
    }

    [Fact]
    public void A_lost_floor_costs_its_energy_and_changes_nothing_else()
    {
        using var game = AtTower(player => player.WithFloorsCleared(20));

        // Slot 1 holds a newly hatched monster, far too weak for floor 20, so the fight ends in
        // defeat.
        game.StartFloor(20, 1).FightFloor().DoubleTap("retreat").WaitForScene(Const.SCENE_CHALLENGE);

        Assert.Equal((20, 0, StartingEnergy - 10), (game.Player._hchal, game.Owned(ITEM.GOLD), Energy));
        Assert.False(game.IsOpen<PopupRevive>());
    }

    [Fact]
    public void The_tower_opens_at_the_floor_to_clear_and_refuses_a_locked_or_unaffordable_one()
    {
        // The setup runs after the defaults, so 4 energy replaces the 11. Floor 12 costs 5, which
        // puts it just out of reach.
        using var game = AtTower(player => player.WithFloorsCleared(12).WithEnergy(4)).Wait(0.1f);
        Assert.True(game.CanTap("floor-11/gate-cleared") && game.CanTap("floor-12/gate-next") && game.CanTap("floor-13/gate-locked"));

        game.Tap("floor-13").Wait(1);
        Assert.False(game.CanTap("play"));

        game.Tap("floor-12").Tap("play");
        Assert.Equal((true, false), (game.IsOpen<EnergyPopup>(), game.IsOpen<TeamSelectPopup>()));
    }

    [Fact]
    public void The_hand_points_at_the_first_floor_on_the_first_visit_only()
    {
        using var game = AtTower().WaitFor("hand");

        game.Tap("back").WaitForScene(Const.SCENE_HOME).CloseWindows().GoToTower().Wait(1);

        Assert.False(game.IsVisible("hand"));
    }

    [Fact]
    public void Taking_a_monster_out_of_the_team_closes_the_gap_and_a_double_tap_sets_out_once()
    {
        using var game = AtTower().Tap("floor-0").Tap("play").Wait(1);
        Assert.False(game.CanTap("confirm"));

        // The result [2, 6] traces every tap: the double tap adds race 2 once, slots 1 and 2 add
        // races 3 and 6, slot 3 finds the team full, and emptying place 1 removes race 3 and moves
        // 6 up.
        game.DoubleTap("slot-0").Tap("slot-1").Tap("slot-2").Tap("slot-3").Tap("place-1").DoubleTap("confirm").WaitForScene(Const.SCENE_BATTLE);

        Assert.Equal([2, 6], BattleReference.enc.player.team.Select(member => (int)member.raceId));
        Assert.Equal(StartingEnergy - 1, Energy);
    }

    [Fact]
    public void A_fallen_monster_cannot_be_sent_and_a_wounded_one_fights_with_what_it_has_left()
    {
        using var game = AtTower().StartFloor(0, 0, 1, 2).CloseWindows();
        (BattleReference.enc.player.teamHp, BattleReference.enc.enemy.teamHp) = ([0, 30, 25], [0, 0, 12]);
        // Show comes after the hit points are overwritten, because the window has to present the
        // changed battle.
        PreBattlePopup.Instance.Show(BattleReference.enc);

        game.Wait(1);
        Assert.StartsWith("30 /", game.TextOf("PreBattlePopup/player/hp"));
        Assert.False(game.CanTap("player/member-0") || game.IsVisible("run"));

        game.Tap("player/member-2").Tap("fight").Wait(0.5f);
        // The tapped member 2 goes in with its 25 points, and the enemy's first living guard is
        // index 2 as well, with 12.
        Assert.Equal((2, 2, 25, 12), (BattleReference.pSelectId, BattleReference.eSelectId, BattleReference.player?.hp, BattleReference.enemy?.hp));
    }

    [Fact]
    public void Running_from_a_floor_leads_home_with_the_energy_spent()
    {
        using var game = AtTower(player => player.WithChaptersCleared(1));

        game.StartFloor(0, 0).Tap("run").WaitForScene(Const.SCENE_HOME);

        // Energy is taken for starting the floor, so running away does not give it back.
        Assert.Equal((0, StartingEnergy - 1), (game.Player._hchal, Energy));
    }

    /// <summary>Slot 0 holds a monster that beats the low floors alone; the three after it are newly hatched.</summary>
    private static TestGame AtTower(Action<PlayerBuilder>? setup = null) => TestGame.AtHome(player =>
    {
        // The test's own setup is applied after these values so that it can replace them, energy
        // included.
        player.AtLevel(4).WithEnergy(StartingEnergy).WithMonster(2, level: 40).WithMonster(3).WithMonster(6).WithMonster(9);
        setup?.Invoke(player);
    }).GoToTower();
}
