namespace Hatchvale.Game.Battle.Moves;

/// <summary>What the defending moves do to the action they block. That action is the opponent's, so the wall's owner is its target.</summary>
internal static class WallRules
{
    private const int BarrierGain = 120;

    public static void FireWall(BattleAction blocked) => PunishMelee(blocked, STATUS.BURN);

    public static void IceWall(BattleAction blocked) => PunishMelee(blocked, STATUS.FROZEN);

    public static void MagicBarrier(BattleAction blocked)
    {
        if (blocked.Move.damageType != DAMAGE_TYPE.MAGIC)
            return;

        // Only an attack has its damage applied, so only an attack may show it as healing.
        if (blocked.Move.moveType == MOVE_TYPE.ATTACK)
            blocked.dmgInfo.hpDeal = -BarrierGain;
        blocked.dmgInfo.mpDeal = -BarrierGain;
        blocked.target.ChangeMp(BarrierGain);
    }

    private static void PunishMelee(BattleAction blocked, STATUS status)
    {
        if (blocked.Move.attackType == ATTACK_TYPE.MELEE)
            blocked.subject.TryAddStatus(status);
    }
}
