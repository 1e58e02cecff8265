using Hatchvale.Game.Progression.Teams;
using Hatchvale.Game.Progression.Tower;

namespace Hatchvale.Workbench.Screens;

/// <summary>The tower, and the windows that lead into its battles.</summary>
internal sealed class TowerShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        new(nameof(ChallengePopup), game => game.GoToTower()),
        new("ChallengePopup-first", game => game.GoToTower()) { Start = () => Cleared(0) },
        new("ChallengePopup-floor", game => game.GoToTower().Tap("floor-8")),
        new("ChallengePopup-locked", game => game.GoToTower().Tap("floor-9")),
        new("ChallengePopup-top", game => game.GoToTower().Scroll("floors", 10)) { Start = () => Cleared(29) },
        new(nameof(TeamSelectPopup), game => game.GoToTower().Tap("floor-8").Tap("play").Tap("slot-1").Tap("slot-7")),
        new(nameof(PreBattlePopup), game => game.GoToTower().StartFloor(8, 0, 1, 2)),
        new("PreBattlePopup-second", game => game.GoToTower().StartFloor(8, 0, 1, 2).Tap("fight").FightOut().WaitFor("PreBattlePopup")),
    ];

    private static TestGame Cleared(int floors) => TestGame.AtHome(player => player.MidGame().WithFloorsCleared(floors));
}
