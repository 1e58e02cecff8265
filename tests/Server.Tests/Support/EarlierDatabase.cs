/*
 * Builds the old tables by running a SQL script for the engine on a new connection, which the
 * caller receives open and must dispose. Execute serves both that script and the caller's own
 * statements.
 */
using System.Data.Common;
using Microsoft.Data.Sqlite;
using Npgsql;

namespace Hatchvale.Server.Tests.Support;

/// <summary>A test's database with the tables exactly as servers made them before they kept a history of migrations.</summary>
internal static class EarlierDatabase
{
    public static async Task<DbConnection> Make(Engine engine, ServerSettings settings)
    {
        var database = Open(engine, settings);
        await database.OpenAsync();
        // The path is relative to the working directory, and the engine's name in lower case picks
        // the script, as in "before-migrations.sqlite.sql".
        await Execute(database, await File.ReadAllTextAsync(Path.Combine("Storage", "Schemas", $"before-migrations.{engine.ToString().ToLowerInvariant()}.sql")));
        return database;
    }

    public static async Task Execute(DbConnection database, string sql, params (string Name, object Value)[] parameters)
    {
        await using var command = database.CreateCommand();
        command.CommandText = sql;
        foreach (var (name, value) in parameters)
        {
            var parameter = command.CreateParameter();
            (parameter.ParameterName, parameter.Value) = (name, value);
            command.Parameters.Add(parameter);
        }

        await command.ExecuteNonQueryAsync();
    }

    /// <summary>
    /// The server has to open this same SQLite file, or a test would examine an empty database
    /// instead of the old one.
    /// </summary>
    private static DbConnection Open(Engine engine, ServerSettings settings) => engine == Engine.Postgres
        ? new NpgsqlConnection(settings.Postgres)
        : new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = Path.Combine(settings.ServerData, "server.db") }.ToString());
}
