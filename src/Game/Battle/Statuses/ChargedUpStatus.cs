/*
 * Scales damage on both sides of a hit, but only the host's own electric move uses the status up.
 * Magic hits taken leave it in place, so it can soften several.
 */
using static Hatchvale.Game.Battle.Records.COMBAT_TRIGGER;

namespace Hatchvale.Game.Battle.Statuses;

/// <summary>Softens magic damage until it is spent on strengthening one electric attack.</summary>
internal sealed class ChargedUpStatus() : BaseStatus(STATUS.CHARGED_UP, CALCULATE_DAMAGE, CALCULATE_DAMAGE_TAKEN)
{
    public override void Execute(BattleAction action, COMBAT_TRIGGER trigger)
    {
        if (trigger == CALCULATE_DAMAGE && action.Move.elementType == ELEMENT.ELECTRIC)
        {
            action.ScaleDamage(1 + Share2);
            Remove();
        }
        else if (trigger == CALCULATE_DAMAGE_TAKEN && action.Move.damageType == DAMAGE_TYPE.MAGIC)
        {
            // With v1 at 30, the hit keeps 0.7 of its damage.
            action.ScaleDamage(1 - Share1);
        }
    }
}
