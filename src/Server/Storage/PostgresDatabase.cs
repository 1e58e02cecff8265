using Microsoft.EntityFrameworkCore.Design;

namespace Hatchvale.Server.Storage;

/// <summary>The database on a PostgreSQL server, which any number of processes may share.</summary>
public sealed class PostgresDatabase(DbContextOptions<PostgresDatabase> options) : Database(options)
{
    internal static void Configure(DbContextOptionsBuilder options, ServerSettings settings) => options.UseNpgsql(settings.Postgres);

    /// <summary>Lets the tools make migrations without a server to connect to.</summary>
    internal sealed class DesignTime : IDesignTimeDbContextFactory<PostgresDatabase>
    {
        public PostgresDatabase CreateDbContext(string[] args) =>
            new(new DbContextOptionsBuilder<PostgresDatabase>().UseNpgsql("Host=localhost").Options);
    }
}
