/*
 * Checks the battle script as a record that can be sent to the other player and read as a log.
 * Duel produces the steps, which are turned into JSON and back through Receive, or directly into
 * log lines. The key names and their order are compared literally, so renaming a field breaks the
 * first test.
 */
using Hatchvale.Game.Battle.Script;

namespace Hatchvale.Game.Tests.Battle;

public sealed class ScriptTests
{
    [Fact]
    public void A_step_travels_with_fixed_keys_and_is_read_from_the_other_side()
    {
        using var duel = new Duel();
        Duel.Give(duel.Player, "POISON");
        duel.EndTurn();
        var tick = duel.Steps().Single(step => step is { anim: StepKind.StatusEffect, status: STATUS.POISON });

        var json = RecordJson.ToJson(new BattleScriptData { list = [tick] });
        var expected = """
            {"list":[{"isPlayer":true,"manaCost":0,"anim":"status_eff","skillId":0,"animDuration":1,"status":0,"dmgInfo":{"hit":true,
            "evade":false,"isOppDefend":false,"canBreak":false,"crit":false,"hpDeal":-100,"hpHeal":0,"mpDeal":0,"mpHeal":0,"effective":0},
            "log":"","logParam":[]}]}
            """;
        // The expected text is wrapped for reading, and removing the line breaks restores the
        // single line.
        Assert.Equal(expected.ReplaceLineEndings(""), json);

        duel.Battle.Script.Receive(RecordJson.FromJson<BattleScriptData>(json)!);
        var received = Assert.Single(duel.Steps());
        Assert.Equal((tick.dmgInfo, tick.status), (received.dmgInfo, received.status));
        // The step was sent as the player's own, yet after Receive it names the enemy, because the
        // sides are swapped.
        Assert.Equal("<color=green>Theirs</color> is hurt by the poison.", received.LogLine(duel.Battle.Context));
    }

    [Fact]
    public void A_move_is_logged_before_what_it_caused()
    {
        using var duel = new Duel([ELEMENT.FIRE]);
        // Both sides use this Attack, but the faster player puts the enemy to sleep first, so the
        // enemy's try ends without effects.
        duel.Define(Duel.Attack, move => move with { effects = DataReader.ParseMoveEffectData("burn_opp_100@sleep_opp_100") });
        duel.Act(Duel.Attack, Duel.Attack);
        Assert.Equal(
            [
                "<color=green>Ours</color> uses <color=yellow>Attack</color>!",
                "<color=green>Theirs</color> is immune to <color=yellow>Burn</color>!",
                "<color=green>Theirs</color> falls asleep!",
                "<color=green>Theirs</color> tries to use <color=yellow>Attack</color>...",
                "<color=green>Theirs</color> is sound asleep.",
            ],
            duel.Steps().Select(step => step.LogLine(duel.Battle.Context)));
    }
}
