using System.Threading.Channels;
using Hatchvale.Protocol;
using Microsoft.AspNetCore.Http.Connections;
using Microsoft.AspNetCore.SignalR.Client;

namespace Hatchvale.Workbench.Server;

/// <summary>A signed-in client without a game.</summary>
internal sealed record BenchPlayer(Uri Server, string Id, string Token)
{
    // Few enough at a time that the server's password work queues none of them for long, let alone turns one away.
    private const int RegisteringAtOnce = 8;

    /// <summary>Registers that many accounts through the server's own route.</summary>
    public static async Task<BenchPlayer[]> Register(ServerProcess server, int count)
    {
        using var turns = new SemaphoreSlim(RegisteringAtOnce);
        return await Task.WhenAll(Enumerable.Range(0, count).Select(async index =>
        {
            await turns.WaitAsync();
            try
            {
                var tokens = await server.Register($"player{index}@example.com");
                return new BenchPlayer(server.Address, tokens.UserId, tokens.AccessToken);
            }
            finally
            {
                turns.Release();
            }
        }));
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
