/*
 * Both statuses answer CanAddStatus for an incoming status: true lets it in, false refuses it.
 * Only a refusal shows the effect, and the guard also pays for each refusal from its stack.
 */
namespace Hatchvale.Game.Battle.Statuses;

/// <summary>Refuses every buff.</summary>
internal sealed class CursedStatus() : BaseStatus(STATUS.CURSED, COMBAT_TRIGGER.BEFORE_STATUS)
{
    public override bool CanAddStatus(STATUS status)
    {
        if (!status.IsBuff())
            return true;

        ShowEffect();
        return false;
    }
}

/// <summary>Spends a stack to refuse a debuff.</summary>
internal sealed class GuardStatus() : BaseStatus(STATUS.GUARD, COMBAT_TRIGGER.BEFORE_STATUS)
{
    public override bool CanAddStatus(STATUS status)
    {
        if (!status.IsDebuff())
            return true;

        SubtractStack();
        ShowEffect();
        return false;
    }
}
