/*
 * Builds the hooks that come from a monster's rarity and elements. TurnCalculator's constructor
 * calls Hang once for each side, after setting that monster's Battle; from then on the hooks wait
 * until HookLists raises their trigger or asks whether a status may be added. Mana regeneration
 * and immunity write to the script through the monster's Battle, so that link must exist before
 * they run.
 */
using Hatchvale.Game.Battle.Statuses;

namespace Hatchvale.Game.Battle.Rules;

/// <summary>The hooks that every monster has by nature: mana regeneration, the powers of the top rarities and element immunities.</summary>
public static class InnateHooks
{
    /// <summary>The statuses that a monster of this element cannot get.</summary>
    public static STATUS[] ImmunitiesOf(ELEMENT element) => element switch
    {
        ELEMENT.POISON => [STATUS.POISON],
        ELEMENT.FIRE => [STATUS.BURN],
        ELEMENT.BUG => [STATUS.SLEEP],
        ELEMENT.DARK => [STATUS.CURSED],
        ELEMENT.ELECTRIC => [STATUS.ELECTROCUTED],
        ELEMENT.ICE => [STATUS.FROZEN, STATUS.FROSTBURN],
        ELEMENT.METAL => [STATUS.BLEED],
        ELEMENT.FAIRY => [STATUS.SILENCE],
        ELEMENT.PSYCHIC => [STATUS.TAUNT],
        _ => [],
    };

    /// <summary>
    /// One call can write to the lists of both monsters, so each side needs its own call with the
    /// roles swapped.
    /// </summary>
    internal static void Hang(MonsterStats monster, MonsterStats opponent)
    {
        monster.combatEvents.Add(COMBAT_TRIGGER.TURN_END, new ManaRegen(monster));
        // Hung on the opponent because GET_STATUS is raised for the monster that gains the status,
        // and here that is the victim of the debuff.
        if (monster.rarity == RARITY.DEMONIC)
            opponent.combatEvents.Add(COMBAT_TRIGGER.GET_STATUS, new ExtraTurn(StatusExtensions.IsDebuff));
        if (monster.rarity == RARITY.DIVINE)
            monster.combatEvents.Add(COMBAT_TRIGGER.GET_STATUS, new ExtraTurn(StatusExtensions.IsBuff));
        // Each immunity gets its own hook, so a monster of ICE and FIRE gets three: FROZEN,
        // FROSTBURN and BURN.
        foreach (var status in monster.element.SelectMany(ImmunitiesOf))
            monster.combatEvents.Add(COMBAT_TRIGGER.BEFORE_STATUS, new ImmuneToStatus(monster, status));
    }

    private sealed class ManaRegen(MonsterStats subject) : CombatEvent
    {
        private const float DefendingFactor = 1.5f;

        public override void Execute(BattleContext context, COMBAT_TRIGGER trigger)
        {
            // The guard still counts here because FinishTurn drops it only after the TURN_END
            // hooks have run. The cast drops the fraction, so 7.9 gives 7.
            var gain = (int)(subject.maxMp * BattleConst.mpRegenPercent * (subject.isDefending ? DefendingFactor : 1));
            subject.ChangeMp(gain);
            subject.Battle.Script.AddStatusEffectEntry(subject, STATUS.MANA, gain);
        }
    }

    /// <summary>A divine monster's buffs, and the debuffs on a demonic monster's opponent, last a turn longer.</summary>
    private sealed class ExtraTurn(Func<STATUS, bool> appliesTo) : CombatEvent
    {
        public override void Execute(BaseStatus status, COMBAT_TRIGGER trigger)
        {
            if (appliesTo(status.type))
                status.turnLeft++;
        }
    }

    private sealed class ImmuneToStatus(MonsterStats subject, STATUS immunity) : CombatEvent
    {
        public override bool CanAddStatus(STATUS status)
        {
            // Asking has a side effect: a refusal is also logged. HookLists stops at the first
            // refusal, so a hook after it logs nothing.
            if (status == immunity)
                subject.Battle.Script.AddImmuneEntry(subject, status);
            return status != immunity;
        }
    }
}
