/*
 * Gives the CSV design tables their asset paths as compile-time constants; nothing here checks
 * that an asset exists, so a path has to change together with the file it points to.
 */
namespace Hatchvale.Game.Core.Tables;

/// <summary>The assets that hold the tables read at start-up.</summary>
public static class TableFiles
{
    public const string Currency = "tables/currency.csv";
    public const string Moves = "tables/moves.csv";
    public const string Affinity = "tables/affinity.csv";
    public const string Species = "tables/species.csv";
    public const string Statuses = "tables/statuses.csv";
    public const string LevelCosts = "tables/level-costs.csv";
    public const string Eggs = "tables/eggs.csv";
    public const string Galleries = "tables/galleries.csv";
    public const string Resurrection = "tables/resurrection.csv";
}
