namespace Hatchvale.Game.Monsters.Barn;

/// <summary>One way to sort the whole collection.</summary>
/// <param name="Key">The text key of its control.</param>
/// <param name="Rank">The number that monsters are compared by.</param>
public sealed record BarnOrder(string Key, Func<MonsterStoredData, int> Rank, bool StartsDescending = true)
{
    public static BarnOrder ByLevel { get; } = new("sort_level", monster => monster.level);

    public static BarnOrder ByRarity { get; } = new("sort_rarity", monster => (int)monster.rarity);

    public static BarnOrder ByDex { get; } = new("sort_species", monster => monster.raceId);

    /// <summary>Keeps the rarities of one species together too, for choosing what to fuse.</summary>
    public static BarnOrder ByDexThenRarity { get; } =
        new("sort_species", monster => monster.raceId * ((int)RARITY.DIVINE + 1) + (int)monster.rarity, StartsDescending: false);

    /// <summary>Sorts the record's own list of monsters, and lays the boxes out to match with no gaps.</summary>
    public void Apply(PlayerData player, bool descending)
    {
        var owned = player.GetAllMonsters();
        var sorted = owned.OrderBy(item => descending ? -Rank(item.monster) : Rank(item.monster)).ToList();
        foreach (var (place, item) in sorted.Index())
        {
            owned[place] = item;
            (item.monster.box, item.monster.indexInBox) = ((short)(place / MonsterBox.Size), (short)(place % MonsterBox.Size));
        }

        player.SetupMonsterList();
    }
}
