/*
 * Turns an enemy team cell into the same stored-monster records that GameData.GetMonsterStats
 * makes ready for battle. Names and moves are looked up in GameData, so the species table must
 * have been read first.
 */
namespace Hatchvale.Game.Core.Tables;

// Enemy teams written inside one cell.
public static partial class DataReader
{
    private const int PotentialPerStar = 10;

    /// <summary>Reads a cell such as "Zapkin_4#Coilmur_18_RARE_2": species and level, then the rarity and the stars if there are any.</summary>
    public static MonsterStoredData[] ParseEnemies(string s) => [.. s.Split('#', StringSplitOptions.RemoveEmptyEntries).Select(ParseEnemy)];

    /// <summary>
    /// One malformed entry throws, and so fails the whole cell.
    /// </summary>
    private static MonsterStoredData ParseEnemy(string entry)
    {
        // Pieces after the stars are ignored.
        if (entry.Split('_') is not [var name, var levelText, .. var extras])
            throw new FormatException("An enemy is written as species_level.");
        var species = GameData.AllSpecies.FirstOrDefault(each => each.name == name) ?? throw new FormatException($"There is no species \"{name}\".");
        var level = TableRow.Number<short>(levelText);
        var stars = TableRow.Number<short>(extras.ElementAtOrDefault(1) ?? "0");
        var enemy = new MonsterStoredData
        {
            raceId = (short)species.id,
            level = level,
            rarity = extras.Length > 0 ? TableRow.Named<RARITY>(extras[0]) : RARITY.COMMON,
            persona = PERSONA.CALM,
            potentialLevel = stars,
        };
        // Two stars put 20 in each potential, which GetMonsterStats counts twice, adding 40 to a
        // stat before the persona factor.
        Array.Fill(enemy.potential, (short)(stars * PotentialPerStar));
        // Keeps the newest moves: level 30 knows up to seven, and a form with four slots takes the
        // last four of them.
        GameData.GetMonsterSkillList(species.id, level).TakeLast(GameData.GetNumOfSkillByForm(species.form)).ToList().CopyTo(enemy.skillSet);
        return enemy;
    }
}
