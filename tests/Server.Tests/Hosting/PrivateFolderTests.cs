/*
 * Checks, on Unix file modes, that a server start narrows its data folder and database files to
 * their owner, under both LocalServer and EmbeddedServer. The test loosens the modes, starts a
 * host, then reads the modes back. Both hosts work on one settings folder, so the second start
 * meets the database and account the first one left. Lines collects what the second host logs, for
 * the checks on the warnings.
 */
using Hatchvale.Server.Hosting;
using Microsoft.Extensions.Logging;

namespace Hatchvale.Server.Tests.Hosting;

[System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
public sealed class PrivateFolderTests : ServerTest
{
    /// <summary>
    /// Three bits each for owner, group and others: 111 101 101 is 7 5 5, the mode the log line for
    /// the folder must name.
    /// </summary>
    private const UnixFileMode Open = (UnixFileMode)0b111_101_101;
    private const UnixFileMode Readable = (UnixFileMode)0b110_100_100;
    private const UnixFileMode OwnersFolder = (UnixFileMode)0b111_000_000;
    private const UnixFileMode OwnersFile = (UnixFileMode)0b110_000_000;

    [Fact]
    public async Task The_folder_and_database_files_are_the_owners_alone_at_every_start_whoever_hosts_and_the_log_says_when_they_were_not()
    {
        var settings = Settings();
        File.SetUnixFileMode(settings.ServerData, Open);
        // The statement ends with the host disposed, so the modes below are read after it has
        // stopped.
        await using (var game = new LocalServer(settings))
            await new Client(await game.Locate(default)).Register("ann@example.com");
        var database = Path.Combine(settings.ServerData, "server.db");
        Assert.Equal(OwnersFolder, File.GetUnixFileMode(settings.ServerData));
        Assert.Equal(OwnersFile, File.GetUnixFileMode(database));

        File.SetUnixFileMode(settings.ServerData, Open);
        foreach (var file in (string[])[database, database + "-wal", database + "-shm"])
        {
            // Side files as a server stopped in the middle of its work leaves them, which say nothing to a database not in WAL mode.
            using (File.Open(file, FileMode.OpenOrCreate))
                File.SetUnixFileMode(file, Readable);
        }
        var log = new Lines();
        await using var server = await EmbeddedServer.Start(settings, log: log);
        // Signing in without registering again works because the database is the same one.
        var ann = await new Client(server.Address).SignIn("ann@example.com");
        await ann.Write($"/SessionState/{ann.Id}", "{}");

        string[] files = [.. Directory.GetFiles(settings.ServerData, "server.db*")];
        Assert.Equal(3, files.Length);
        Assert.Equal(OwnersFolder, File.GetUnixFileMode(settings.ServerData));
        Assert.All(files, file => Assert.Equal(OwnersFile, File.GetUnixFileMode(file)));
        Assert.Contains(log.Written, line => line.StartsWith(settings.ServerData + " was open to other users (mode 755)", StringComparison.Ordinal));
        Assert.Contains(log.Written, line => line.StartsWith(database + " was open to other users (mode 644)", StringComparison.Ordinal));
    }

    private sealed class Lines : ILogger
    {
        private readonly List<string> written = [];

        public IReadOnlyList<string> Written
        {
            get
            {
                // The server may log from other threads while the test reads, so a copy is taken
                // under the lock that Log uses.
                lock (written)
                    return [.. written];
            }
        }

        public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

        public bool IsEnabled(LogLevel logLevel) => true;

        public void Log<TState>(LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
        {
            lock (written)
                written.Add(formatter(state, exception));
        }
    }
}
