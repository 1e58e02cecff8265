using Hatchvale.Game.Arena.Season;
using Hatchvale.Game.Core.Cloud;
using Hatchvale.Protocol.Records;

namespace Hatchvale.Harness.Steps;

/// <summary>A season that is under way, and leaderboards with players on them.</summary>
public static class SeasonSteps
{
    private static readonly string[] Names =
        ["Marigold", "Oskar", "Bramblewick", "Wren", "Thistle", "Kaito", "Solveig", "Pip", "Ondine", "Barnaby", "Ysolde", "Fennel"];

    /// <summary>The trainer in a place on all three boards.</summary>
    public static PublicProfile Rival(int place) => new()
    {
        id = $"rival-{place}",
        e = $"rival-{place}@example.com",
        pn = Names[(place - 1) % Names.Length] + (place > Names.Length ? $"{place}" : ""),
        pl = 58 - place / 2 - place * 7 % 5,
        iv = place % 3 != 0,
        vl = Math.Max(0, 13 - place),
        av = (8 + 3 * (place * 13 % 16)) * 10,
        cp = 60_000 + 1_450_000 / (place + 6),
        pvp2 = 16_400 / (place + 2),
        rs = 12_000 + 421_300 / (place + 10),
        hcp = 30 - place / 3,
        htc = 50 - place / 2,
        htm = 140 - place,
        wr = 100f * (90 - place) / 117,
        ms = [.. Enumerable.Range(0, 6).Select(slot => new PublicMonster
        {
            mid = 2 + 3 * ((place * 5 + slot * 3) % 19), ml = 40 - slot - place / 5, mr = (RARITY)(7 - (place + slot) % 5), pp = 5 - slot % 3,
        })],
    };

    extension(PlayerBuilder player)
    {
        /// <summary>Counts events of a quest. The levels that they finish are left to be claimed.</summary>
        public PlayerBuilder WithQuestCount(AreanaAchievementType type, int count) => player.Change(_ =>
        {
            for (var counted = 0; counted < count; counted++)
                SeasonRankManager.Instance.mAchivements[(int)type].Increase();
        });

        /// <summary>A player who has had the first season's gift, and has claimed the quest levels of so many arena wins.</summary>
        public PlayerBuilder WithClaimedWins(int wins) => player.WithQuestCount(AreanaAchievementType.BATTLE_WIN, wins).Change(record =>
        {
            record.isClaimFirstSeasonTicket = 1;
            SeasonRankManager.Instance.ClaimAll();
        });
    }

    extension(TestGame game)
    {
        /// <summary>Puts rows on the server's three boards, fifty rivals unless others are given, and has the game download them.</summary>
        public TestGame FillBoards(params PublicProfile[] rows)
        {
            foreach (var row in rows.Length > 0 ? rows : Enumerable.Range(1, Board.Length).Select(Rival))
            {
                game.Server.Write(RecordPaths.PowerBoard + row.id, row, row.cp);
                game.Server.Write(RecordPaths.ArenaBoard + row.id, row, row.pvp2);
                game.Server.Write(RecordPaths.ChallengeBoard + row.id, row, row.rs);
            }
            game.Player.ldbloaded = "";
            CloudServiceManager.Instance.GetDatabaseManager().FetchRankings();
            return game.AwaitAnswers();
        }
    }
}
