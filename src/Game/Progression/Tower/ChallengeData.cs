using Hatchvale.Game.Monsters.Feeding;

namespace Hatchvale.Game.Progression.Tower;

/// <summary>One floor of the tower: its three guards, in the order that they fight.</summary>
public sealed record ChallengeData(MonsterStoredData[] enemy)
{
    /// <summary>Each row names three species, which share its level, rarity and potential stars.</summary>
    public static ChallengeData[] Read(string file) =>
        [.. CSVReader.Read(file).Select(row => new ChallengeData([.. row.List("guards", SpeciesNamed).Select(species => Guard(species, row))]))];

    private static MonsterBaseData SpeciesNamed(string name) =>
        GameData.AllSpecies.FirstOrDefault(species => species.name == name) ?? throw new FormatException($"No species is called {name}.");

    private static MonsterStoredData Guard(MonsterBaseData species, TableRow row)
    {
        var guard = new MonsterStoredData
        {
            raceId = (short)species.id,
            level = row.Short("level"),
            rarity = (RARITY)row.Int("rarity"),
            potentialLevel = row.Short("stars"),
        };
        Array.Fill(guard.potential, (short)new Potential(guard).minPotential);
        GameData.GetMonsterSkillList(species.id, guard.level).TakeLast(GameData.GetNumOfSkillByForm(species.form)).ToList().CopyTo(guard.skillSet);
        return guard;
    }
}
