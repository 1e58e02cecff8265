namespace Hatchvale.Game.Monsters.Eggs;

/// <summary>What came out of one egg.</summary>
public sealed record OpenEggResult(MonsterStoredData monster, int gold, int cell)
{
    public Item[] Goods => [new(ITEM.GOLD, gold), new(ITEM.CELL, cell)];
}
