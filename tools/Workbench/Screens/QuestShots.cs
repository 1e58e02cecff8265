/*
 * Lists the pictures of quests, achievements and the daily check-in, changing the player's
 * progress first where a screen would otherwise have little to show.
 */
using Hatchvale.Game.Progression.CheckIn;
using Hatchvale.Game.Progression.Energy;
using Hatchvale.Game.Progression.Quests;

namespace Hatchvale.Workbench.Screens;

/// <summary>The day's and the month's errands.</summary>
internal sealed class QuestShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        new(nameof(QuestPopup), game =>
        {
            // Spending energy and reporting a won battle come before the popup opens, so it has
            // progress to display.
            EnergyManager.Instance.ConsumeEnergy(20);
            GlobalEventManager.Instance.winBattle.Raise(BATTLE_TYPE.CAMPAIGN);
            game.Tap("home_quests").Tap("continue").Tap("LOGIN/claim").Tap("continue");
        }),
        new(nameof(PopupAchievement), game => game.Tap("home_achievements")),
        new($"{nameof(PopupAchievement)}-collection", game => game.Tap("home_achievements").Tap("achievements_collection")),
        new(nameof(DailyRewardPopup), game =>
        {
            // Days 3 and 6 are left out, so the calendar shows gaps between claimed days.
            Array.ForEach([0, 1, 2, 4, 5, 7, 8], day => game.Player.newDr.data[day] = DailyRewardStatus.Claimed);
            game.Tap("home_check_in");
        }),
        new($"{nameof(DailyRewardPopup)}-new-player", game => game.Tap("home_check_in")) { Start = () => TestGame.AtHome() },
    ];
}
