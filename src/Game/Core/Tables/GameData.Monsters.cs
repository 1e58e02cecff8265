namespace Hatchvale.Game.Core.Tables;

// What a monster is worth in battle.
public static partial class GameData
{
    public const int MaxMonsterLevel = 40;
    public const int LevelsPerMove = 5;

    private static readonly (STATUS Debuff, STATUS Buff)[] OppositeStatuses =
    [
        (STATUS.BROKEN, STATUS.FORTIFY), (STATUS.SENSITIVE, STATUS.ENCHANT), (STATUS.WEAKEN, STATUS.PUMP), (STATUS.DUMB, STATUS.ENLIGHTEN),
        (STATUS.SLOW, STATUS.QUICK), (STATUS.BLIND, STATUS.HAWKEYE), (STATUS.BLUNT, STATUS.DIRE),
    ];

    public static MONSTER_TYPE GetMonsterType(int id) => id switch
    {
        (>= 77 and <= 79) or (>= 94 and <= 99) => MONSTER_TYPE.EVENT,
        >= 100 and <= 103 => MONSTER_TYPE.ANCIENT,
        _ => MONSTER_TYPE.NORMAL,
    };

    public static int GetNumOfSkillByForm(int form) => form switch { 2 => 5, 3 => 6, _ => 4 };

    /// <summary>The name of a skin in a monster's model.</summary>
    public static string GetSkin(int skin) => skin switch { 1 => "DM", 2 => "DV", _ => "DF" };

    /// <summary>The moves that a species knows at a level, in the order it learnt them.</summary>
    public static List<int> GetMonsterSkillList(int id, int level) => [.. Species(id).skillByLevel.Take(level / LevelsPerMove + 1)];

    /// <summary>A stored monster made ready for battle, at full health and mana.</summary>
    public static MonsterStats GetMonsterStats(MonsterStoredData mon)
    {
        var species = Species(mon.raceId);
        var rarity = RarityTraits.Of(mon.rarity);
        var growth = (float)mon.level / MaxMonsterLevel + 1;

        int Stat(int index, int speciesValue)
        {
            var value = growth * (speciesValue + rarity.StatBonus + mon.training[index]) * 1.6f + 5 * mon.level + 2 * mon.potential[index];
            return (int)((int)mon.persona == index ? value * rarity.PersonaFactor : value);
        }

        var stats = new MonsterStats
        {
            monsterId = mon.raceId,
            name = mon.GetName(),
            skin = mon.skin,
            lv = mon.level,
            rarity = mon.rarity,
            element = [.. species.element],
            skills = [.. mon.skillSet],
            skillCd = new int[mon.skillSet.Length],
            baseHp = Stat(0, species.hp),
            baseMp = Stat(1, species.mp),
            basePhysic = Stat(2, species.physic),
            baseArmor = Stat(3, species.armor),
            baseMagic = Stat(4, species.magic),
            baseResist = Stat(5, species.resist),
            baseSpeed = Stat(6, species.speed),
        };
        (stats.hp, stats.mp) = (stats.maxHp, stats.maxMp);
        return stats;
    }

    /// <summary>The damage factor of an element against a defender's one or two.</summary>
    public static float GetElementAffection(ELEMENT attack, ELEMENT[] defender)
    {
        var factor = 1f;
        foreach (var element in defender)
        {
            factor = elementAffection[(int)element, (int)attack] switch
            {
                1 => factor * BattleConst.superEffective,
                -1 => factor / BattleConst.superEffective,
                _ => factor,
            };
        }

        return factor;
    }

    /// <summary>The damage factor for using a move of one's own element.</summary>
    public static float GetStab(ELEMENT move, ELEMENT[] user) => user.Contains(move) ? BattleConst.stab : 1;

    /// <summary>The status that cancels this one, or <see cref="STATUS.MAX_BUFF"/>.</summary>
    public static STATUS GetOppositeStatus(STATUS s)
    {
        foreach (var (debuff, buff) in OppositeStatuses)
        {
            if (s == debuff || s == buff)
                return s == debuff ? buff : debuff;
        }

        return STATUS.MAX_BUFF;
    }
}
