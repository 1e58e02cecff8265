/*
 * Estimates how hard each tower floor is for teams of four strengths. The local function Climb
 * fights each floor many times through Wins, prints the win rates and returns them in floor order.
 * Run judges only the beginner's opening floors and the whole climb of the best team; the middling
 * and veteran climbs are there for their figures.
 */
using Hatchvale.Game.Progression.Tower;

namespace Hatchvale.Workbench.Battles;

/// <summary>Sends random teams of four strengths up the tower, each fighting in its given order with the enemy's own choice of moves.</summary>
internal sealed class TowerBalance : ICommand
{
    private const int OpeningFloors = 3;
    private const double FairWinPercent = 60;

    public string Name => "balance";

    public string Usage => "[--seed N] [--climbs N]: win rates by tower floor";

    public bool Run(CommandLine line)
    {
        var seed = line.Number("seed", 1);
        using var sandbox = new Sandbox(seed);
        DataReader.Read();
        var floors = ChallengeData.Read(ChallengeManager.TableFile);
        var climbs = line.Number("climbs", 300);

        var beginner = Climb("beginner", () => TypicalMonster.Stored(TypicalMonster.AnySpecies(form: 1), Rng.Rules.Range(10, 16), RARITY.COMMON));
        Climb("middling", () => TypicalMonster.Stored(TypicalMonster.AnySpecies(form: 2), level: 25));
        Climb("veteran", () => TypicalMonster.Stored(TypicalMonster.AnySpecies(form: 3), GameData.MaxMonsterLevel, RARITY.FANTASTIC));
        var best = Climb("best", TypicalMonster.Perfected);

        // A floor at exactly 60 percent still passes.
        var isFair = beginner.Take(OpeningFloors).Concat(best).All(percent => percent >= FairWinPercent);
        if (!isFair)
            Console.Error.WriteLine($"The tower is too hard for a beginner's first floors or for the best team (seed {seed}).");
        return isFair;

        List<double> Climb(string team, Func<MonsterStoredData> member)
        {
            // Floors are sampled separately: a team need not have won the floor below, and no
            // damage carries over. The list keeps the battles from being fought again when the
            // rates are read below.
            var percents = floors.Select(floor => 100.0 * Enumerable.Range(0, climbs).Count(_ => Wins(member, floor)) / climbs).ToList();
            foreach (var (floor, percent) in percents.Index())
                Figure.Print($"tower_{team}_win_percent_floor_{floor + 1}", percent);
            // Counts up to the first floor below the limit, so 90, 70, 50, 80 gives 2.
            Figure.Print($"tower_{team}_floors_cleared", percents.TakeWhile(percent => percent >= FairWinPercent).Count());
            return percents;
        }
    }

    private static bool Wins(Func<MonsterStoredData> member, ChallengeData floor)
    {
        // The member function is called once per place in the team and again for each battle, so
        // random members differ between fights.
        var team = BattleSteps.TeamOf([.. Enumerable.Range(0, PlayerData.TeamSize).Select(_ => member())]);
        return AutoBattle.Wins(new Encounter { player = team, enemy = BattleSteps.TeamOf(floor.enemy) });
    }
}
