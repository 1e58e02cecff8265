using Hatchvale.Game.Arena.Boards;
using Hatchvale.Game.Arena.Pass;
using Hatchvale.Game.Arena.Quests;
using Hatchvale.Game.Arena.Season;
using static Hatchvale.Game.Arena.Season.AreanaAchievementType;

namespace Hatchvale.Workbench.Screens;

/// <summary>The arena's pass and quests, and the three leaderboards.</summary>
internal sealed class SeasonShots : IShotList
{
    private const string Pass = nameof(SeasonProgressManager);

    public IEnumerable<Shot> Shots =>
    [
        new(Pass, game => MidSeason(game).EnterArena()) { Settle = 3.5f },
        new($"{Pass}-gift", game => game.EnterArena()),
        new($"{Pass}-golden", game => MidSeason(game).EnterArena().Tap("golden-pass")),
        new($"{Pass}-activated", game => MidSeason(game).EnterArena().Tap("golden-pass").Tap("pass_activate")) { Settle = 0.6f },
        new($"{Pass}-old-rewards", game => NextMonth(game)),
        new($"{Pass}-break", game => NextMonth(game).Tap("old-rewards").Wait(5).Tap("continue")),
        new(nameof(PopupSeasonRewards), game => game.EnterArena().Tap("season_prizes")),
        new(nameof(PopupQuestArena), game => Quests(game)),
        new($"{nameof(PopupQuestArena)}-elements", game => game.EnterArena().Tap("pvp_quests").Tap("arena_quests_against")),
        new($"{nameof(PopupQuestArena)}-debuffs", game => Quests(game).Tap("arena_quests_debuffs")),
        new(nameof(PopupArenaLevelUp), game => Quests(game).Tap("claim_all").Tap("yes")) { Settle = 1 },
        new(nameof(UIItemAchievementFinished), FinishQuestsInAFight),
        new(nameof(PanelHomeRanking), game => game.SignIn().CloseWindows().FillBoards().Tap("home_ranking")),
        new($"{nameof(PanelHomeRanking)}-guest", game => game.FillBoards().Tap("home_ranking")),
        new($"{nameof(PanelHomeRanking)}-empty", game => game.Tap("home_ranking")),
        new(nameof(PopupPlayerDetail), game => game.FillBoards().Tap("home_ranking").Tap("rank-1/info")),
        new(nameof(PopupRankArena), game => game.FillBoards().EnterArena().Tap("pvp_ranking")),
        new(nameof(PopupRankChallenger), game => game.FillBoards().GoToTower().Tap("tower_ranking")),
    ];

    private static TestGame MidSeason(TestGame game)
    {
        var player = new PlayerBuilder().With(ITEM.PASS_TICKET, 1).WithQuestCount(BATTLE_CAUSE_BREAK, 9).WithClaimedWins(58);
        game.Player.seasonData.freeRewardStatus.AsSpan(0, 3).Fill(RewardStatus.Claimed);
        player.WithQuestCount(BATTLE_CAUSE_CRIT, 137).WithQuestCount(BATTLE_ADVANTAGE_BLOCK, 3);
        foreach (var type in Enum.GetValues<AreanaAchievementType>().Where(type => type >= BATTLE_CAUSE_POISON))
            player.WithQuestCount(type, (int)type * 7 % 6);
        return game;
    }

    private static TestGame Quests(TestGame game) => MidSeason(game).EnterArena().Tap("pvp_quests");

    private static TestGame NextMonth(TestGame game)
    {
        MidSeason(game).Player.seasonData.freeRewardStatus.AsSpan(3, 6).Fill(RewardStatus.Reached);
        game.Clock.Now = game.Clock.Now.AddDays(22);
        return game.Restart().CloseWindows().EnterArena();
    }

    private static void FinishQuestsInAFight(TestGame game)
    {
        new ScriptedPeer(game.EnterArena(), "opponent").StartMatch(ScriptedPeer.Card("Marigold", 11, 23, 47)).StartRound();
        SeasonRankManager.Instance.TriggerBuff(STATUS.BLAZING);
        SeasonRankManager.Instance.TriggerBuff(STATUS.DIRE);
    }
}
