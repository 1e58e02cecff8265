using System.Diagnostics;
using Hatchvale.Game.Arena.Match;
using Hatchvale.Game.Battle.Rules;

namespace Hatchvale.Workbench.Battles;

/// <summary>
/// Times whole battles between final forms on one core, script steps and the building of the monsters included. The steps are built
/// and dropped; the second figure also writes each step's log line and, as an arena's master does each turn, the steps and both
/// monsters as JSON.
/// </summary>
internal sealed class BattleBench : ICommand
{
    public string Name => "bench battle";

    public string Usage => "[--bouts N]: turns_per_second, and turns_per_second_written with log lines and JSON";

    public bool Run(CommandLine line)
    {
        using var sandbox = new Sandbox();
        DataReader.Read();
        var field = GameData.AllSpecies.Where(species => species.form == 3)
            .Select(species => TypicalMonster.Stored(species.id, GameData.MaxMonsterLevel)).ToList();
        var bouts = line.Number("bouts", 200_000);

        Figure.Print("turns_per_second", TurnsPerSecond(field, bouts, afterPhase: null));
        Figure.Print("turns_per_second_written", TurnsPerSecond(field, bouts, Write));
        return true;
    }

    private static double TurnsPerSecond(List<MonsterStoredData> field, int bouts, Action<TurnCalculator>? afterPhase)
    {
        Play(field, bouts / 4, afterPhase);
        var watch = Stopwatch.StartNew();
        var turns = Play(field, bouts, afterPhase);
        return Math.Round(turns / watch.Elapsed.TotalSeconds);
    }

    private static int Play(List<MonsterStoredData> field, int bouts, Action<TurnCalculator>? afterPhase)
    {
        MonsterStats AnyFighter() => GameData.GetMonsterStats(Rng.Rules.Pick(field));
        return Enumerable.Range(0, bouts).Sum(_ => AutoBattle.Play(AnyFighter(), AnyFighter(), afterPhase: afterPhase).Context.turn);
    }

    private static void Write(TurnCalculator battle)
    {
        foreach (var step in battle.Script.scriptQueue)
            GC.KeepAlive(step.LogLine(battle.Context));
        GC.KeepAlive(RecordJson.ToJson(PVPMonsterStat.Of(battle.Context.player)));
        GC.KeepAlive(RecordJson.ToJson(PVPMonsterStat.Of(battle.Context.enemy)));
        GC.KeepAlive(RecordJson.ToJson(battle.Script.ToMessage()));
    }
}
