/*
 * Logs two facts at information level: which database is in use, then the operator account or its
 * absence. Write takes a logger and a context factory from the service provider, lets the context
 * say which kind of database it has, and hands the values to log methods that the LoggerMessage
 * generator fills in. The services must therefore be built before it is called.
 */
using Hatchvale.Server.Storage;
using Microsoft.Extensions.Logging;
using Npgsql;

namespace Hatchvale.Server.Hosting;

/// <summary>What a server says of itself when it starts: which database it keeps, where, and whether it has an operator.</summary>
internal static partial class StartReport
{
    public static void Write(IServiceProvider services, ServerSettings settings)
    {
        var log = services.GetRequiredService<ILoggerFactory>().CreateLogger(typeof(StartReport).FullName ?? nameof(StartReport));
        // The context is made only to be asked for its provider and connection. Neither question
        // opens the connection, so a logged line does not prove that the database can be reached.
        using (var database = services.GetRequiredService<IDbContextFactory<Database>>().CreateDbContext())
        {
            if (database.Database.IsNpgsql())
            {
                // Only the parts that say where: the connection string may hold a password.
                var where = new NpgsqlConnectionStringBuilder(settings.Postgres);
                LogPostgres(log, where.Database, where.Host, where.Port, where.Username);
            }
            else
            {
                // With the connection still closed, DataSource is the text from its connection
                // string.
                LogSqlite(log, database.Database.GetDbConnection().DataSource);
            }
        }

        if (settings.HasOperator)
            LogOperator(log, settings.OperatorEmail);
        else
            LogNoOperator(log);
    }

    [LoggerMessage(LogLevel.Information, "Keeping accounts and records in the PostgreSQL database {Database} on {Host}:{Port} as {User}")]
    private static partial void LogPostgres(ILogger log, string? database, string? host, int port, string? user);

    [LoggerMessage(LogLevel.Information, "Keeping accounts and records in the SQLite file {File}")]
    private static partial void LogSqlite(ILogger log, string file);

    [LoggerMessage(LogLevel.Information, "The operator account is {Email}")]
    private static partial void LogOperator(ILogger log, string email);

    [LoggerMessage(LogLevel.Information, "No operator account is set, so the operator tools cannot sign in")]
    private static partial void LogNoOperator(ILogger log);
}
