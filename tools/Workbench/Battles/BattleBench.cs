using System.Diagnostics;

namespace Hatchvale.Workbench.Battles;

/// <summary>Times whole battles between final forms on one core, script steps and the building of the monsters included.</summary>
internal sealed class BattleBench : ICommand
{
    public string Name => "bench battle";

    public string Usage => "[--bouts N]: turns_per_second";

    public bool Run(CommandLine line)
    {
        using var sandbox = new Sandbox();
        DataReader.Read();
        var field = GameData.AllSpecies.Where(species => species.form == 3)
            .Select(species => TypicalMonster.Stored(species.id, GameData.MaxMonsterLevel)).ToList();
        var bouts = line.Number("bouts", 200_000);

        Play(field, bouts / 4);
        var watch = Stopwatch.StartNew();
        var turns = Play(field, bouts);
        Figure.Print("turns_per_second", Math.Round(turns / watch.Elapsed.TotalSeconds));
        return true;
    }

    private static int Play(List<MonsterStoredData> field, int bouts)
    {
        MonsterStats AnyFighter() => GameData.GetMonsterStats(Rng.Rules.Pick(field));
        return Enumerable.Range(0, bouts).Sum(_ => AutoBattle.Play(AnyFighter(), AnyFighter()).Context.turn);
    }
}
