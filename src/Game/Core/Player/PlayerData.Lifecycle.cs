using Hatchvale.Game.Progression.CheckIn;

namespace Hatchvale.Game.Core.Player;

// How a record is made, read and made the live one.
public sealed partial class PlayerData
{
    private static PlayerData? instance;
    private static Signal? replaced;

    /// <summary>The live record. A new one takes over the old one's listeners, and then <see cref="Replaced"/> is raised.</summary>
    public static PlayerData Instance
    {
        get => instance ?? throw new InvalidOperationException("The player record has not been loaded.");
        set
        {
            value.changes = instance?.changes ?? value.changes;
            instance = value;
            Replaced.Raise();
        }
    }

    public static bool IsLoaded => instance is not null;

    /// <summary>Raised when another record becomes the live one: at start-up, sign-in, sign-out and a reset.</summary>
    public static Signal Replaced => replaced ??= new Signal();

    /// <summary>A new player's record, ready for play.</summary>
    public static PlayerData CreateNew()
    {
        var record = new PlayerData();
        record.EnterYearlyEvent();
        record.InitOrUpdateGallery();
        return record;
    }

    /// <summary>Whether a record's content is to blame: well-formed JSON can still hold null entries, or ids that no table knows.</summary>
    public static bool IsDamage(Exception exception) =>
        exception is NullReferenceException or IndexOutOfRangeException or KeyNotFoundException or ArgumentException;

    /// <summary>The record in a saved text, ready for play; null when the text is not a sound record.</summary>
    public static PlayerData? FromJson(string? json)
    {
        try
        {
            var record = RecordJson.FromJson<PlayerData>(json);
            record?.Init();
            record?.CheckMonsters();
            return record;
        }
        catch (Exception exception) when (IsDamage(exception))
        {
            Log.Warning($"The player record is damaged: {exception.Message}");
            return null;
        }
    }

    /// <summary>What start-up does to the record once it is loaded.</summary>
    public void PrepareForLaunch()
    {
        SetDeviceID();
        LegacyRecord.MovePreferences(this);
        EnterYearlyEvent();
        if (zentadex.Count == 0)
            UpdateZentadex();
        LegacyRecord.ConvertEggData(this);
    }

    /// <summary>Rebuilds the working state of a record that was just read, and brings it up to today's date and layout.</summary>
    private void Init()
    {
        foreach (var entry in zentadex)
            sortedDex[entry.id] = entry;
        vd.Init();
        LegacyRecord.NumberMonsters(this);
        inventoryManager.ReadInventory(inventory, inventoryMonster, inventoryTreasure);
        SetupMonsterList();
        seasonData.CheckExpire(this);
        SetupVIPItem();
        InitOrUpdateGallery();
        if (_rs.Length < TeamSize)
            _rs = new int[TeamSize];
        if (_rsg.Length < TeamSize)
            _rsg = new int[TeamSize];
        if (newDr.data.Count == 0)
            newDr = new DailyRewardData2();
        newDr.UpdateRewardData();
        LegacyRecord.MigrageOldItem(this);
        pvpTeam.Init(this);
    }

    /// <summary>Throws now for a monster that cannot be made ready for battle, which would otherwise stop every start-up.</summary>
    private void CheckMonsters() => GetAllMonsters().ForEach(item => GameData.GetMonsterStats(item.monster));

    private void SetupVIPItem()
    {
        foreach (var stack in inventory.Where(kind => kind.k is ITEM.GOLD or ITEM.GEM or ITEM.CELL or ITEM.EXP).SelectMany(kind => kind.v))
            stack.v = true;
    }
}
