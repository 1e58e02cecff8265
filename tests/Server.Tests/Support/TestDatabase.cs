/*
 * Gives each test its own data folder, and on PostgreSQL also a database of its own, described by
 * Settings. The constructor creates them and Dispose removes them, so servers that use them must
 * stop first. PostgreSQL needs a connection string in the environment, and without one the test is
 * skipped.
 */
using System.Reflection;
using Npgsql;
using Xunit.Sdk;

namespace Hatchvale.Server.Tests.Support;

public enum Engine
{
    Sqlite,
    Postgres,
}

/// <summary>Runs a theory once on each database engine.</summary>
public sealed class OnEachEngineAttribute : DataAttribute
{
    public override IEnumerable<object[]> GetData(MethodInfo testMethod) => Enum.GetValues<Engine>().Select(engine => new object[] { engine });
}

/// <summary>An empty database of a test's own, and the settings that lead to it.</summary>
internal sealed class TestDatabase : IDisposable
{
    private const string Variable = "HATCHVALE_TEST_POSTGRES";

    private static readonly string? Cluster = Environment.GetEnvironmentVariable(Variable);

    /// <summary>
    /// Unique, so tests can run side by side, and made of letters, digits and underscores, so it
    /// can stand unquoted in SQL.
    /// </summary>
    private readonly string name = $"hatchvale_test_{Guid.NewGuid():N}";

    public TestDatabase(Engine engine = Engine.Sqlite)
    {
        if (engine == Engine.Postgres)
        {
            // Skipping works by an exception, so nothing has been created yet; the test needs a
            // skippable attribute to be reported as skipped.
            Skip.If(string.IsNullOrEmpty(Cluster), $"{Variable} names no PostgreSQL server. Source .ci/postgres to start one.");
            Execute($"CREATE DATABASE {name}");
            Settings.Postgres = new NpgsqlConnectionStringBuilder(Cluster) { Database = name }.ToString();
        }

        Settings.ServerData = Directory.CreateTempSubdirectory("hatchvale-server-").FullName;
    }

    public ServerSettings Settings { get; } = new() { OperatorEmail = "operator@example.com", OperatorPassword = Client.Password };

    public void Dispose()
    {
        if (Settings.Postgres.Length > 0)
            Execute($"DROP DATABASE {name} WITH (FORCE)");
        Directory.Delete(Settings.ServerData, recursive: true);
    }

    private static void Execute(string statement)
    {
        using var source = NpgsqlDataSource.Create(Cluster ?? "");
        using var command = source.CreateCommand(statement);
        command.ExecuteNonQuery();
    }
}
