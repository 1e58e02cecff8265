namespace Hatchvale.Game.Core.Player;

/// <summary>The six monsters chosen for the arena. Only their ids are saved; <see cref="teamData"/> is what a save takes them from.</summary>
public sealed class PvPTeam
{
    public const int Size = 6;

    private const int CountedMonsters = 3;

    /// <summary>0 for an empty slot.</summary>
    public uint[] cId = new uint[Size];

    public MonsterStoredData?[] teamData { get; } = new MonsterStoredData?[Size];

    public MonsterStats?[] teamStat { get; } = new MonsterStats?[Size];

    /// <summary>The power of the three strongest.</summary>
    public int combatPower => teamStat.Select(stats => stats?.GetCombatPower() ?? 0).OrderDescending().Take(CountedMonsters).Sum();

    /// <summary>Finds the monster of each id, and empties the slots of those no longer owned.</summary>
    public void Init(PlayerData owner)
    {
        Array.Resize(ref cId, Size);
        for (var slot = 0; slot < Size; slot++)
            SetSlot(slot, owner.OwnedMonsters.FirstOrDefault(monster => monster.cId != 0 && monster.cId == cId[slot]));
    }

    public void SetSlot(int slot, MonsterStoredData? monster)
    {
        cId[slot] = monster?.cId ?? 0;
        teamData[slot] = monster;
        teamStat[slot] = monster is null ? null : GameData.GetMonsterStats(monster);
    }

    public bool IsEmptyTeam() => cId.All(id => id == 0);

    internal void StoreIds() => cId = [.. teamData.Select(monster => monster?.cId ?? 0)];
}
