using Hatchvale.Game.Arena.Season;

namespace Hatchvale.Game.Arena.Match;

/// <summary>How a match went for this player. A surrender has no <c>Score</c>; an opponent already faced today gives no points.</summary>
public sealed record MatchResult(PvPTrainerInfo Own, PvPTrainerInfo Opponent, bool Win, PVPBattleData? Score, int Points, bool IsFaced)
{
    /// <summary>Enters a finished match in the player's record, and saves it.</summary>
    public static MatchResult Count(PvPTrainerInfo own, PvPTrainerInfo opponent, bool win, PVPBattleData? score)
    {
        var (player, season) = (PlayerData.Instance, SeasonRankManager.Instance);
        if (win)
        {
            season.TriggerAchivement(AreanaAchievementType.BATTLE_WIN);
            GlobalEventManager.Instance.winPVP.Raise();
            player.wpvp++;
        }
        else
        {
            player.lpvp++;
        }

        GlobalEventManager.Instance.playPVP.Raise();
        var points = season.CalculateMatchPoint(opponent.rankpoint, win);
        var isFaced = season.IsDailyOpponentBatlled(opponent.userid);
        if (!isFaced)
        {
            season.AddDailyOpponent(opponent.userid);
            season.AddRankPoint(points);
        }

        // Unthrottled, or a crash would keep the opponent as faced and lose the points.
        player.Save(checkCooldown: false, pushCloud: true);
        return new MatchResult(own, opponent, win, score, points, isFaced);
    }
}
