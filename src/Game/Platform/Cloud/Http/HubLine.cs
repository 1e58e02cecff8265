using System.Diagnostics.CodeAnalysis;
using System.Net;
using System.Threading.Channels;
using Hatchvale.Protocol;
using Microsoft.AspNetCore.Http.Connections;
using Microsoft.AspNetCore.SignalR.Client;

namespace Hatchvale.Game.Platform.Cloud.Http;

/// <summary>A line to one of the server's hubs. It is never reconnected: what was missed meanwhile could not be made up for.</summary>
internal sealed class HubLine<TRequest, TEvent> : ILine<TRequest, TEvent>
{
    private readonly Channel<TRequest> outbox = Channel.CreateUnbounded<TRequest>();
    private readonly Channel<TEvent> inbox = Channel.CreateUnbounded<TEvent>();
    private volatile bool isDisposed;

    public HubLine(ServerLink server, HttpSession? session, string route) => _ = Task.Run(() => Run(server, session, route));

    public bool IsEnded => inbox.Reader.Completion.IsCompleted;

    public void Send(TRequest request) => outbox.Writer.TryWrite(request);

    public bool TryReceive([MaybeNullWhen(false)] out TEvent message) => inbox.Reader.TryRead(out message);

    // The server answers the end of our stream by ending its own, and that closes the connection.
    public void Dispose()
    {
        isDisposed = true;
        outbox.Writer.TryComplete();
    }

    private static HubConnection Build(Uri address, string token) => new HubConnectionBuilder()
        .WithUrl(address, HttpTransportType.WebSockets, options =>
        {
            options.SkipNegotiation = true;
            options.AccessTokenProvider = () => Task.FromResult<string?>(token);
            options.Proxy = address.IsLoopback ? new WebProxy() : null;
        })
        .WithKeepAliveInterval(Line.KeepAlive)
        .WithServerTimeout(Line.Timeout)
        .Build();

    /// <summary>
    /// A started connection, or null when the server would not take this token. The sign-in is renewed only after such a
    /// refusal, not for every line: each renewal spends a refresh token, and one whose answer is lost ends the sign-in.
    /// </summary>
    private static async Task<HubConnection?> TryOpen(ServerLink server, string route, string token, CancellationToken cancellation)
    {
        try
        {
            return await Open(server, route, token, cancellation);
        }
        catch (Exception exception) when (!cancellation.IsCancellationRequested)
        {
            // A token that has run out fails the handshake much as anything else would, so any failure earns one renewal.
            Log.Info($"The connection to {route} did not open with the last token: {exception.Message}");
            return null;
        }
    }

    private static async Task<HubConnection> Open(ServerLink server, string route, string token, CancellationToken cancellation)
    {
        var hub = Build(await server.Locate(route, cancellation), token);
        try
        {
            await hub.StartAsync(cancellation);
            return hub;
        }
        catch
        {
            await hub.DisposeAsync();
            throw;
        }
    }

    private async Task Run(ServerLink server, HttpSession? session, string route)
    {
        try
        {
            using var deadline = new CancellationTokenSource(server.Timeout);
            if (session?.AccessToken is not { } token)
                return;
            await using var hub = await TryOpen(server, route, token, deadline.Token)
                ?? (await session.Renew(token, deadline.Token) is { } renewed ? await Open(server, route, renewed, deadline.Token) : null);
            if (hub is null)
                return;

            // An account has one line, so an abandoned one that opened late would end its successor.
            if (isDisposed)
                return;
            await foreach (var batch in hub.StreamAsync<TEvent[]>(Line.Method, outbox.Reader))
                Array.ForEach(batch, message => inbox.Writer.TryWrite(message));
        }
        catch (Exception exception)
        {
            // Sockets, TLS, the handshake and the hub each have exceptions of their own, and all mean the same to a player.
            Log.Warning($"The connection to {route} ended: {exception.Message}");
        }
        finally
        {
            outbox.Writer.TryComplete();
            inbox.Writer.Complete();
        }
    }
}
