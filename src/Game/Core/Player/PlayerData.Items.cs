using Hatchvale.Game.Services.Analytics;

namespace Hatchvale.Game.Core.Player;

// Gaining and spending. None of these saves the record: callers end their change with Save.
public sealed partial class PlayerData
{
    private Changes changes = new();

    public InventoryManager inventoryManager { get; } = new();

    /// <summary>Like the other currency events, carries the signed change and is raised after the balance has moved.</summary>
    public Signal<int> GoldChanged => changes.ByKind[ITEM.GOLD];

    public Signal<int> GemChanged => changes.ByKind[ITEM.GEM];

    public Signal<int> EssenceChanged => changes.ByKind[ITEM.CELL];

    public Signal<int> EveGoldChanged => changes.ByKind[ITEM.GOLD_EVENT];

    public Signal<int> ExpChanged => changes.ByKind[ITEM.EXP];

    /// <summary>Carries the levels gained by a grant of experience, 0 included.</summary>
    public Signal<int> LevelChanged => changes.Level;

    public int GetLevel() => _level;

    /// <summary>Takes the item itself, and writes the VIP bonus into it. For items that live on, use <see cref="AddItems"/>.</summary>
    public void AddItem(Item item, bool hasVIPProfit = false)
    {
        if (hasVIPProfit)
            item.q = vd.Level.WithBonus(item);
        var quantity = item.q;
        inventoryManager.AddItem(item);
        OnAdded(item, quantity);
        version++;
    }

    /// <summary>Grants a copy of each item, leaving the list as it was.</summary>
    public void AddItems(IEnumerable<Item> items, bool hasVIPProfit = false)
    {
        foreach (var copy in items.Select(item => item.Clone()).ToList())
            AddItem(copy, hasVIPProfit);
    }

    /// <summary>Takes the item's quantity away without asking whether it is there: check <see cref="IsItemEnough"/> first.</summary>
    public void ConsumeItem(Item item)
    {
        var quantity = item.q;
        inventoryManager.ConsumeItem(item);
        if (item.t == ITEM.VIP_GEM)
            vd.ConsumeVipCrystal(quantity);
        else if (item.t == ITEM.REDEMPTION_VOUCHER)
            vd.ConsumeRV(quantity);
        else
            changes.ByKind.GetValueOrDefault(item.t)?.Raise(-quantity);
        version++;
    }

    public void DeleteItem(Item item)
    {
        inventoryManager.DeleteItem(item);
        version++;
    }

    public bool IsItemEnough(Item item, int quantity) =>
        WalletBalance(item.t) is { } balance ? balance >= quantity : inventoryManager.CheckEnough(item, quantity);

    public int GetItemQuantity(Item item) => WalletBalance(item.t) ?? inventoryManager.GetItemQuantity(item);

    public int GetItemQuantity(ITEM kind) => GetItemQuantity(new Item(kind, 0));

    public List<Item> GetItemsByType(ITEM type) => inventoryManager.GetItemsByType(type);

    public List<ItemTreasure> GetAllTreasure() => inventoryManager.GetAllTreasure();

    public bool IsRemoveAds() => GetItemQuantity(ITEM.REMOVEADS) > 0;

    /// <summary>Shows and grants the items of a store package.</summary>
    public void ProcessIAPPackage(IReadOnlyList<Item> package)
    {
        UIManager.Instance.ShowReward(package);
        AddItems(package);
    }

    private int? WalletBalance(ITEM kind) => kind switch
    {
        ITEM.VIP_GEM => vd.vc,
        ITEM.REDEMPTION_VOUCHER => vd.rv,
        _ => null,
    };

    private void OnAdded(Item item, int quantity)
    {
        switch (item.t)
        {
            case ITEM.EXP:
                UpdateEXPToLevel(quantity);
                break;
            case ITEM.VIP_GEM:
                vd.AddVipCrystal(quantity, isFreeVC: true);
                break;
            case ITEM.REDEMPTION_VOUCHER:
                vd.AddRV(quantity);
                break;
            case ITEM.SKIN when GetSkinData(item, nonCheckQuantity: false) is (var species, > 0 and var skin):
                AddSkin(species, skin);
                break;
            case ITEM.STONE when item.st == ELEMENT.NORMAL:
                // The plain stone stands for one of every stone.
                AddItems(Enum.GetValues<ELEMENT>().Skip(1).Select(element => Item.Stone(element, quantity)));
                break;
            case ITEM.MONSTER:
                SetupMonsterList();
                break;
            default:
                changes.ByKind.GetValueOrDefault(item.t)?.Raise(quantity);
                break;
        }
    }

    private void UpdateEXPToLevel(int amount)
    {
        var levelBefore = _level;
        while (GetItemQuantity(ITEM.EXP) >= GameData.GetMaxExp(_level))
        {
            ConsumeItem(new Item(ITEM.EXP, GameData.GetMaxExp(_level)));
            AnalysticManager.LogLevelUp(++_level);
        }

        LevelChanged.Raise(_level - levelBefore);
        ExpChanged.Raise(amount);
        AddTotalItemCollected(ITEM.EXP, amount);
        EventManager.TriggerEvent(EventNames.ExpChange);
    }

    /// <summary>The change events, kept together so that they can pass from one live record to the next.</summary>
    private sealed class Changes
    {
        public Dictionary<ITEM, Signal<int>> ByKind { get; } =
            new[] { ITEM.GOLD, ITEM.GEM, ITEM.CELL, ITEM.GOLD_EVENT, ITEM.EXP }.ToDictionary(kind => kind, _ => new Signal<int>());

        public Signal<int> Level { get; } = new();
    }
}
