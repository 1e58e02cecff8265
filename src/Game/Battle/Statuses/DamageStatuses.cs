namespace Hatchvale.Game.Battle.Statuses;

/// <summary>Takes a share of the host's maximum HP at each turn end.</summary>
internal class DamageStatus(STATUS type, params COMBAT_TRIGGER[] triggers) : BaseStatus(type, triggers)
{
    protected virtual int NextDamage() => ShareOfHp(Share1);

    protected int ShareOfHp(float share) => (int)(share * subject.maxHp);

    protected override void OnTurnEnd()
    {
        var damage = NextDamage();
        subject.ChangeHp(-damage);
        ShowEffect(-damage);
        if (subject.hp > 0)
            base.OnTurnEnd();
        else
            subject.Battle.CheckBattleResult();
    }
}

/// <summary>Hurts more with each tick, and a renewal does not start it over.</summary>
internal sealed class BurnStatus() : DamageStatus(STATUS.BURN)
{
    /// <summary>The ticks made so far.</summary>
    public int turn { get; set; }

    protected override int NextDamage() => ShareOfHp(Share1 + Share2 * turn++);
}

/// <summary>Hurts more in a turn in which the host attacked.</summary>
internal sealed class BleedStatus() : DamageStatus(STATUS.BLEED)
{
    protected override int NextDamage() => ShareOfHp(Share1 + (subject.hasAttack ? Share2 : 0));
}

/// <summary>Is renewed by every electric hit.</summary>
internal sealed class ElectrocuteStatus() : DamageStatus(STATUS.ELECTROCUTED, COMBAT_TRIGGER.TAKE_DAMAGE)
{
    public override void Execute(BattleAction action, COMBAT_TRIGGER trigger)
    {
        if (action.Move.elementType == ELEMENT.ELECTRIC)
            Rewind();
    }
}

/// <summary>Hurts a frozen host twice as much.</summary>
internal sealed class FrostburnStatus() : DamageStatus(STATUS.FROSTBURN)
{
    protected override int NextDamage() => base.NextDamage() * (subject.Has(STATUS.FROZEN) ? 2 : 1);
}
