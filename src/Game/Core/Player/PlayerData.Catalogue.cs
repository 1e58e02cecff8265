namespace Hatchvale.Game.Core.Player;

// The species the player has met, and the skins they own.
public sealed partial class PlayerData
{
    private const int SkinsPerSpecies = 100;

    /// <summary>The working catalogue by species id. <see cref="zentadex"/> is its saved copy.</summary>
    public SortedDictionary<int, ZentadexEntry> sortedDex { get; } = [];

    /// <summary>Sets how well a species is known, even when that lowers it.</summary>
    public void CheckAndAddDexEntry(int id, DEX_STATE state) => DexEntry(id).state = state;

    /// <summary>Marks every owned species as owned, and the whole line of each evolved one.</summary>
    public void UpdateZentadex()
    {
        foreach (var monster in OwnedMonsters)
        {
            CheckAndAddDexEntry(monster.raceId, DEX_STATE.OWN);
            if (GameData.Species(monster.raceId) is not { form: > 1 } species)
                continue;
            foreach (var relative in species.evolveLine)
                CheckAndAddDexEntry(relative, DEX_STATE.OWN);
        }

        zentadex = [.. sortedDex.Values];
    }

    /// <summary>The species and skin number (1 demon, 2 divine) of a skin item; zeros for an unknown skin, or one that is not held.</summary>
    public (int Species, int Skin) GetSkinData(Item item, bool nonCheckQuantity) =>
        Enum.IsDefined(item.skt) && (nonCheckQuantity || GetItemQuantity(item) > 0) ? Math.DivRem((int)item.skt, SkinsPerSpecies) : (0, 0);

    public void AddSkin(int id, int rarity)
    {
        var skins = DexEntry(id).skin;
        if (!skins.Contains((short)rarity))
            skins.Add((short)rarity);
    }

    private ZentadexEntry DexEntry(int id)
    {
        if (!sortedDex.TryGetValue(id, out var entry))
            sortedDex[id] = entry = new ZentadexEntry { id = (short)id };
        return entry;
    }
}
