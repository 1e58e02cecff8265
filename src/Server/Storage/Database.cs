using Microsoft.AspNetCore.DataProtection.EntityFrameworkCore;
using Microsoft.AspNetCore.Identity;
using Microsoft.AspNetCore.Identity.EntityFrameworkCore;

namespace Hatchvale.Server.Storage;

/// <summary>
/// Everything the server keeps: accounts, records, and the keys that let tokens outlive a process.
/// Each engine has a type of its own, so that each has migrations of its own: their column types differ.
/// </summary>
public abstract class Database(DbContextOptions options) : IdentityUserContext<IdentityUser>(options), IDataProtectionKeyContext
{
    public DbSet<StoredRecord> Records => Set<StoredRecord>();

    public DbSet<DataProtectionKey> DataProtectionKeys => Set<DataProtectionKey>();

    protected override void OnModelCreating(ModelBuilder builder)
    {
        base.OnModelCreating(builder);
        builder.Entity<StoredRecord>().HasKey(record => new { record.Root, record.Key });
        builder.Entity<StoredRecord>().HasIndex(record => new { record.Root, record.Score });
    }
}
