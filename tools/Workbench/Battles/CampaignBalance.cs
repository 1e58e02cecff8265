/*
 * Checks the difficulty of the story by simulation and fails the command if either half falls
 * short. PlayCareer takes each simulated free player through the chapters on easy in a sandbox of
 * their own, with Clear handling the defeats, replays and training of one chapter. PlayBestTeams
 * then measures how often perfected teams win each chapter on hard. Run prints the figures of both
 * and passes only if the least successful career and the best teams get through all chapters.
 */
using Hatchvale.Game.Monsters.Starters;
using Hatchvale.Game.Progression.Campaign;

namespace Hatchvale.Workbench.Battles;

/// <summary>Takes free players through the story on easy, and the best teams through it on hard.</summary>
internal sealed class CampaignBalance : ICommand
{
    private const int MostReplays = 10;
    private const int BestTeamRuns = 100;
    private const double FairWinPercent = 50;

    private static readonly int[] Chapters = [.. Enumerable.Range(0, Const.CAMPAIGN_NUMBER)];

    public string Name => "balance";

    public string Usage => "[--seed N] [--players N]: a free player's way through the chapters, and the best team's win rates on hard";

    public bool Run(CommandLine line)
    {
        var seed = line.Number("seed", 1);
        // Seed 1 with 60 players uses seeds 1000 to 1059, so runs with neighbouring seeds share no
        // player as long as there are at most 1000. The list makes each career run once, though it
        // is read several times below.
        var careers = Enumerable.Range(0, line.Number("players", 60)).Select(index => PlayCareer(seed * 1000 + index)).ToList();
        // Regroups the outcomes by chapter. A career stops at its first defeat, so the figures of
        // a later chapter cover only the players who reached it.
        foreach (var chapter in careers.SelectMany(career => career.Index()).GroupBy(each => each.Index, each => each.Item))
            PrintCurve($"chapter_{chapter.Key + 1}", [.. chapter]);
        // The least successful player decides, so one stuck career fails the check.
        var easyCleared = careers.Min(career => career.Count(chapter => chapter.IsCleared));
        Figure.Print("easy_most_replays", careers.Max(career => career.Max(chapter => chapter.Replays)));
        Figure.Print("easy_chapters_cleared", easyCleared);
        var hardCleared = PlayBestTeams(seed);
        Figure.Print("hard_chapters_cleared", hardCleared);

        var isFair = easyCleared == Chapters.Length && hardCleared == Chapters.Length;
        if (!isFair)
            Console.Error.WriteLine($"The story is too hard for a free player or for the best team (seed {seed}).");
        return isFair;
    }

    private static void PrintCurve(string chapter, List<Outcome> outcomes)
    {
        Figure.Print($"{chapter}_first_try_percent", 100.0 * outcomes.Count(each => each is { IsCleared: true, Replays: 0 }) / outcomes.Count);
        Figure.Print($"{chapter}_most_replays", outcomes.Max(each => each.Replays));
        Figure.Print($"{chapter}_team_level", outcomes.Average(each => each.TeamLevel));
        Figure.Print($"{chapter}_player_level", outcomes.Average(each => each.PlayerLevel));
        Figure.Print($"{chapter}_energy", outcomes.Average(each => each.Energy));
    }

    /// <summary>One player's chapters, up to the first that defeats them.</summary>
    private static List<Outcome> PlayCareer(int seed)
    {
        using var sandbox = new RecordSandbox(seed);
        // Consecutive seeds take the starters in turn, which spreads them evenly over the players.
        Starter.All[seed % Starter.All.Count].Adopt();
        List<Outcome> career = [];
        while (career.Count < Chapters.Length && career.TrueForAll(chapter => chapter.IsCleared))
            career.Add(Clear(career.Count));
        return career;
    }

    /// <summary>After each defeat the player replays the chapter before and spends what that brings. Only then do they think of training.</summary>
    private static Outcome Clear(int chapter)
    {
        // A new player for each chapter makes EnergySpent count that chapter alone, its replays
        // included. Monsters and items live in the sandboxed record and carry over.
        var player = new FreePlayer();
        for (var replays = 0; ; replays++)
        {
            // The tutorial leads to the first chapter before it leads to the barn.
            if (chapter > 0)
                FreePlayer.Prepare();
            // Taken after the spending and before the attempt, so it is the level the team fights
            // at.
            var teamLevel = FreePlayer.Team.Average(monster => monster.level);
            var isCleared = player.Play(chapter, DIFFICULTY.EASY, FreePlayer.Team);
            // With ten replays allowed, a chapter is tried at most eleven times. The first chapter
            // has none before it to replay, so a defeat there ends the career at once.
            if (isCleared || replays == MostReplays || chapter == 0)
                return new Outcome(isCleared, replays, teamLevel, PlayerData.Instance.GetLevel(), player.EnergySpent);
            FreePlayer.Train();
            // Whether the replay is won does not matter here; what it brought is spent by Prepare
            // at the top of the next round.
            player.Play(chapter - 1, DIFFICULTY.EASY, FreePlayer.Team);
        }
    }

    private static int PlayBestTeams(int seed)
    {
        using var sandbox = new RecordSandbox(seed);
        // The list fixes the results; without it, printing and counting would each fight all the
        // battles again.
        var percents = Chapters.Select(chapter => 100.0 * Enumerable.Range(0, BestTeamRuns).Count(_ => WinsOnHard(chapter)) / BestTeamRuns).ToList();
        foreach (var (chapter, percent) in percents.Index())
            Figure.Print($"chapter_{chapter + 1}_hard_best_win_percent", percent);
        // Stops at the first chapter below the limit: 60, 55, 40, 70 counts as 2.
        return percents.TakeWhile(percent => percent >= FairWinPercent).Count();

        static bool WinsOnHard(int chapter) =>
            new FreePlayer().Play(chapter, DIFFICULTY.HARD, Enumerable.Range(0, PlayerData.TeamSize).Select(_ => TypicalMonster.Perfected()));
    }

    private sealed record Outcome(bool IsCleared, int Replays, double TeamLevel, int PlayerLevel, int Energy);
}
