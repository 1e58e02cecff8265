using Hatchvale.Game.Battle.Script;

namespace Hatchvale.Game.Battle.Rules;

/// <summary>
/// Computes a one-on-one battle with no scene: it changes the two monsters and appends what happened to <see cref="Script"/>.
/// A turn is <see cref="CalculateBattle"/>, then, while there is no result, <see cref="CalculateTurnEnd"/> and <see cref="FinishTurn"/>.
/// </summary>
public sealed class TurnCalculator
{
    public const float DefaultMoveSeconds = 2;

    /// <summary>Takes two freshly built monsters with their starting HP, and gives them their starting mana and innate hooks.</summary>
    public TurnCalculator(BattleContext context)
    {
        Context = context;
        Script = new BattleScript(context.player);
        Join(Enemy, Player);
        Join(Player, Enemy);
    }

    public BattleContext Context { get; }

    public BattleScript Script { get; }

    /// <summary>Where the player's deeds are reported for the quests; a simulated battle has none.</summary>
    public GlobalEventManager? Events { get; init; }

    /// <summary>How many seconds a monster's model takes over a move.</summary>
    public Func<MonsterStats, int, float> MoveDuration { get; init; } = (_, _) => DefaultMoveSeconds;

    public BATTLE_RESULT Result { get; private set; }

    /// <summary>The HP to carry into the next bout, once there is a result. Turn-end hooks that run later are never shown and do not count.</summary>
    public (int Player, int Enemy) FinalHp { get; private set; }

    private MonsterStats Player => Context.player;

    private MonsterStats Enemy => Context.enemy;

    public void StartBattle() => RaiseOnBoth(COMBAT_TRIGGER.APPEAR, playerFirst: Player.speed > Enemy.speed);

    /// <summary>Resolves both actions, the faster first. A move that is not ready, as a peer might send, counts as the basic attack.</summary>
    public void CalculateBattle(int playerMove, int enemyMove)
    {
        var (first, second) = (Choose(Player, Enemy, playerMove), Choose(Enemy, Player, enemyMove));
        RaiseOnBoth(COMBAT_TRIGGER.CALCULATE_SPEED, playerFirst: true);
        if (!GoesFirst(first.speed, second.speed))
            (first, second) = (second, first);

        CalculateSingleAction(first);
        CalculateSingleAction(second);
    }

    /// <summary>Mana regeneration, damage and healing over time, and the countdown of statuses.</summary>
    public void CalculateTurnEnd() => RaiseOnBoth(COMBAT_TRIGGER.TURN_END, GoesFirst(Player.speed, Enemy.speed));

    /// <summary>Drops the guards and counts the cooldowns down.</summary>
    public void FinishTurn()
    {
        FinishTurnOf(Player);
        FinishTurnOf(Enemy);
    }

    /// <summary>Ends the battle if a monster has fallen. A double knock-out is a loss.</summary>
    internal void CheckBattleResult()
    {
        if (Player.hp > 0 && Enemy.hp > 0)
            return;

        Result = Player.hp <= 0 ? BATTLE_RESULT.LOSE : BATTLE_RESULT.WIN;
        FinalHp = (Player.hp, Enemy.hp);
        Script.AddEndGameScript(isPlayer: Result == BATTLE_RESULT.LOSE);
    }

    internal void ReportStatus(MonsterStats receiver, STATUS status)
    {
        if (receiver == Player && status > STATUS.MAX_DEBUFF)
            Events?.getBuff.Raise(status);
        else if (receiver == Enemy && status.IsDebuff())
            Events?.castDebuff.Raise(status);
    }

    private static BattleAction Choose(MonsterStats subject, MonsterStats target, int moveId)
    {
        var action = new BattleAction(subject, target, subject.IsReady(moveId) ? moveId : BattleConst.ATTACK_ID);
        action.CalculateSpeed();
        return action;
    }

    private static bool GoesFirst(float speed, float otherSpeed) => speed == otherSpeed ? Dice.CoinToss() : speed > otherSpeed;

    private static void FinishTurnOf(MonsterStats monster)
    {
        monster.isDefending = monster.hasAttack = false;
        monster.defendCd = Math.Max(monster.defendCd - 1, 0);
        foreach (ref var cooldown in monster.skillCd.AsSpan())
            cooldown = Math.Max(cooldown - 1, 0);
    }

    private void Join(MonsterStats monster, MonsterStats opponent)
    {
        monster.Battle = this;
        monster.mp = (int)(monster.maxMp * BattleConst.startMpPercent);
        InnateHooks.Hang(monster, opponent);
    }

    private void CalculateSingleAction(BattleAction action)
    {
        if (Result != BATTLE_RESULT.NONE)
            return;

        new ActionResolver(this, action, action.subject == Player ? Events : null).Resolve();

        // Checked even if the move felled its own user midway, so that the damage it went on to deal is carried over.
        CheckBattleResult();
    }

    private void RaiseOnBoth(COMBAT_TRIGGER trigger, bool playerFirst)
    {
        Context.Side(playerFirst).combatEvents.Raise(trigger, Context);
        Context.Side(!playerFirst).combatEvents.Raise(trigger, Context);
    }
}
