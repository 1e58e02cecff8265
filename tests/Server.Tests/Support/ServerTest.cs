using Hatchvale.Server.Hosting;

namespace Hatchvale.Server.Tests.Support;

/// <summary>The base of tests that start a server of their own, which is gone afterwards along with its database.</summary>
public abstract class ServerTest : IAsyncLifetime
{
    private readonly List<EmbeddedServer> servers = [];
    private TestDatabase? database;

    public Task InitializeAsync() => Task.CompletedTask;

    public async Task DisposeAsync()
    {
        await Stop();
        database?.Dispose();
    }

    private protected ServerSettings Settings(Engine engine = Engine.Sqlite) => (database ??= new TestDatabase(engine)).Settings;

    /// <summary>Starts a server on the test's database and returns a stranger to it.</summary>
    private protected async Task<Client> Start(Engine engine = Engine.Sqlite)
    {
        var server = await EmbeddedServer.Start(Settings(engine));
        lock (servers)
            servers.Add(server);
        return new Client(server.Address);
    }

    private protected async Task Stop()
    {
        foreach (var server in servers)
            await server.DisposeAsync();
        servers.Clear();
    }
}
