/*
 * Measures whether the species of each form are evenly matched. Run plays one league per form
 * inside a single seeded sandbox, and PlayLeague pits each species of the form against the others,
 * prints win rates and bout lengths, and says whether they stay within the limits above. The
 * command succeeds only if no league fails.
 */
namespace Hatchvale.Workbench.Battles;

/// <summary>Plays every species against all others of its form, at the level where that form stops growing.</summary>
internal sealed class SpeciesBalance : ICommand
{
    private const double LowestWinPercent = 35;
    private const double HighestWinPercent = 65;
    private const int ShortestTypicalBout = 4;
    private const int LongestTypicalBout = 10;

    private static readonly (int Form, int Level)[] Leagues = [(1, 15), (2, 30), (3, GameData.MaxMonsterLevel)];

    public string Name => "balance";

    public string Usage => "[--seed N] [--bouts N]: win rates by species, and the length of a bout";

    public bool Run(CommandLine line)
    {
        var seed = line.Number("seed", 1);
        using var sandbox = new Sandbox(seed);
        DataReader.Read();
        // Counting the failures, rather than stopping at the first, makes each league play and
        // print its figures.
        var balanced = Leagues.Count(league => !PlayLeague(league.Form, league.Level, line.Number("bouts", 40))) == 0;
        if (!balanced)
            Console.Error.WriteLine($"The species are out of balance (seed {seed}).");
        return balanced;
    }

    private static bool PlayLeague(int form, int level, int boutsPerPairing)
    {
        var field = GameData.AllSpecies.Where(species => species.form == form).Select(species => TypicalMonster.Stored(species.id, level)).ToList();
        // Each pair meets in both roles, so three species at 40 bouts make 6 pairings and 240
        // bouts. Any result other than a win for the player's side is credited to the enemy. The
        // list keeps the battles from being fought again by each query below.
        var bouts = (
            from player in field
            from enemy in field
            where player != enemy
            from _ in Enumerable.Range(0, boutsPerPairing)
            let battle = AutoBattle.Play(GameData.GetMonsterStats(player), GameData.GetMonsterStats(enemy))
            select (Winner: battle.Result == BATTLE_RESULT.WIN ? player : enemy, Turns: (double)battle.Context.turn)).ToList();

        // Each bout has two fighters, so 240 bouts among three species are 160 for each. The win
        // rates of a league therefore average 50.
        var boutsPerSpecies = 2.0 * bouts.Count / field.Count;
        var winPercents = field.ToDictionary(monster => monster, monster => 100 * bouts.Count(bout => bout.Winner == monster) / boutsPerSpecies);
        foreach (var (monster, percent) in winPercents)
            Figure.Print($"win_percent_{monster.raceId}_{monster.GetName().ToLowerInvariant()}", percent);

        double Turns(double share) => Figure.Percentile(bouts.Select(bout => bout.Turns), share);
        var (lowest, highest, median) = (winPercents.Values.Min(), winPercents.Values.Max(), Turns(0.5));
        Figure.Print($"form{form}_win_percent_min", lowest);
        Figure.Print($"form{form}_win_percent_max", highest);
        Figure.Print($"form{form}_turns_p10", Turns(0.1));
        Figure.Print($"form{form}_turns_median", median);
        Figure.Print($"form{form}_turns_p90", Turns(0.9));
        return lowest >= LowestWinPercent && highest <= HighestWinPercent && median is >= ShortestTypicalBout and <= LongestTypicalBout;
    }
}
