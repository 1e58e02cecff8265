/*
 * Turns a streaming hub call into two queues: Send fills the outbox that the hub reads, and Listen
 * fills the inbox that Next empties. Open connects first and then listens in the background until
 * the stream ends. Events keep their order and wait in the inbox until a test asks for them.
 */
using System.Threading.Channels;
using Microsoft.AspNetCore.Http.Connections;
using Microsoft.AspNetCore.SignalR.Client;

namespace Hatchvale.Server.Tests.Support;

/// <summary>A line to a hub over a real socket, down which a test may send anything at all.</summary>
internal sealed class Peer<TEvent>(string id, HubConnection hub) : IAsyncDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private readonly Channel<object?> outbox = Channel.CreateUnbounded<object?>();
    private readonly Channel<TEvent> inbox = Channel.CreateUnbounded<TEvent>();

    public string Id => id;

    public static async Task<Peer<TEvent>> Open(Client client, string route)
    {
        var hub = new HubConnectionBuilder().WithUrl(new Uri(client.Address, route), HttpTransportType.WebSockets, options =>
            options.AccessTokenProvider = () => Task.FromResult(client.Tokens?.AccessToken)).WithKeepAliveInterval(Line.KeepAlive).Build();
        await hub.StartAsync();
        var peer = new Peer<TEvent>(client.Id, hub);
        // The inbox closes however listening ends, by failure too, so a waiting Next ends with
        // ChannelClosedException instead of running out its patience.
        _ = peer.Listen().ContinueWith(_ => peer.inbox.Writer.Complete(), TaskScheduler.Default);
        return peer;
    }

    public void Send(object? request) => outbox.Writer.TryWrite(request);

    /// <summary>
    /// Ends the upload stream but leaves the connection open; anything sent afterwards is dropped,
    /// because TryWrite then returns false.
    /// </summary>
    public void Leave() => outbox.Writer.Complete();

    public Task<TEvent> Next() => inbox.Reader.ReadAsync().AsTask().WaitAsync(Patience);

    public async Task Expect(params IEnumerable<TEvent> events)
    {
        foreach (var expected in events)
            Assert.Equal(expected, await Next());
    }

    /// <summary>
    /// Events still unread come out first and make this fail, so a test must take them all before
    /// it expects the end.
    /// </summary>
    public Task ExpectEnd() => Assert.ThrowsAsync<ChannelClosedException>(Next);

    public ValueTask DisposeAsync() => hub.DisposeAsync();

    private async Task Listen()
    {
        await foreach (var batch in hub.StreamAsync<TEvent[]>(Line.Method, outbox.Reader))
            Array.ForEach(batch, message => inbox.Writer.TryWrite(message));
    }
}
