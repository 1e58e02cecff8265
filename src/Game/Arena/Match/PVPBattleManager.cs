/*
 * Plays one round of a match in step with the other player's device. Phase changes drive it: the
 * turn relay is attached at INIT, the chosen move goes out through it, and in the two calculating
 * phases the master computes and sends the script while the other side takes what was sent. At
 * BATTLE_END the outcome goes to the match manager.
 */
using Hatchvale.Game.Arena.Quests;
using Hatchvale.Game.Battle;
using Hatchvale.Game.Battle.Playback;
using Hatchvale.Game.Battle.Screen;
using static Hatchvale.Game.Battle.Records.BATTLE_PHASE;

namespace Hatchvale.Game.Arena.Match;

/// <summary>One round of a match. The enemy's move comes from the other player, and only the room's master computes.</summary>
public sealed class PVPBattleManager : SingleBattleManager
{
    private static TurnRelay Turns => PvPManager.Instance.Turns;

    protected override void HandlePhaseChanged(BATTLE_PHASE entered)
    {
        switch (entered)
        {
            case INIT:
                Turns.Attach(this);
                BattleAnimationManager.Instance.StepStarted.Subscribe(this, step => ArenaQuestCounter.Count(step, Battle.Context));
                base.HandlePhaseChanged(entered);
                break;
            // This guarded case must stand before the two below, which only the master may reach.
            // Otherwise both sides would compute the turn.
            case CALCULATE_BATTLE or CALCULATE_TURNEND when !Turns.IsMaster:
                Turns.TakeCalculation();
                break;
            case CALCULATE_BATTLE:
                CalculateBattle();
                Turns.SendBattleScriptData(Battle);
                break;
            case CALCULATE_TURNEND:
                CalculateTurnEnd();
                Turns.SendBattleScriptData(Battle);
                break;
            case TURN_END:
                // The old moves must go before the next choice, since the battle screen takes a
                // set playerMove during SELECT_ACTION as waiting for the opponent.
                playerMove = enemyMove = null;
                base.HandlePhaseChanged(entered);
                break;
            case BATTLE_END:
                // Any result other than WIN is reported as lost.
                PvPManager.Instance.BattleEnd(won: result == BATTLE_RESULT.WIN);
                break;
            default:
                base.HandlePhaseChanged(entered);
                break;
        }
    }

    protected override void HandlePlayerMakeDecision(int moveId)
    {
        // Closing the selection also stops the choice clock in the match's screen, so that running
        // out of time cannot choose again.
        BattleUI.Instance.CloseSelectAction();
        playerMove = moveId;
        Turns.SelectMove(moveId);
    }

    protected override void HandleBattleStart()
    {
        // Only the master runs the base class's start; the other side goes straight to TURN_START.
        if (Turns.IsMaster)
            base.HandleBattleStart();
        else
            phase = TURN_START;
    }
}
