using Microsoft.Data.Sqlite;
using Microsoft.EntityFrameworkCore.Design;

namespace Hatchvale.Server.Storage;

/// <summary>The database in a file beside the server, for one machine.</summary>
public sealed class SqliteDatabase(DbContextOptions<SqliteDatabase> options) : Database(options)
{
    internal static void Configure(DbContextOptionsBuilder options, ServerSettings settings) =>
        options.UseSqlite(new SqliteConnectionStringBuilder { DataSource = Path.Combine(settings.CreateDataFolder(), "server.db") }.ToString());

    /// <summary>Lets the tools make migrations without starting the server.</summary>
    internal sealed class DesignTime : IDesignTimeDbContextFactory<SqliteDatabase>
    {
        public SqliteDatabase CreateDbContext(string[] args) =>
            new(new DbContextOptionsBuilder<SqliteDatabase>().UseSqlite("Data Source=:memory:").Options);
    }
}
