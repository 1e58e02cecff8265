/*
 * Drives a bout by assigning phase: the setter raises PhaseChanged, and HandlePhaseChanged does
 * that phase's work. A turn runs from TURN_START through the player's choice, the enemy's
 * decision, the calculation and its playback, then a second calculation and playback for the turn
 * end. TurnCalculator computes outcomes ahead of what is shown, so result can be decided while the
 * playback still runs. InitBattle must come first, since Battle and context throw without it.
 */
using Hatchvale.Game.Battle.Models;
using Hatchvale.Game.Battle.Playback;
using Hatchvale.Game.Battle.Rules;
using Hatchvale.Game.Battle.Screen;
using Hatchvale.Game.Services.Adverts;
using static Hatchvale.Game.Battle.Records.BATTLE_PHASE;

namespace Hatchvale.Game.Battle;

/// <summary>
/// Runs one bout as a phase machine. Entering a phase does its work and usually enters the next;
/// it waits only for the monsters' entrance, the opening line, the player's choice and the playback.
/// </summary>
public class SingleBattleManager : SingletonComponent<SingleBattleManager>
{
    /// <summary>Setting it enters the phase.</summary>
    public BATTLE_PHASE phase
    {
        get;
        // The value is stored before the event is raised, so a handler that reads phase finds the
        // new one.
        set => Hub.PhaseChanged.Raise(field = value);
    }

    public BATTLE_RESULT result { get; set; }

    /// <summary>The rules of this bout.</summary>
    public TurnCalculator Battle
    {
        get => field ?? throw new InvalidOperationException("No bout has been started.");
        private set;
    }

    public BattleContext context => Battle.Context;

    /// <summary>The move that the player has chosen for this turn, if any yet.</summary>
    public int? playerMove { get; set; }

    public int? enemyMove { get; set; }

    protected static BattleEventManager Hub => BattleEventManager.Instance;

    private static Battlefield Field => Battlefield.Instance;

    private static Encounter Encounter => BattleReference.enc;

    /// <summary>Starts a bout between two freshly built monsters that carry their starting HP.</summary>
    public void InitBattle(BattleContext context)
    {
        // Adds a dex entry only when the monster has none, so meeting it again does not touch an
        // existing entry.
        if (!PlayerData.Instance.sortedDex.ContainsKey(context.enemy.monsterId))
            PlayerData.Instance.CheckAndAddDexEntry(context.enemy.monsterId, DEX_STATE.SEEN);
        Battle = new TurnCalculator(context)
        {
            Events = GlobalEventManager.Instance,
            MoveDuration = (_, moveId) => Choreography.Of(GameData.skill[moveId]).Seconds,
        };
        (BattleReference.player, BattleReference.enemy) = (context.player, context.enemy);
        // Battle is set and the handler subscribed before the first phase is assigned. INIT is
        // handled only through this event and reads context at once, so a later subscription would
        // leave the bout standing still.
        Hub.PhaseChanged.Subscribe(this, HandlePhaseChanged);
        phase = INIT;
        MediationManager.Instance.previousSceneName = Const.SCENE_BATTLE;
    }

    protected virtual void HandlePhaseChanged(BATTLE_PHASE entered)
    {
        switch (entered)
        {
            case INIT:
                Hub.PlayerMakeDecision.Subscribe(this, HandlePlayerMakeDecision);
                Field.LoadMonsters(context);
                phase = ENEMY_APPEAR;
                break;
            case ENEMY_APPEAR or PLAYER_APPEAR:
                this.After(Field.ShowMonsters(), OnPlayerAppearCompleted);
                break;
            case BATTLE_START:
                Hub.BattleStart.Raise();
                HandleBattleStart();
                break;
            case TURN_START:
                // The counter goes up before the event, so listeners get the number of the turn
                // now beginning: 0 becomes 1. TURN_END raises the count without changing it.
                Hub.TurnStart.Raise(++context.turn);
                phase = SELECT_ACTION;
                break;
            // Nothing assigns the next phase here. The machine rests until PlayerMakeDecision
            // brings a move id, and HandlePlayerMakeDecision then enters AI_DECISION.
            case SELECT_ACTION:
                BattleUI.Instance.AllowSelectAction();
                break;
            case AI_DECISION:
                var mayDefend = AISingleBattle.MayDefend(Encounter.type, PlayerData.Instance._hc);
                enemyMove = AISingleBattle.GetAIDecision(context.enemy, context.player, mayDefend);
                phase = CALCULATE_BATTLE;
                break;
            case CALCULATE_BATTLE:
                CalculateBattle();
                phase = EXECUTE_BATTLE;
                break;
            case CALCULATE_TURNEND:
                CalculateTurnEnd();
                phase = EXECUTE_TURNEND;
                break;
            // Both playbacks share one callback, which tells them apart by the current phase. The
            // phase must therefore stay as it is until the playback ends.
            case EXECUTE_BATTLE or EXECUTE_TURNEND:
                BattleAnimationManager.Instance.Play(Battle, FinishBattleAnimation);
                break;
            case TURN_END:
                Hub.TurnEnd.Raise(context.turn);
                Battle.FinishTurn();
                phase = TURN_START;
                break;
            // Only campaign and challenge bouts load a scene here. For other encounter types this
            // handler does nothing at BATTLE_END.
            case BATTLE_END when Encounter.type is BATTLE_TYPE.CAMPAIGN or BATTLE_TYPE.CHALLENGE:
                UIManager.Instance.LoadBattleScene();
                break;
        }
    }

    protected virtual void HandlePlayerMakeDecision(int moveId)
    {
        BattleUI.Instance.CloseSelectAction();
        playerMove = moveId;
        phase = AI_DECISION;
    }

    protected virtual void HandleBattleStart()
    {
        Battle.StartBattle();
        phase = TURN_START;
    }

    protected void CalculateBattle()
    {
        // A side with no move set falls back to the basic attack.
        Battle.CalculateBattle(playerMove ?? BattleConst.ATTACK_ID, enemyMove ?? BattleConst.ATTACK_ID);
        CheckBattleResult();
    }

    protected void CalculateTurnEnd()
    {
        Battle.CalculateTurnEnd();
        CheckBattleResult();
    }

    private void OnPlayerAppearCompleted()
    {
        BattleUI.Instance.Init(context.player, context.enemy);
        this.After(BattleUI.Instance.ShowDialog(Localization.Get("btl_fight"), BattleConst.dialogTime), () => phase = BATTLE_START);
    }

    /// <summary>Takes over the rules' result, and leaves both fighters' HP with their teams for the next bout.</summary>
    private void CheckBattleResult()
    {
        // Runs after each of the two calculations in a turn. While the result is NONE the team HP
        // is left alone, and once it is decided both values are written at the selected team
        // slots.
        result = Battle.Result;
        if (result != BATTLE_RESULT.NONE)
            (Encounter.player.teamHp[BattleReference.pSelectId], Encounter.enemy.teamHp[BattleReference.eSelectId]) = Battle.FinalHp;
    }

    private void FinishBattleAnimation()
    {
        Field.LowerGuards();
        // The result is tested first, so a bout decided by the moves skips the turn-end
        // calculation. Otherwise EXECUTE_BATTLE leads to CALCULATE_TURNEND, and EXECUTE_TURNEND
        // leads to TURN_END.
        if (result != BATTLE_RESULT.NONE)
            phase = BATTLE_END;
        else
            phase = phase == EXECUTE_BATTLE ? CALCULATE_TURNEND : TURN_END;
    }
}
