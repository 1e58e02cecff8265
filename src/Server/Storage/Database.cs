using Microsoft.AspNetCore.DataProtection.EntityFrameworkCore;
using Microsoft.AspNetCore.Identity;
using Microsoft.AspNetCore.Identity.EntityFrameworkCore;
using Microsoft.Data.Sqlite;

namespace Hatchvale.Server.Storage;

/// <summary>Everything the server keeps: accounts, records, and the keys that let tokens outlive a process.</summary>
public sealed class Database(DbContextOptions<Database> options) : IdentityUserContext<IdentityUser>(options), IDataProtectionKeyContext
{
    public DbSet<StoredRecord> Records => Set<StoredRecord>();

    public DbSet<DataProtectionKey> DataProtectionKeys => Set<DataProtectionKey>();

    internal static void Configure(DbContextOptionsBuilder options, ServerSettings settings)
    {
        if (settings.Postgres.Length > 0)
            options.UseNpgsql(settings.Postgres);
        else
            options.UseSqlite(new SqliteConnectionStringBuilder { DataSource = Path.Combine(settings.CreateDataFolder(), "server.db") }.ToString());
    }

    protected override void OnModelCreating(ModelBuilder builder)
    {
        base.OnModelCreating(builder);
        builder.Entity<StoredRecord>().HasKey(record => new { record.Root, record.Key });
        builder.Entity<StoredRecord>().HasIndex(record => new { record.Root, record.Score });
    }
}
