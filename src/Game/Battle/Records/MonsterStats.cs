namespace Hatchvale.Game.Battle.Records;

/// <summary>A monster as it fights. Base values come from the tables; bonus values are what statuses add.</summary>
public sealed partial class MonsterStats
{
    /// <summary>The species.</summary>
    public int monsterId { get; init; }

    public string name { get; set; } = "";
    public short skin { get; init; }
    public ELEMENT[] element { get; init; } = [];
    public RARITY rarity { get; init; }
    public int lv { get; init; }

    public int hp { get; set; }
    public int baseHp { get; set; }
    public int bonusHp { get; set; }
    public int mp { get; set; }
    public int baseMp { get; set; }
    public int bonusMp { get; set; }
    public int basePhysic { get; set; }
    public int bonusPhysic { get; set; }
    public int baseMagic { get; set; }
    public int bonusMagic { get; set; }
    public int baseSpeed { get; set; }
    public int bonusSpeed { get; set; }
    public int baseArmor { get; set; }
    public int bonusArmor { get; set; }
    public int baseResist { get; set; }
    public int bonusResist { get; set; }
    public int baseEvasion { get; set; }
    public int bonusEvasion { get; set; }

    /// <summary>The move id in each slot.</summary>
    public int[] skills { get; set; } = [];

    /// <summary>The turns that each slot still cools down; 0 is ready.</summary>
    public int[] skillCd { get; set; } = [];

    public int defendCd { get; set; }
    public bool isDefending { get; set; }

    /// <summary>Whether the monster has used an attacking move this turn.</summary>
    public bool hasAttack { get; set; }

    public int maxHp => baseHp + bonusHp;
    public int maxMp => baseMp + bonusMp;
    public int physic => basePhysic + bonusPhysic;
    public int magic => baseMagic + bonusMagic;
    public int speed => baseSpeed + bonusSpeed;
    public int armor => baseArmor + bonusArmor;
    public int resistance => baseResist + bonusResist;
    public int evasion => baseEvasion + bonusEvasion;

    /// <summary>The seven stats in the order of training values, potentials and personas.</summary>
    public int[] StatValues() => [maxHp, maxMp, physic, armor, magic, resistance, speed];

    public int GetCombatPower() => maxHp + maxMp + 5 * speed + 3 * (physic + armor + magic + resistance);
}
