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

    private async Task Run(ServerLink server, HttpSession? session, string route)
    {
        try
        {
            using var deadline = new CancellationTokenSource(server.Timeout);
            if (session is null || await session.Renew(session.AccessToken, deadline.Token) is not { } token)
                return;
            await using var hub = Build(await server.Locate(route, deadline.Token), token);
            await hub.StartAsync(deadline.Token);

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
