/*
 * Speaks SignalR's JSON protocol over a bare WebSocket and leaves out the reading. Open connects,
 * shakes hands, starts the hub's stream and leaves a ping loop running until disposal. Pings and
 * the test's own messages share SendRaw, which lets one through at a time.
 */
using System.Net.WebSockets;
using System.Text;
using System.Text.Json;

namespace Hatchvale.Server.Tests.Support;

/// <summary>A line made by hand that is never read, though it keeps pinging as a live client does: a player whose game has hung.</summary>
internal sealed class StalledPeer : IAsyncDisposable
{
    /// <summary>
    /// SignalR ends each JSON message with this character, so SendRaw appends it.
    /// </summary>
    private const char Separator = '\u001e';

    private readonly ClientWebSocket socket = new();
    /// <summary>
    /// A WebSocket allows one send at a time, and a ping may fall due while the test is sending.
    /// </summary>
    private readonly SemaphoreSlim sending = new(1, 1);
    private readonly CancellationTokenSource stop = new();

    public static async Task<StalledPeer> Open(Client client, string route)
    {
        var peer = new StalledPeer();
        peer.socket.Options.SetRequestHeader("Authorization", $"Bearer {client.Tokens?.AccessToken}");
        await peer.socket.ConnectAsync(new UriBuilder(new Uri(client.Address, route)) { Scheme = "ws" }.Uri, CancellationToken.None);
        await peer.SendRaw("""{"protocol":"json","version":1}""");
        // The handshake must come first. This call then opens upload stream "1", the id under
        // which Send delivers its items.
        await peer.SendRaw($$"""{"type":4,"invocationId":"0","target":"{{Line.Method}}","arguments":[],"streamIds":["1"]}""");
        _ = peer.Ping();
        return peer;
    }

    public Task Send(object request) => SendRaw($$"""{"type":2,"invocationId":"1","item":{{JsonSerializer.Serialize(request, JsonSerializerOptions.Web)}}}""");

    public async ValueTask DisposeAsync()
    {
        // Cancelling first wakes the ping loop from its delay. Abort then drops the connection
        // without a closing handshake, which would need the reading that this peer doesn't do.
        await stop.CancelAsync();
        socket.Abort();
        socket.Dispose();
    }

    private async Task Ping()
    {
        try
        {
            while (true)
            {
                await Task.Delay(Line.KeepAlive, stop.Token);
                await SendRaw("""{"type":6}""");
            }
        }
        catch (Exception exception) when (exception is OperationCanceledException or WebSocketException or ObjectDisposedException)
        {
            // The test is over, or the server has closed the line.
        }
    }

    private async Task SendRaw(string message)
    {
        await sending.WaitAsync(stop.Token);
        try
        {
            await socket.SendAsync(Encoding.UTF8.GetBytes(message + Separator), WebSocketMessageType.Text, true, stop.Token);
        }
        finally
        {
            sending.Release();
        }
    }
}
