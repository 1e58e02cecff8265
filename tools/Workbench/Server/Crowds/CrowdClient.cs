using System.Diagnostics;
using System.Net.WebSockets;
using System.Text;
using System.Text.Json;
using Hatchvale.Protocol;
using Hatchvale.Protocol.Accounts;

namespace Hatchvale.Workbench.Server.Crowds;

/// <summary>
/// A registered account with a hub line made by hand over a WebSocket, so that the crowd, and not a client library, decides
/// when and how fast it reads, or whether it reads at all. It keeps sending the pings that keep a line alive.
/// </summary>
internal sealed class CrowdClient : IAsyncDisposable
{
    private const char Separator = '\u001e';
    private const int StreamItem = 2;
    private const int Completion = 3;
    private const int Close = 7;

    private readonly ClientWebSocket socket = new();
    private readonly SemaphoreSlim sending = new(1, 1);
    private readonly CancellationTokenSource stop = new();

    private CrowdClient(Uri server, AccountTokens tokens) => (Server, Tokens) = (server, tokens);

    public Uri Server { get; }

    public AccountTokens Tokens { get; }

    public string Id => Tokens.UserId;

    /// <summary>Whether the server has ended the line, as far as a reader has seen.</summary>
    public bool IsEnded { get; private set; }

    public static async Task<CrowdClient[]> Register(ServerProcess server, string name, int count) => await Task.WhenAll(
        Enumerable.Range(0, count).Select(async index => new CrowdClient(server.Address, await server.Register($"{name}{index}@example.com"))));

    /// <summary>Connects, asks for the line and pings from then on. Nothing is read.</summary>
    public async Task Open(string route)
    {
        var address = new UriBuilder(new Uri(Server, route)) { Scheme = "ws" }.Uri;
        socket.Options.SetRequestHeader("Authorization", $"Bearer {Tokens.AccessToken}");
        await socket.ConnectAsync(address, stop.Token);
        await SendRaw("""{"protocol":"json","version":1}""");
        await SendRaw($$"""{"type":4,"invocationId":"0","target":"{{Line.Method}}","arguments":[],"streamIds":["1"]}""");
        _ = Ping();
    }

    /// <summary>Sends one request down the line; waits while the socket is full.</summary>
    public Task Send(object request) =>
        SendRaw($$"""{"type":{{StreamItem}},"invocationId":"1","item":{{JsonSerializer.Serialize(request, JsonSerializerOptions.Web)}}}""");

    /// <summary>
    /// Reads events, no faster than the given pace, until the line ends or <paramref name="until"/> is cancelled. Returns whether
    /// the line was still open at the end.
    /// </summary>
    public async Task<bool> Read(Action<JsonElement> onEvent, double bytesPerSecond, CancellationToken until)
    {
        var buffer = new byte[16 * 1024];
        var pending = new StringBuilder();
        var clock = Stopwatch.StartNew();
        long taken = 0;
        try
        {
            while (!IsEnded)
            {
                var received = await socket.ReceiveAsync(buffer, until);
                if (received.MessageType == WebSocketMessageType.Close)
                    return !(IsEnded = true);
                taken += received.Count;
                pending.Append(Encoding.UTF8.GetString(buffer, 0, received.Count));
                Deliver(pending, onEvent);
                var ahead = TimeSpan.FromSeconds(taken / bytesPerSecond) - clock.Elapsed;
                if (ahead > TimeSpan.Zero)
                    await Task.Delay(ahead, until);
            }
        }
        catch (OperationCanceledException)
        {
            // Cancelling a read aborts the socket, so what counts is whether the server had ended the line before.
            return !IsEnded;
        }
        catch (WebSocketException)
        {
            IsEnded = true;
        }

        return false;
    }

    public async ValueTask DisposeAsync()
    {
        await stop.CancelAsync();
        socket.Abort();
        socket.Dispose();
    }

    private void Deliver(StringBuilder pending, Action<JsonElement> onEvent)
    {
        var text = pending.ToString();
        var end = text.LastIndexOf(Separator);
        if (end < 0)
            return;
        pending.Remove(0, end + 1);
        foreach (var message in text[..end].Split(Separator))
        {
            using var document = JsonDocument.Parse(message);
            var type = document.RootElement.TryGetProperty("type", out var kind) ? kind.GetInt32() : 0;
            if (type is Completion or Close)
                IsEnded = true;
            else if (type == StreamItem)
                foreach (var item in document.RootElement.GetProperty("item").EnumerateArray())
                    onEvent(item);
        }
    }

    private async Task Ping()
    {
        try
        {
            while (!stop.IsCancellationRequested)
            {
                await Task.Delay(Line.KeepAlive, stop.Token);
                await SendRaw("""{"type":6}""");
            }
        }
        catch (Exception exception) when (exception is OperationCanceledException or WebSocketException or ObjectDisposedException)
        {
            // The line is gone, or the crowd is over.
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
