namespace Hatchvale.Game.Core.Player;

/// <summary>One monster as it is saved and sent. The per-stat arrays run hp, mp, physic, armor, magic, resist, speed.</summary>
public sealed class MonsterStoredData
{
    public const int MoveSlots = 6;
    public const int StatCount = 7;

    /// <summary>The barn box; a negative one keeps the monster out of the barn.</summary>
    public short box;

    public short indexInBox;

    /// <summary>Unique among one player's monsters, and never 0.</summary>
    public uint cId;

    public short raceId;

    /// <summary>The name the player gave, if any.</summary>
    public string name = "";

    public short level;
    public int[] skillSet = new int[MoveSlots];
    public List<int> learnSkill = [];
    public PERSONA persona;
    public RARITY rarity;
    public short[] potential = new short[StatCount];
    public short potentialLevel;
    public short[] training = new short[StatCount];

    /// <summary>0 plain, 1 demon, 2 divine.</summary>
    public short skin;

    public int power;

    /// <summary>Keeps the monster from being offered for sealing.</summary>
    public bool lockSeal;

    public string GetName() => name.Length > 0 ? name : GameData.Species(raceId).name;

    public void CalculatePower() => power = GameData.GetMonsterStats(this).GetCombatPower();

    /// <summary>An exact copy that shares nothing the game can change, for a save to write out later.</summary>
    public MonsterStoredData Snapshot()
    {
        var copy = (MonsterStoredData)MemberwiseClone();
        (copy.skillSet, copy.learnSkill, copy.potential, copy.training) = ([.. skillSet], [.. learnSkill], [.. potential], [.. training]);
        return copy;
    }

    /// <summary>The same monster without its place in the barn, its counted power or its seal lock.</summary>
    public MonsterStoredData Clone() => new()
    {
        cId = cId,
        raceId = raceId,
        name = name,
        level = level,
        skillSet = [.. Enumerable.Range(0, MoveSlots).Select(skillSet.ElementAtOrDefault)],
        learnSkill = [.. learnSkill],
        persona = persona,
        rarity = rarity,
        potential = [.. potential],
        potentialLevel = potentialLevel,
        training = [.. training],
        skin = skin,
    };
}
