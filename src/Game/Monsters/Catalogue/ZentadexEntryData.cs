namespace Hatchvale.Game.Monsters.Catalogue;

/// <summary>One row of the catalogue: a species (skin 0) or one of its skins, and what the player knows of it.</summary>
internal sealed record ZentadexEntryData(int id, int skin)
{
    /// <summary>Every number in order, used or not, each followed by its skins.</summary>
    public static List<ZentadexEntryData> AllRows =>
    [
        .. from id in Enumerable.Range(0, GameData.monsterStat.Length)
           from skin in Enumerable.Range(0, Const.LIST_SKINED_MONSTER.Contains(id) ? 3 : 1)
           select new ZentadexEntryData(id, skin),
    ];

    public bool IsSkin => skin > 0;

    public string Number => $"{id + 1:000}";

    /// <summary>A skin has its name as soon as its species is known, but is not met until it is owned.</summary>
    public string Name => Entry is null ? "???" : IsSkin ? Localization.Get($"skin_{id}_{skin}") : GameData.Species(id).name;

    public bool IsMet => Entry is { } entry && (!IsSkin || entry.skin.Contains((short)skin));

    public bool IsOwned => IsSkin ? IsMet : IsStudied;

    /// <summary>Whether the stats and the lore are open, which takes owning the species.</summary>
    public bool IsStudied => IsMet && Entry?.state == DEX_STATE.OWN;

    private ZentadexEntry? Entry => GameData.IsSpecies(id) ? PlayerData.Instance.sortedDex.GetValueOrDefault(id) : null;
}
