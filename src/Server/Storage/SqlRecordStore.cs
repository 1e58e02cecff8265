/*
 * Reads and changes records through a fresh context for each call, so calls share no tracked
 * entities. Changes pass through Change, which queues them on SQLite and reports whether a row was
 * affected. A node can be absent in two ways: it has no row, or its row holds the Removed marker,
 * which keeps its version count going.
 */
using Hatchvale.Protocol.Records;
using Hatchvale.Server.Records;

namespace Hatchvale.Server.Storage;

/// <summary>The record store on SQLite or PostgreSQL. Each change is one statement, committed before it is acknowledged.</summary>
internal sealed class SqlRecordStore(IDbContextFactory<Database> databases) : IRecordStore, IDisposable
{
    // SQLite has one writer at a time, and its own way of waiting for a turn is to sleep.
    private readonly SemaphoreSlim sqliteTurn = new(1);

    public async Task<string?> Read(RecordPath path)
    {
        await using var database = await databases.CreateDbContextAsync();
        return await Present(database, path).Select(record => record.Json).SingleOrDefaultAsync();
    }

    /// <summary>
    /// Text and version come from one query, so they belong to the same write.
    /// </summary>
    public async Task<(string Json, long Version)?> ReadVersioned(RecordPath path)
    {
        await using var database = await databases.CreateDbContextAsync();
        var node = await Present(database, path).Select(record => new { record.Json, record.Version }).SingleOrDefaultAsync();
        return node is null ? null : (node.Json, node.Version);
    }

    /// <summary>
    /// Gives at most Board.Length records, highest score first; equal scores have no fixed order.
    /// </summary>
    public async Task<List<string>> Top(Board board)
    {
        await using var database = await databases.CreateDbContextAsync();
        return await database.Records
            .Where(record => record.Root == board.Path)
            .OrderByDescending(record => record.Score)
            .Take(Board.Length)
            .Select(record => record.Json)
            .ToListAsync();
    }

    /// <summary>
    /// The interpolated values are sent as parameters, not as SQL text. An existing row, even a
    /// removed one, counts its version on.
    /// </summary>
    public Task Write(RecordPath path, string json, long score) => Change(database => database.Database.ExecuteSqlAsync($"""
        INSERT INTO "Records" ("Root", "Key", "Json", "Score") VALUES ({path.Root}, {path.Key}, {json}, {score})
        ON CONFLICT ("Root", "Key") DO UPDATE SET "Json" = excluded."Json", "Score" = excluded."Score", "Version" = "Records"."Version" + 1
        """));

    /// <summary>
    /// False means that a row was there with other text and was left alone. A new row gets score 0,
    /// while an existing one keeps its score.
    /// </summary>
    public Task<bool> Swap(RecordPath path, string? expected, string json) => Change(database => database.Database.ExecuteSqlAsync($"""
        INSERT INTO "Records" ("Root", "Key", "Json", "Score") VALUES ({path.Root}, {path.Key}, {json}, 0)
        ON CONFLICT ("Root", "Key") DO UPDATE SET "Json" = excluded."Json", "Version" = "Records"."Version" + 1
        WHERE "Records"."Json" = {expected ?? ""}
        """));

    /// <summary>
    /// Returns the new version, or null when the expected one did not match. With a node at version
    /// 3, expecting 3 stores 4, and expecting 2 or 0 gives null. With a node removed at version 5,
    /// expecting 0 stores 6.
    /// </summary>
    public async Task<long?> Replace(RecordPath path, string json, long? expected)
    {
        // Typed parameters all: PostgreSQL cannot tell the type of a null. A version other than 0 makes nothing where there is
        // nothing, and 0 matches a removed node, whose count goes on.
        var (anyVersion, version, removed) = (expected is null, expected ?? 0, StoredRecord.Removed);
        List<long> written = [];
        // EXISTS lets a nonzero version get as far as the conflict clause, where it is compared.
        // The row count is what Change takes as its result.
        await Change(async database => (written = await database.Database.SqlQuery<long>($"""
            INSERT INTO "Records" ("Root", "Key", "Json", "Score", "Version")
            SELECT {path.Root}, {path.Key}, {json}, 0, 1
            WHERE {anyVersion} OR {version} = 0
                OR EXISTS (SELECT 1 FROM "Records" WHERE "Root" = {path.Root} AND "Key" = {path.Key})
            ON CONFLICT ("Root", "Key") DO UPDATE SET "Json" = excluded."Json", "Version" = "Records"."Version" + 1
            WHERE {anyVersion}
                OR ("Records"."Json" <> {removed} AND "Records"."Version" = {version})
                OR ("Records"."Json" = {removed} AND {version} = 0)
            RETURNING "Version" AS "Value"
            """).ToListAsync()).Count);
        return written is [var stored] ? stored : null;
    }

    /// <summary>
    /// The version goes with the row, so a later write starts the count afresh; Retire keeps it.
    /// </summary>
    public Task Delete(RecordPath path) => Change(database => At(database, path).ExecuteDeleteAsync());

    public Task Retire(RecordPath path) => Change(database => At(database, path).ExecuteUpdateAsync(record => record
        .SetProperty(node => node.Json, StoredRecord.Removed)
        .SetProperty(node => node.Version, node => node.Version + 1)));

    public void Dispose() => sqliteTurn.Dispose();

    private static IQueryable<StoredRecord> At(Database database, RecordPath path) =>
        database.Records.Where(record => record.Root == path.Root && record.Key == path.Key);

    private static IQueryable<StoredRecord> Present(Database database, RecordPath path) =>
        At(database, path).Where(record => record.Json != StoredRecord.Removed);

    /// <summary>
    /// The turn is released even when the statement throws, or every later SQLite write would wait
    /// forever. Reads take no turn.
    /// </summary>
    private async Task<bool> Change(Func<Database, Task<int>> statement)
    {
        await using var database = await databases.CreateDbContextAsync();
        if (!database.Database.IsSqlite())
            return await statement(database) > 0;

        await sqliteTurn.WaitAsync();
        try
        {
            return await statement(database) > 0;
        }
        finally
        {
            sqliteTurn.Release();
        }
    }
}
