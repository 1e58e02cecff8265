using System.Threading.Channels;
using Hatchvale.Protocol;
using Hatchvale.Server.Accounts;
using Microsoft.AspNetCore.Http.Connections;
using Microsoft.AspNetCore.Identity;
using Microsoft.AspNetCore.SignalR.Client;
using Microsoft.Extensions.DependencyInjection;

namespace Hatchvale.Workbench.Server;

/// <summary>A signed-in client without a game. Its token is issued directly, since hashing thousands of passwords is not what is measured.</summary>
internal sealed record BenchPlayer(Uri Server, string Id, string Token)
{
    public static async Task<BenchPlayer[]> Many(RealServer server, int count)
    {
        using var scope = server.Services.CreateScope();
        var issuer = scope.ServiceProvider.GetRequiredService<TokenIssuer>();
        var players = new BenchPlayer[count];
        for (var index = 0; index < count; index++)
        {
            var account = new IdentityUser($"player{index}");
            players[index] = new BenchPlayer(server.Address, account.Id, await issuer.AccessToken(account));
        }

        return players;
    }

    /// <summary>Opens a line and waits for its greeting.</summary>
    public async Task<BenchLine<TRequest, TEvent>> Open<TRequest, TEvent>(string route)
    {
        var hub = new HubConnectionBuilder().WithUrl(new Uri(Server, route), HttpTransportType.WebSockets, options =>
        {
            options.SkipNegotiation = true;
            options.AccessTokenProvider = () => Task.FromResult<string?>(Token);
        }).WithKeepAliveInterval(Line.KeepAlive).Build();
        await hub.StartAsync();
        var outbox = Channel.CreateUnbounded<TRequest>();
        var line = new BenchLine<TRequest, TEvent>(hub, outbox, await hub.StreamAsChannelAsync<TEvent[]>(Line.Method, outbox.Reader));
        await line.Receive(1);
        return line;
    }
}

/// <summary>An open line that only counts what arrives.</summary>
internal sealed class BenchLine<TRequest, TEvent>(HubConnection hub, ChannelWriter<TRequest> outbox, ChannelReader<TEvent[]> inbox)
{
    private int surplus;

    public void Send(TRequest request) => outbox.TryWrite(request);

    public async Task Receive(int count)
    {
        while (surplus < count)
            surplus += (await inbox.ReadAsync()).Length;
        surplus -= count;
    }

    public Task Close() => hub.DisposeAsync().AsTask();
}
