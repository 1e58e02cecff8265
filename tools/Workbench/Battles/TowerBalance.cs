using Hatchvale.Game.Monsters.Feeding;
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

        var beginner = Climb("beginner", () => TypicalMonster.Stored(AnySpecies(form: 1), Rng.Rules.Range(10, 16), RARITY.COMMON));
        Climb("middling", () => TypicalMonster.Stored(AnySpecies(form: 2), level: 25));
        Climb("veteran", () => TypicalMonster.Stored(AnySpecies(form: 3), GameData.MaxMonsterLevel, RARITY.FANTASTIC));
        var best = Climb("best", Perfected);

        var isFair = beginner.Take(OpeningFloors).Concat(best).All(percent => percent >= FairWinPercent);
        if (!isFair)
            Console.Error.WriteLine($"The tower is too hard for a beginner's first floors or for the best team (seed {seed}).");
        return isFair;

        List<double> Climb(string team, Func<MonsterStoredData> member)
        {
            var percents = floors.Select(floor => 100.0 * Enumerable.Range(0, climbs).Count(_ => Wins(member, floor)) / climbs).ToList();
            foreach (var (floor, percent) in percents.Index())
                Figure.Print($"tower_{team}_win_percent_floor_{floor + 1}", percent);
            Figure.Print($"tower_{team}_floors_cleared", percents.TakeWhile(percent => percent >= FairWinPercent).Count());
            return percents;
        }
    }

    private static int AnySpecies(int form) => Rng.Rules.Pick([.. GameData.AllSpecies.Where(species => species.form == form)]).id;

    /// <summary>The top level, rarity and potentials. It is left untrained, so a real best team does better still.</summary>
    private static MonsterStoredData Perfected()
    {
        var monster = TypicalMonster.Stored(AnySpecies(form: 3), GameData.MaxMonsterLevel, RARITY.DIVINE);
        monster.potentialLevel = (short)Potential.CapOf(monster.rarity);
        Array.Fill(monster.potential, (short)new Potential(monster).maxPotential);
        return monster;
    }

    private static bool Wins(Func<MonsterStoredData> member, ChallengeData floor)
    {
        var team = BattleSteps.TeamOf([.. Enumerable.Range(0, PlayerData.TeamSize).Select(_ => member())]);
        var guards = BattleSteps.TeamOf(floor.enemy);
        while ((team.FirstLiving, guards.FirstLiving) is ( >= 0 and var own, >= 0 and var guard))
            (team.teamHp[own], guards.teamHp[guard]) = AutoBattle.Play(team.Fighter(own), guards.Fighter(guard)).FinalHp;
        return team.FirstLiving >= 0;
    }
}
