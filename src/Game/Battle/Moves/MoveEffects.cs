/*
 * Prepares an action by hanging hooks on its user's combatEvents, which run later when their
 * triggers come. AddMoveEffect first turns each row of the move's effects into a SUCCESS_MOVE
 * hook, then looks up the move's id in OwnRules and invokes what it finds. The entries there are
 * built by On, OnSuccess, OnDamage and OnBlock, and those joined with + hang several hooks from
 * left to right. The table is shared by all battles, so an entry creates its hook objects anew
 * each time it is invoked.
 */
using Hatchvale.Game.Battle.Rules;
using static Hatchvale.Game.Battle.Records.COMBAT_TRIGGER;

namespace Hatchvale.Game.Battle.Moves;

/// <summary>Hangs the hooks of a move on its user: the side effects from the move table, then the move's own rule if it has one.</summary>
public static class MoveEffects
{
    /// <summary>By move id, what hangs the move's own hooks.</summary>
    private static readonly Dictionary<int, Action<BattleAction>> OwnRules = new()
    {
        [6] = OnSuccess(StatusRules.FanTheFlames),
        [12] = OnDamage(DamageRules.SpearJab),
        [21] = OnDamage(DamageRules.MoonWave),
        [29] = OnSuccess(StatusRules.WolvenStorm),
        [57] = OnSuccess(HealingRules.Recover),
        [61] = OnSuccess(HealingRules.Recover),
        [64] = OnSuccess(HealingRules.Moonlight),
        [77] = OnBlock(WallRules.MagicBarrier),
        [78] = OnSuccess(HealingRules.Rest),
        [81] = OnSuccess(HealingRules.MagicBubble),
        [94] = OnSuccess(LuckRules.Badluck),
        [95] = OnSuccess(LuckRules.ParallelReality),
        [98] = OnSuccess(StatusRules.AuroraBlade),
        [102] = OnSuccess(StatusRules.Bloodlust),
        [103] = OnDamage(DamageRules.FrenzyFeast),
        [115] = OnSuccess(HealingRules.CureHerb),
        [119] = On(CALCULATE_BREAK, RollRules.MountainFall) + OnDamage(DamageRules.MountainFall),
        [139] = OnBlock(WallRules.FireWall),
        [150] = OnSuccess(HealingRules.ReboneReflesh),
        [151] = OnDamage(DamageRules.YinYangGraph) + OnSuccess(action => action.target.RemoveAll(action.target.Buffs())),
        [153] = OnDamage(DamageRules.BodyCharge),
        [155] = OnSuccess(StatusRules.BattleArmor),
        [156] = OnSuccess(StatusRules.HerculesPower),
        [158] = OnSuccess(LuckRules.FortuneSteal),
        [159] = OnSuccess(StatusRules.ApocalypseSwarm),
        [161] = OnSuccess(LuckRules.LuckyDay),
        [162] = OnSuccess(LuckRules.FatesCollided),
        [167] = OnSuccess(LuckRules.ShadowSnatch),
        [168] = OnDamage(DamageRules.TormentDevour) + OnSuccess(action => action.target.RemoveAll(action.target.Debuffs())),
        [171] = OnDamage(DamageRules.WallBreaker),
        [172] = OnBlock(WallRules.IceWall),
        [173] = OnSuccess(StatusRules.LastSacrifice),
        [174] = On(CALCULATE_CRITICAL, RollRules.GlacialCrash),
        [175] = OnSuccess(LuckRules.Growth),
        [176] = OnSuccess(StatusRules.MoonFlute),
        [177] = OnDamage(DamageRules.SnipeShot),
        [178] = On(CALCULATE_CRITICAL, RollRules.JungleAmbush),
        [180] = On(CALCULATE_BREAK, RollRules.FirePunch) + OnDamage(DamageRules.FirePunch)
            + OnSuccess(action => action.subject.RemoveStatus(STATUS.BLAZING)),
        [181] = OnDamage(DamageRules.Aerobatic),
        [182] = OnSuccess(StatusRules.FanTheFlames),
        [186] = OnDamage(DamageRules.JuiceDrink) + OnSuccess(action => action.target.RemoveStatus(STATUS.STICKY)),
        [188] = OnDamage(DamageRules.EnzymeRain),
        [189] = OnSuccess(StatusRules.ElectricArc),
        [190] = action => new TurboDrive().Hang(action.subject),
        [194] = action => action.subject.combatEvents.Add(BEFORE_MOVE, new LightningBall()),
        [201] = OnSuccess(StatusRules.ColdBloodedAssault),
    };

    /// <summary>
    /// The ids with an entry in OwnRules. Moves that have only side effects from their rows are not
    /// among them.
    /// </summary>
    public static IEnumerable<int> MovesWithOwnRule => OwnRules.Keys;

    /// <summary>
    /// Has to run before the action reaches the triggers. If it came after CALCULATE_DAMAGE, a
    /// damage rule would stay hung and act on a later move instead.
    /// </summary>
    internal static void AddMoveEffect(BattleAction action)
    {
        foreach (var row in action.Move.effects)
        {
            // A row that SideEffect maps to null hangs nothing.
            if (SideEffect(row, action) is { } hook)
                action.subject.combatEvents.Add(SUCCESS_MOVE, hook);
        }

        // A move without an entry yields null here and keeps just its side effects.
        OwnRules.GetValueOrDefault(action.idValue)?.Invoke(action);
    }

    /// <summary>
    /// The arms are tried in order, so a drain or mana row is settled before its Status is looked
    /// at. The receiver of a status is fixed now, when the hook is made, not when it fires.
    /// </summary>
    private static CombatEvent? SideEffect(MoveEffectData row, BattleAction action) => row switch
    {
        { effect: MOVE_EFFECT.DRAIN_HEALTH } => new DrainHealthEvent(row.chance),
        { effect: MOVE_EFFECT.DAMAGE_MANA } => new DamageManaEvent(row.chance),
        { Status: { } status } => new CauseStatusEvent(status, row.target == MOVE_TARGET.SELF ? action.subject : action.target, row.chance),
        _ => null,
    };

    /// <summary>
    /// Works in two stages: the returned delegate only hangs the hook, and the rule runs when the
    /// trigger fires, on the action passed in then. Rules therefore see the statuses as they stand
    /// at that moment.
    /// </summary>
    private static Action<BattleAction> On(COMBAT_TRIGGER trigger, Action<BattleAction> rule) =>
        action => action.subject.combatEvents.Add(trigger, new OneShotHook(rule));

    private static Action<BattleAction> OnSuccess(Action<BattleAction> rule) => On(SUCCESS_MOVE, rule);

    private static Action<BattleAction> OnDamage(Action<BattleAction> rule) => On(CALCULATE_DAMAGE, rule);

    /// <summary>
    /// Does not go through On, because a OneShotHook removes itself from the action's subject,
    /// which for a blocked action is the opponent. The WallHook knows its owner and answers each
    /// block until TURN_END takes it off.
    /// </summary>
    private static Action<BattleAction> OnBlock(Action<BattleAction> rule) => action => new WallHook(action.subject, rule).Hang();
}
