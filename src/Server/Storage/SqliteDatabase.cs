using Microsoft.Data.Sqlite;
using Microsoft.EntityFrameworkCore.Design;

namespace Hatchvale.Server.Storage;

/// <summary>The database in a file beside the server, for one machine.</summary>
public sealed class SqliteDatabase(DbContextOptions<SqliteDatabase> options) : Database(options)
{
    public const string FileName = "server.db";

    internal static void Configure(DbContextOptionsBuilder options, ServerSettings settings) =>
        options.UseSqlite(new SqliteConnectionStringBuilder { DataSource = Path.Combine(settings.CreateDataFolder(), FileName) }.ToString());

    /// <summary>Lets the tools make migrations without starting the server.</summary>
    internal sealed class DesignTime : IDesignTimeDbContextFactory<SqliteDatabase>
    {
        public SqliteDatabase CreateDbContext(string[] args) =>
            new(new DbContextOptionsBuilder<SqliteDatabase>().UseSqlite("Data Source=:memory:").Options);
    }
}
