using Hatchvale.Game.Battle.Statuses;

namespace Hatchvale.Game.Arena.Match;

/// <summary>What a fight has changed about a monster, as the master sends it. Everything else follows from the cards.</summary>
public sealed class PVPMonsterStat
{
    public int hp;
    public int mp;
    public int[] sCd = [];      // each move slot's cooldown
    public int defCd;
    public bool def;            // defending this turn
    public bool atk;            // has attacked this turn
    public List<PVPStatus> s = [];

    public static PVPMonsterStat Of(MonsterStats monster) => new()
    {
        hp = monster.hp,
        mp = monster.mp,
        sCd = [.. monster.skillCd],
        defCd = monster.defendCd,
        def = monster.isDefending,
        atk = monster.hasAttack,
        s = [.. monster.status.Values.Select(status => new PVPStatus { type = status.type, turnLeft = status.turnLeft, stack = status.stack })],
    };

    /// <summary>Whether a received state can be shown on that monster.</summary>
    public bool Fits(MonsterStats monster) => sCd.Length == monster.skills.Length && s.TrueForAll(status => status.type.HasBehaviour());

    /// <summary>The statuses become plain copies, as the receiver only shows them.</summary>
    public void ApplyTo(MonsterStats monster)
    {
        (monster.hp, monster.mp, monster.skillCd, monster.defendCd) = (hp, mp, sCd, defCd);
        (monster.isDefending, monster.hasAttack) = (def, atk);
        monster.status.Clear();
        foreach (var status in s)
            monster.status[status.type] = new BaseStatus(status.type) { turnLeft = status.turnLeft, stack = status.stack };
    }

    public struct PVPStatus
    {
        public STATUS type;
        public int turnLeft;
        public int stack;
    }
}
