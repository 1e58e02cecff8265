/*
 * Upgrades a player's record in separate steps, each of which leaves a trace that stops it from
 * repeating: a deleted preference, a cleared list, a counter above 0, or Moved in place of an old
 * balance. NumberMonsters works on monsterList, so it has to run before MigrageOldItem moves the
 * monsters out of that list. Most old balances go straight into the inventory through Move.
 */
using Hatchvale.Game.Economy.Shop;
using Hatchvale.Game.Progression.Quests;

namespace Hatchvale.Game.Core.Player;

/// <summary>Moves what older layouts kept in separate fields and preferences to where it lives now. Nothing moves twice.</summary>
internal static class LegacyRecord
{
    private const int Moved = -1;

    /// <summary>The oldest layout kept the whole record in a preference.</summary>
    public static PlayerData? MigrateSuperData() => PlayerData.FromJson(Preferences.GetString(Const.PLAYER_DATA));

    public static void MovePreferences(PlayerData record)
    {
        Take("tutorial", key => record.tutPhase = Preferences.GetInt(key));
        Take("evolve_tut", key => record.evolveTut = Preferences.GetInt(key) > 0);
        Take("daily_quest", key => record.dailyQuestData = RecordJson.FromJson<DailyQuestSave>(Preferences.GetString(key)));
        Take(DailyOfferData.PreferenceKey, key => record.dailyOfferData = RecordJson.FromJson<DailyOfferData>(Preferences.GetString(key)));
    }

    /// <summary>Gives ids to the monsters of a layout that had none.</summary>
    public static void NumberMonsters(PlayerData record)
    {
        // The counter holds the next free id, so 0 means that numbering never ran. Three monsters
        // get 1, 2 and 3 and leave it at 4; with no monsters it still ends at 1, which blocks a
        // second run.
        if (record.monC != 0)
            return;
        record.monC = 1;
        record.monsterList.ForEach(monster => monster.cId = record.monC++);
        record.pvpTeam = new PvPTeam();
    }

    public static void MigrageOldItem(PlayerData record)
    {
        MoveBalances(record, record.inventoryManager);
        MoveSupplies(record, record.inventoryManager);
        if (record.ra != Moved)
            record.AddItem(new Item(ITEM.REMOVEADS, record.ra));
        record.ra = Moved;
        MoveMonsters(record);
        MoveCheckIns(record);
    }

    public static void ConvertEggData(PlayerData record)
    {
        // Select is lazy and reads stashEgg while the items are being added, so the list may be
        // cleared only afterwards.
        record.AddItems(record.stashEgg.Select(type => Item.Egg(type)));
        record.stashEgg.Clear();
    }

    private static void Take(string key, Action<string> move)
    {
        if (!Preferences.HasKey(key))
            return;
        // The key is deleted only after the move, so a move that throws leaves the old value in
        // place for another try.
        move(key);
        Preferences.DeleteKey(key);
    }

    private static void MoveBalances(PlayerData record, InventoryManager inventory)
    {
        record._gold = Move(inventory, new Item(ITEM.GOLD, record._gold), "gold");
        record._gem = Move(inventory, new Item(ITEM.GEM, record._gem), "gem");
        record._essence = Move(inventory, new Item(ITEM.CELL, record._essence), "cell");
        record._eveGold = Move(inventory, new Item(ITEM.GOLD_EVENT, record._eveGold), "_eveGold");
        record._exp = Move(inventory, new Item(ITEM.EXP, record._exp), "_exp");
        record._sc = Move(inventory, new Item(ITEM.SEALING_CHARM, record._sc));
    }

    private static void MoveSupplies(PlayerData record, InventoryManager inventory)
    {
        // Candy was counted after the last fruit.
        record.fruits = [.. record.fruits.Select((count, i) =>
            Move(inventory, Enum.IsDefined((FRUIT)i) ? Item.Fruit((FRUIT)i, count) : new Item(ITEM.CANDY, count)))];
        // The position in the old list is the element's number. Counts of 3, 0, 2 add three NORMAL
        // and two DARK stones, and the list becomes -1, 0, -1.
        record.stones = [.. record.stones.Select((count, i) => (short)Move(inventory, Item.Stone((ELEMENT)i, count)))];
        record._eggs = [.. record._eggs.Select((count, i) => Move(inventory, Item.Egg((EGG_TYPE)i, count)))];
    }

    /// <summary>Returns what the old field holds afterwards.</summary>
    private static int Move(InventoryManager inventory, Item balance, string? loggedAs = null)
    {
        // A balance of 0 or an earlier Moved comes back unchanged and adds nothing. A balance of
        // 250 is added once and returns -1, which the next run skips.
        if (balance.q <= 0)
            return balance.q;
        inventory.AddItem(balance);
        if (loggedAs is not null)
            Log.Info($"Backup {loggedAs} done!");
        return Moved;
    }

    private static void MoveMonsters(PlayerData record)
    {
        if (record.monsterList.Count == 0)
            return;
        record.monsterList.ForEach(monster => record.inventoryManager.AddItem(new ItemMonster(monster)));
        record.monsterList.Clear();
        record.SetupMonsterList();
    }

    private static void MoveCheckIns(PlayerData record)
    {
        // Only the last month of the old check-ins can carry over; earlier ones are dropped.
        if (record.dr is not [.., var last])
            return;
        // A monthID that cannot be parsed gives null, which equals no month, so the new calendar
        // is reset. Otherwise old statuses replace the new ones day by day: with 28 old entries
        // and 31 new, the last three keep their own.
        if (DateText.Parse(last.monthID)?.Month == Clock.Now.Month)
            record.newDr.data = [.. record.newDr.data.Select((status, day) => day < last.data.Count ? last.data[day] : status)];
        else
            record.newDr.Reset();
        record.newDr.UpdateRewardData();
        record.dr.Clear();
    }
}
