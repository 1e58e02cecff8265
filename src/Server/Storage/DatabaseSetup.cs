/*
 * Runs the setup inside its own service scope and under a lock that other starting processes wait
 * for: schema first, then seed records, operator account and token key, since the later steps use
 * the tables. The lock is a file for SQLite and an advisory lock for PostgreSQL.
 */
using Hatchvale.Server.Accounts;
using Hatchvale.Server.Records;
using Microsoft.AspNetCore.DataProtection;

namespace Hatchvale.Server.Storage;

/// <summary>Gets a database ready to serve, whether it is new or not.</summary>
internal static class DatabaseSetup
{
    public static async Task Run(IServiceProvider root)
    {
        await using var scope = root.CreateAsyncScope();
        var services = scope.ServiceProvider;
        var database = services.GetRequiredService<Database>();
        await OneProcessAtATime(database, services.GetRequiredService<ServerSettings>(), async () =>
        {
            await Schema.Upgrade(database);
            // Seeds only a table without a single row, so a restart never overwrites or restores
            // records.
            if (!await database.Records.AnyAsync())
            {
                database.Records.AddRange(Seed.Records(DateTime.Now));
                await database.SaveChangesAsync();
            }

            await services.GetRequiredService<OperatorAccount>().Establish();

            // The first use makes the token key. Made here, it is the same for processes that start together.
            services.GetDataProtector(nameof(DatabaseSetup)).Protect("");
        });
    }

    private static async Task OneProcessAtATime(Database database, ServerSettings settings, Func<Task> work)
    {
        if (!database.Database.IsNpgsql())
        {
            await using var turn = await SetupLock.Take(settings.CreateDataFolder());
            await work();
            return;
        }

        // The advisory lock belongs to the session, so the connection is held open; otherwise each
        // command could use a different one.
        await database.Database.OpenConnectionAsync();
        await database.Database.ExecuteSqlRawAsync("SELECT pg_advisory_lock(hashtext('hatchvale setup'))");
        try
        {
            await work();
        }
        finally
        {
            await database.Database.ExecuteSqlRawAsync("SELECT pg_advisory_unlock_all()");
        }
    }
}
