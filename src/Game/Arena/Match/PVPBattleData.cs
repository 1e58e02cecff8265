namespace Hatchvale.Game.Arena.Match;

/// <summary>The score of a best of three. The room holds it from the master's side.</summary>
public sealed class PVPBattleData
{
    public const int MaxRounds = 3;

    /// <summary>The number of rounds finished, and so the index of the one being played.</summary>
    public int id;
    public Round[] rounds = [.. Enumerable.Repeat(new Round { pMonId = -1, eMonId = -1 }, MaxRounds)];

    public int Wins => rounds.Count(round => round.result > 0);

    public int Losses => rounds.Count(round => round.result < 0);

    /// <summary>The score once the current round has been played.</summary>
    public PVPBattleData After(int pick, int enemyPick, bool won)
    {
        var next = new PVPBattleData { id = id + 1, rounds = [.. rounds] };
        next.rounds[id] = new Round { pMonId = pick, eMonId = enemyPick, result = won ? 1 : -1 };
        return next;
    }

    /// <summary>Turns the score to the other player's side.</summary>
    public void ConvertToClient() =>
        rounds = [.. rounds.Select(round => new Round { pMonId = round.eMonId, eMonId = round.pMonId, result = -round.result })];

    /// <summary>1 when this side has won the match, -1 when it has lost, and 0 while it is open.</summary>
    public int CheckBattleFinish() => id < MaxRounds - 1 ? 0 : Math.Sign(Wins - Losses);

    /// <summary>The two team slots that met, and 1 for a win, -1 for a loss or 0 before the round.</summary>
    public struct Round
    {
        public int pMonId;
        public int eMonId;
        public int result;
    }
}
