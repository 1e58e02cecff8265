using Hatchvale.Game.Progression.Teams;

namespace Hatchvale.Game.Progression.Tower;

/// <summary>One floor of the tower: its three guards, in the order that they fight.</summary>
public sealed record ChallengeData(MonsterStoredData[] enemy)
{
    /// <summary>Each row names three species, which share its level, rarity and potential stars.</summary>
    public static ChallengeData[] Read(string file) => [.. CSVReader.Read(file).Select(Floor)];

    private static ChallengeData Floor(TableRow row) => new([.. row.List("guards", Opponent.SpeciesNamed).Select(species => Guard(species, row))]);

    private static MonsterStoredData Guard(MonsterBaseData species, TableRow row) =>
        Opponent.Create(species, row.Short("level"), (RARITY)row.Int("rarity"), row.Short("stars"));
}
