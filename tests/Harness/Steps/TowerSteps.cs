using Hatchvale.Game.Progression.Results;
using Hatchvale.Game.Progression.Teams;

namespace Hatchvale.Harness.Steps;

/// <summary>Choosing a team, and climbing the tower with it.</summary>
public static class TowerSteps
{
    extension(TestGame game)
    {
        public TestGame GoToTower() => game.Tap("tower").WaitForScene(Const.SCENE_CHALLENGE);

        /// <summary>Taps the monsters in these slots of the box on show, and confirms.</summary>
        public TestGame PickTeam(params int[] slots) => slots.Aggregate(game, (_, slot) => game.Tap($"TeamSelectPopup/slot-{slot}")).Tap("confirm");

        /// <summary>From the tower to the window before the floor's first bout.</summary>
        public TestGame StartFloor(int floor, params int[] slots) =>
            game.Tap($"floor-{floor}").Tap("play").PickTeam(slots).WaitForScene(Const.SCENE_BATTLE);

        /// <summary>Fights bout after bout until the floor's result is up.</summary>
        public TestGame FightFloor()
        {
            while (game.WaitUntil(() => game.IsOpen<PreBattlePopup>() || game.IsOpen<EndgamePopup>(), "a bout or the result").IsOpen<PreBattlePopup>())
                game.Tap("fight").FightOut();
            return game;
        }
    }
}
