using Hatchvale.Game.Battle;
using Hatchvale.Game.Battle.Rules;
using Hatchvale.Game.Battle.Script;
using Hatchvale.Game.Platform.Rooms;
using static Hatchvale.Game.Battle.Records.BATTLE_PHASE;

namespace Hatchvale.Game.Arena.Match;

/// <summary>
/// Carries one round's turns between the two players: both moves, the master's calculation, and the answer that starts the playback.
/// The two play back at their own speeds, so whatever arrives is held until the fight here has come that far.
/// </summary>
internal sealed class TurnRelay(RoomClient room, Action abandonMatch)
{
    private SingleBattleManager? bout;
    private int? enemyMove;
    private string? enemyState, playerState, script;

    public bool IsMaster => room.IsMaster;

    public bool IsRoundDecided => bout is { result: not BATTLE_RESULT.NONE };

    public void Attach(SingleBattleManager started) => bout = started;

    public void SelectMove(int moveId)
    {
        room.CallOther(Rpc.SelectMove, moveId);
        CheckBothPlayerSelectMove();
    }

    public void SendBattleScriptData(TurnCalculator battle)
    {
        room.CallOther(Rpc.UpdateEnemyStatAndStatus, RecordJson.ToJson(PVPMonsterStat.Of(battle.Context.player)));
        room.CallOther(Rpc.UpdatePlayerStatAndStatus, RecordJson.ToJson(PVPMonsterStat.Of(battle.Context.enemy)));
        room.CallOther(Rpc.ReceiveBattleScript, RecordJson.ToJson(battle.Script.ToMessage()));
    }

    public void Receive(RoomCall call)
    {
        switch (call.Method)
        {
            // The rules count a move that is not the monster's, or not ready, as the basic attack.
            case Rpc.SelectMove:
                enemyMove ??= call.Number ?? BattleConst.ATTACK_ID;
                CheckBothPlayerSelectMove();
                break;
            case Rpc.UpdateEnemyStatAndStatus when call.IsFromMaster:
                enemyState = call.Argument;
                break;
            case Rpc.UpdatePlayerStatAndStatus when call.IsFromMaster:
                playerState = call.Argument;
                break;
            case Rpc.ReceiveBattleScript when call.IsFromMaster:
                script = call.Argument;
                TakeCalculation();
                break;
            case Rpc.InformReceivedBattleScript when !call.IsFromMaster && bout is { phase: CALCULATE_BATTLE or CALCULATE_TURNEND }:
                bout.phase = bout.phase == CALCULATE_BATTLE ? EXECUTE_BATTLE : EXECUTE_TURNEND;
                break;
        }
    }

    /// <summary>Applies and answers the master's calculation, if it is here and the fight is waiting for one.</summary>
    public void TakeCalculation()
    {
        if (script is null || bout is not { phase: CALCULATE_BATTLE or CALCULATE_TURNEND })
            return;

        var isSound = TryApply(bout);
        enemyState = playerState = script = null;
        if (isSound)
            room.CallBoth(Rpc.InformReceivedBattleScript);
        else
            abandonMatch();
    }

    // Healing later in the same calculation can lift a fallen monster's HP, so its fall counts before its HP does.
    private static BATTLE_RESULT ResultOf(BattleContext context, BattleScriptData steps) => steps.list.Find(step => step.anim == StepKind.Die) switch
    {
        { isPlayer: var isOwn } => isOwn ? BATTLE_RESULT.LOSE : BATTLE_RESULT.WIN,
        _ when context.enemy.hp <= 0 => BATTLE_RESULT.WIN,
        _ => context.player.hp <= 0 ? BATTLE_RESULT.LOSE : BATTLE_RESULT.NONE,
    };

    private bool TryApply(SingleBattleManager mirror)
    {
        var context = mirror.context;
        if (RecordJson.FromJson<PVPMonsterStat>(enemyState) is not { } enemy || !enemy.Fits(context.enemy)
            || RecordJson.FromJson<PVPMonsterStat>(playerState) is not { } player || !player.Fits(context.player)
            || RecordJson.FromJson<BattleScriptData>(script) is not { } steps || !PeerScript.IsPlayable(steps))
        {
            return false;
        }

        enemy.ApplyTo(context.enemy);
        player.ApplyTo(context.player);
        mirror.Battle.Script.Receive(steps);
        mirror.result = ResultOf(context, steps);
        return true;
    }

    private void CheckBothPlayerSelectMove()
    {
        if (enemyMove is null || bout is not { phase: SELECT_ACTION, playerMove: not null })
            return;
        (bout.enemyMove, enemyMove) = (enemyMove, null);
        bout.phase = CALCULATE_BATTLE;
    }
}
