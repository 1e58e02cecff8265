/*
 * Carries out a chosen action and writes its outcome into the action's dmgInfo, into HP, mana and
 * cooldowns, and into the battle's script. Resolve checks mana and permission, pays, performs the
 * move by its type and then completes the script entry. The struct holds no state of its own:
 * rolls, hooks and damage formula all communicate through the shared action. Hooks therefore
 * depend on order: a base rate is set first, hooks adjust it, and then the dice are rolled.
 */
using Hatchvale.Game.Battle.Moves;
using static Hatchvale.Game.Battle.Records.COMBAT_TRIGGER;

namespace Hatchvale.Game.Battle.Rules;

/// <summary>Takes one action through its checks, rolls and hooks. <paramref name="events"/> is set only for the player's own.</summary>
internal readonly struct ActionResolver(TurnCalculator battle, BattleAction action, GlobalEventManager? events)
{
    private const int SureHit = 100;

    private MonsterStats User => action.subject;

    private MonsterStats Target => action.target;

    private BaseSkillStats Move => action.Move;

    public void Resolve()
    {
        RaiseOnUser(BEFORE_MOVE);
        var step = battle.Script.AddAttemptEntry(User, action.idValue);
        // Checked after BEFORE_MOVE, so mana changed by those hooks counts. The attempt is already
        // in the script, but nothing is paid.
        if (User.mp < Move.manaCost)
        {
            battle.Script.AddNoManaEntry(User);
            return;
        }

        RaiseOnUser(START_MOVE);
        // A cancelled action costs no mana and starts no cooldown, because Pay comes later.
        if (!action.canAct)
            return;

        MoveEffects.AddMoveEffect(action);
        events?.useMove.Raise(Move.elementType);
        Pay();
        Perform();
        // Hooks for a successful move last for one action; left in place, they would also run on
        // the user's next one.
        User.combatEvents.Clear(SUCCESS_MOVE);
        // Comes last, when the outcome is final. Actions stopped above never reach it.
        step.CompleteMove(action, battle.MoveDuration(User, action.idValue));
    }

    private void Pay()
    {
        User.mp -= Move.manaCost;
        // The guard's cooldown is kept apart from the slots and read from the defend row,
        // whichever defending move was used.
        if (Move.moveType == MOVE_TYPE.DEFEND)
            User.defendCd = GameData.skill[BattleConst.DEFEND_ID].cooldown;
        // IndexOf gives -1 for a move in no slot, which then gets no slot cooldown; of several
        // equal slots, only the first is set.
        if (Array.IndexOf(User.skills, action.idValue) is var slot and >= 0)
            User.skillCd[slot] = Move.cooldown;
    }

    private void Perform()
    {
        switch (Move.moveType)
        {
            case MOVE_TYPE.ATTACK:
                Attack();
                break;
            case MOVE_TYPE.DEFEND:
                User.isDefending = true;
                break;
            case MOVE_TYPE.BUFF:
                // A buff rolls nothing, so its hit is set by hand.
                action.dmgInfo.hit = true;
                RaiseOnUser(SUCCESS_MOVE);
                break;
            case MOVE_TYPE.DEBUFF:
                Debuff();
                break;
        }
    }

    private void Debuff()
    {
        if (!RollHit() || RollEvasion(action.bonusHitRate))
            return;

        // No break is rolled for a debuff, so canBreak stays false and a defending target always
        // blocks it.
        action.dmgInfo.isOppDefend = Target.isDefending;
        if (Target.isDefending)
            RaiseOnTarget(BLOCK);
        else
            RaiseOnUser(SUCCESS_MOVE);
    }

    private void Attack()
    {
        // Set before any roll, so an attack that misses counts as well.
        User.hasAttack = true;
        if (!RollHit())
        {
            ReportAttack();
            return;
        }

        if (RollEvasion(action.HitRate))
            return;

        // A defended attack can break the guard but never crit, and an undefended one can crit but
        // has nothing to break.
        if (Target.isDefending)
            RollBreak();
        else
            RollCritical();

        action.dmgInfo.hpDeal = DamageFormula.DealDamage(action, action.dmgInfo.IsBlocked(), action.dmgInfo.crit);
        RaiseOnUser(CALCULATE_DAMAGE);
        RaiseOnTarget(CALCULATE_DAMAGE_TAKEN);

        // Compared after both damage hooks, so they can still turn a blow into a finishing one or
        // prevent it. A blocked blow can finish too, as this test comes before the block.
        if (action.dmgInfo.hpDeal >= Target.hp)
            KnockOut();
        else if (action.dmgInfo.IsBlocked())
            LandBlocked();
        else
            Land();
    }

    /// <summary>A finishing blow runs no further hooks, so its side effects do not happen.</summary>
    private void KnockOut()
    {
        Target.hp = 0;
        ReportAttack();
    }

    private void LandBlocked()
    {
        // BLOCK runs before the HP loss, so its hooks see the HP from before the blow and can
        // still change hpDeal.
        RaiseOnTarget(BLOCK);
        Target.ChangeHp(-action.dmgInfo.hpDeal);
    }

    private void Land()
    {
        // HP falls first here, so the hooks below see what is left.
        Target.ChangeHp(-action.dmgInfo.hpDeal);
        RaiseOnTarget(TAKE_DAMAGE);
        RaiseOnUser(DEAL_DAMAGE);
        if (action.dmgInfo.crit)
        {
            RaiseOnTarget(TAKE_CRIT);
            RaiseOnUser(DEAL_CRIT);
        }

        RaiseOnUser(SUCCESS_MOVE);
        ReportAttack();
    }

    /// <summary>
    /// Bonus rates come from hooks, so CALCULATE_ACCURACY must run before the roll. The field is
    /// read again for the result, so a MISS hook that changes it is heeded.
    /// </summary>
    private bool RollHit()
    {
        action.baseHitRate = Move.accuracy;
        RaiseOnUser(CALCULATE_ACCURACY);
        action.dmgInfo.hit = Dice.Roll(action.HitRate);
        if (!action.dmgInfo.hit)
            RaiseOnUser(MISS);
        return action.dmgInfo.hit;
    }

    /// <summary>Accuracy beyond a sure hit eats into the target's evasion.</summary>
    private bool RollEvasion(int accuracy)
    {
        action.baseEvasionRate = Target.evasion;
        // Accuracy 130 gives -30, which turns an evasion of 40 into a roll of 10; accuracy 80
        // gives 0, not a bonus. The assignment discards any earlier value, so hooks must adjust it
        // during CALCULATE_EVASION.
        action.bonusEvasionRate = Math.Min(SureHit - accuracy, 0);
        RaiseOnTarget(CALCULATE_EVASION);
        action.dmgInfo.evade = Dice.Roll(action.baseEvasionRate + action.bonusEvasionRate);
        if (action.dmgInfo.evade)
            RaiseOnTarget(DODGE);
        return action.dmgInfo.evade;
    }

    private void RollBreak()
    {
        // Stays true even if the guard breaks; IsBlocked needs both flags to tell the cases apart.
        action.dmgInfo.isOppDefend = true;
        action.baseBreakRate = Move.breakChance;
        RaiseOnUser(CALCULATE_BREAK);
        action.dmgInfo.canBreak = Dice.Roll(action.baseBreakRate + action.bonusBreakRate);
        if (action.dmgInfo.canBreak)
            RaiseOnUser(BREAK);
    }

    private void RollCritical()
    {
        action.baseCritRate = Move.critChance;
        RaiseOnUser(CALCULATE_CRITICAL);
        action.dmgInfo.crit = Dice.Roll(action.baseCritRate + action.bonusCritRate);
    }

    /// <summary>
    /// Does nothing for the enemy's actions, which have no events. It passes the outcome as it
    /// stands, so call it after the last change.
    /// </summary>
    private void ReportAttack() => events?.attackEnemy.Raise(action.dmgInfo);

    private void RaiseOnUser(COMBAT_TRIGGER trigger) => User.combatEvents.Raise(trigger, action);

    private void RaiseOnTarget(COMBAT_TRIGGER trigger) => Target.combatEvents.Raise(trigger, action);
}
