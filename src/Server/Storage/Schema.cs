using Microsoft.EntityFrameworkCore.Infrastructure;
using Microsoft.EntityFrameworkCore.Migrations;

namespace Hatchvale.Server.Storage;

/// <summary>Brings a database's tables up to this version of the server, keeping what they hold.</summary>
internal static class Schema
{
    public static async Task Upgrade(Database database)
    {
        await AdoptUnrecordedFirstSchema(database);
        await database.Database.MigrateAsync();
    }

    /// <summary>
    /// Servers before migrations made their tables without recording how. Those tables are the first migration's,
    /// so a database that has them and no history is written down as having had that migration.
    /// </summary>
    private static async Task AdoptUnrecordedFirstSchema(Database database)
    {
        // Asked directly: PostgreSQL's history would log a failed query for a table that is not there.
        if (await HasTable(database, HistoryRepository.DefaultTableName) || !await HasTable(database, "Records"))
            return;

        var history = database.GetService<IHistoryRepository>();
        var first = database.GetService<IMigrationsAssembly>().Migrations.Keys.Order(StringComparer.Ordinal).First();
        await database.Database.ExecuteSqlRawAsync(history.GetCreateIfNotExistsScript());
        await database.Database.ExecuteSqlRawAsync(history.GetInsertScript(new HistoryRow(first, ProductInfo.GetVersion())));
    }

    private static async Task<bool> HasTable(Database database, string name)
    {
        var count = database.Database.IsNpgsql()
            ? database.Database.SqlQuery<int>($"""
                SELECT COUNT(*)::int AS "Value" FROM information_schema.tables WHERE table_schema = current_schema() AND table_name = {name}
                """)
            : database.Database.SqlQuery<int>($"""SELECT COUNT(*) AS "Value" FROM sqlite_master WHERE type = 'table' AND name = {name}""");
        return await count.SingleAsync() > 0;
    }
}
