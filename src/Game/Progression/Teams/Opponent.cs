using Hatchvale.Game.Monsters.Feeding;

namespace Hatchvale.Game.Progression.Teams;

/// <summary>Makes the monsters that the chapter and tower tables send against the player.</summary>
public static class Opponent
{
    public static MonsterBaseData SpeciesNamed(string name) =>
        GameData.AllSpecies.FirstOrDefault(species => species.name == name) ?? throw new FormatException($"No species is called {name}.");

    /// <summary>Untrained, with the least potentials of its stars and the latest moves of its level.</summary>
    public static MonsterStoredData Create(MonsterBaseData species, short level, RARITY rarity, short stars)
    {
        var monster = new MonsterStoredData { raceId = (short)species.id, level = level, rarity = rarity, potentialLevel = stars };
        Array.Fill(monster.potential, (short)new Potential(monster).minPotential);
        GameData.GetMonsterSkillList(species.id, level).TakeLast(GameData.GetNumOfSkillByForm(species.form)).ToList().CopyTo(monster.skillSet);
        return monster;
    }

    /// <summary>Reads a cell such as "Zapkin_4#Coilmur_18_RARE_2": species and level, then the rarity and the stars if there are any.</summary>
    public static MonsterStoredData[] ParseTeam(string cell) => [.. cell.Split('#', StringSplitOptions.RemoveEmptyEntries).Select(Parse)];

    private static MonsterStoredData Parse(string entry) => entry.Split('_') is [var name, var level, .. var extras]
        ? Create(
            SpeciesNamed(name),
            TableRow.Number<short>(level),
            extras.Length > 0 ? TableRow.Named<RARITY>(extras[0]) : RARITY.COMMON,
            TableRow.Number<short>(extras.ElementAtOrDefault(1) ?? "0"))
        : throw new FormatException("An enemy is written as species_level.");
}
