namespace Hatchvale.Game.Core.Player;

// The owned monsters and the boxes they sit in.
public sealed partial class PlayerData
{
    /// <summary>Never saved: rebuilt from the box and slot that each monster remembers.</summary>
    public List<MonsterBox> barns { get; private set; } = [new()];

    public IEnumerable<MonsterStoredData> OwnedMonsters => GetAllMonsters().Select(item => item.monster);

    public List<ItemMonster> GetAllMonsters() => inventoryManager.GetAllMonsters();

    public bool HasDivineOrDemon() => OwnedMonsters.Any(monster => monster.rarity is RARITY.DIVINE or RARITY.DEMONIC);

    /// <summary>Gives a new monster the first free slot and an id, and enters it in the catalogue. False when the barn is full.</summary>
    public bool AddMonster(MonsterStoredData monster)
    {
        if (!PutInBarn(monster))
            return false;
        Enrol(monster);
        return true;
    }

    /// <summary>Like <see cref="AddMonster"/>, but into the slot of a monster that is given up for it.</summary>
    public void ReplaceMonster(MonsterStoredData given, MonsterStoredData monster)
    {
        RemoveMonster(given);
        (monster.box, monster.indexInBox) = (given.box, given.indexInBox);
        AddItem(new ItemMonster(monster));
        Enrol(monster);
    }

    /// <summary>Takes a sold, sacrificed or sealed monster out of the inventory and the barn.</summary>
    public void RemoveMonster(MonsterStoredData monster)
    {
        DeleteItem(new ItemMonster(monster));
        if (HasSlotInBarn(monster))
            barns[monster.box].monster[monster.indexInBox] = null;
    }

    public void AddBarnBox()
    {
        barns.Add(new MonsterBox());
        boxCount = (short)barns.Count;
    }

    public (short Box, short Slot)? GetFreeSlotInBarn()
    {
        for (var box = 0; box < barns.Count; box++)
        {
            if (Array.IndexOf(barns[box].monster, null) is >= 0 and var slot)
                return ((short)box, (short)slot);
        }

        return null;
    }

    /// <summary>Rebuilds the barn, growing it so that a slot is always free.</summary>
    public void SetupMonsterList()
    {
        boxCount = (short)Math.Max(boxCount, GetAllMonsters().Count / MonsterBox.Size + 1);
        barns = [.. Enumerable.Range(0, boxCount).Select(_ => new MonsterBox())];
        var housed = OwnedMonsters.Where(monster => monster.box >= 0).ToLookup(HasSlotInBarn);
        foreach (var monster in housed[true])
            barns[monster.box].monster[monster.indexInBox] = monster;

        // Only damaged data names a slot that does not exist; such a monster is rehoused rather than lost from view.
        foreach (var monster in housed[false])
            TakeFreeSlot(monster);
    }

    private void Enrol(MonsterStoredData monster)
    {
        monster.cId = TakeMonsterId();
        CheckAndAddDexEntry(monster.raceId, DEX_STATE.OWN);
    }

    // The arena team reads id 0 as an empty slot, so it is never handed out.
    private uint TakeMonsterId()
    {
        monC = Math.Max(monC, 1);
        return monC++;
    }

    private bool HasSlotInBarn(MonsterStoredData monster) =>
        monster.box >= 0 && monster.box < barns.Count && monster.indexInBox is >= 0 and < MonsterBox.Size;

    private bool PutInBarn(MonsterStoredData monster)
    {
        if (!TakeFreeSlot(monster))
            return false;
        AddItem(new ItemMonster(monster));
        return true;
    }

    private bool TakeFreeSlot(MonsterStoredData monster)
    {
        if (GetFreeSlotInBarn() is not { } free)
            return false;
        (monster.box, monster.indexInBox) = free;
        barns[free.Box].monster[free.Slot] = monster;
        return true;
    }
}
