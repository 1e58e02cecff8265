/*
 * Holds stacks in three stores: one list per kind for ordinary items, and typed lists for monsters
 * and chests, whose extra fields are saved under their own type. Adding, consuming and deleting
 * choose the store by the item's kind, then share generic helpers that find the stack with
 * IsSameStack. The list getters and the Write methods hand out the live lists, so changing one of
 * those changes the holdings.
 */
namespace Hatchvale.Game.Core.Items;

/// <summary>A player's holdings by kind. A stack is the very item that was first added for it; equal items merge into it.</summary>
public sealed class InventoryManager
{
    /// <summary>
    /// Each kind gets a list up front, so indexing by a defined kind cannot fail. AddItem leaves
    /// the MONSTER and TREASURE lists here empty.
    /// </summary>
    private readonly SortedDictionary<ITEM, List<Item>> items = new(Enum.GetValues<ITEM>().ToDictionary(kind => kind, _ => new List<Item>()));
    private List<ItemMonster> monsters = [];
    private List<ItemTreasure> chests = [];

    public void AddItem(Item item)
    {
        if (item.t == ITEM.MONSTER)
            Add(monsters, (ItemMonster)item);
        else if (item.t == ITEM.TREASURE)
            Add(chests, (ItemTreasure)item);
        else
            Add(items[item.t], item);
    }

    /// <summary>Never refuses: a stack that runs out is removed. Monsters are deleted, not consumed.</summary>
    public void ConsumeItem(Item item)
    {
        if (item.t == ITEM.TREASURE)
            Consume(chests, (ItemTreasure)item);
        else
            Consume(items[item.t], item);
    }

    public void DeleteItem(Item item)
    {
        if (item.t == ITEM.MONSTER)
            Delete(monsters, (ItemMonster)item);
        else if (item.t == ITEM.TREASURE)
            Delete(chests, (ItemTreasure)item);
        else
            Delete(items[item.t], item);
    }

    /// <summary>
    /// With no stack the comparison is null &gt;= quantity, which is false even for a quantity of
    /// 0.
    /// </summary>
    public bool CheckEnough(Item item, int quantity) => items[item.t].Find(item.IsSameStack)?.q >= quantity;

    /// <summary>Sees neither monsters nor chests.</summary>
    public int GetItemQuantity(Item item) => items[item.t].Find(item.IsSameStack)?.q ?? 0;

    public List<Item> GetItemsByType(ITEM type) => items[type];

    public List<ItemMonster> GetAllMonsters() => monsters;

    public List<ItemTreasure> GetAllTreasure() => chests;

    public List<IL<Item>> WriteInventory() => [.. items.Select(kind => new IL<Item> { k = kind.Key, v = kind.Value })];

    public List<IL<ItemMonster>> WriteInventoryMonster() => [new() { k = ITEM.MONSTER, v = monsters }];

    public List<IL<ItemTreasure>> WriteInventoryTreasure() => [new() { k = ITEM.TREASURE, v = chests }];

    public void ReadInventory(List<IL<Item>> loadedList, List<IL<ItemMonster>> loadedMonsterList, List<IL<ItemTreasure>> loadedTreasureList)
    {
        // The loaded lists are adopted, not copied. A kind that the save lacks keeps the list it
        // already has.
        foreach (var saved in loadedList)
            items[saved.k] = saved.v;
        monsters = loadedMonsterList.Find(saved => saved.k == ITEM.MONSTER)?.v ?? monsters;
        chests = loadedTreasureList.Find(saved => saved.k == ITEM.TREASURE)?.v ?? chests;
    }

    private static void Add<T>(List<T> stacks, T item) where T : Item
    {
        if (stacks.Find(item.IsSameStack) is { } stack)
            stack.q += item.q;
        else
            stacks.Add(item);
    }

    private static void Consume<T>(List<T> stacks, T item) where T : Item
    {
        if (stacks.Find(item.IsSameStack) is not { } stack)
            return;
        // A stack of 5 that pays 7 falls to -2 and is removed; the caller is not told of the
        // missing 2.
        stack.q -= item.q;
        if (stack.q <= 0)
            stacks.Remove(stack);
    }

    private static void Delete<T>(List<T> stacks, T item) where T : Item
    {
        if (stacks.Find(item.IsSameStack) is { } stack)
            stacks.Remove(stack);
    }
}
