/*
 * Holds the chosen rarities, elements and personas, and picks the monsters that satisfy them.
 */
namespace Hatchvale.Game.Monsters.Barn;

/// <summary>What the player is looking for. A monster must match one choice of every group that has any.</summary>
public sealed class MonsterFilter
{
    public HashSet<RARITY> Rarities { get; } = [];

    public HashSet<ELEMENT> Elements { get; } = [];

    public HashSet<PERSONA> Personas { get; } = [];

    public bool IsEmpty => Rarities.Count + Elements.Count + Personas.Count == 0;

    /// <summary>
    /// With nothing chosen every monster would pass Matches, so an empty filter returns no results
    /// instead.
    /// </summary>
    public List<MonsterStoredData> Query(IEnumerable<MonsterStoredData> monsters) => IsEmpty ? [] : [.. monsters.Where(Matches)];

    public void Clear()
    {
        Rarities.Clear();
        Elements.Clear();
        Personas.Clear();
    }

    /// <summary>
    /// An empty group allows anything. With two rarities chosen, either one will do.
    /// </summary>
    private static bool Allows<T>(HashSet<T> choices, params T[] traits) => choices.Count == 0 || choices.Overlaps(traits);

    private bool Matches(MonsterStoredData monster) =>
        Allows(Rarities, monster.rarity) && Allows(Elements, GameData.Species(monster.raceId).element) && Allows(Personas, monster.persona);
}
