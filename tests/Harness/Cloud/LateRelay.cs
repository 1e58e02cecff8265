using System.Net;
using System.Net.Sockets;
using System.Text;
using Hatchvale.Protocol;
using Hatchvale.Protocol.Records;

namespace Hatchvale.Harness.Cloud;

/// <summary>
/// Stands between games and a server. While <see cref="IsLate"/> holds, the answer to a write of a player's record is passed on only
/// after the game has given up on it, although the server made the write, as a stalled network or a busy server would.
/// </summary>
public sealed class LateRelay : IDisposable
{
    private static readonly byte[] RecordWrite = Encoding.ASCII.GetBytes($"PUT /{Routes.Records}{RecordPaths.UserProfile}");

    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource closing = new();
    private readonly Uri server;
    private volatile bool isLate;

    public LateRelay(Uri server)
    {
        this.server = server;
        listener.Start();
        Address = new Uri($"http://{listener.LocalEndpoint}/");
        _ = Task.Run(Accept);
    }

    public Uri Address { get; }

    /// <summary>How long a game through this relay waits for an answer. Loose, since tests share a busy machine.</summary>
    public TimeSpan Timeout { get; } = TimeSpan.FromSeconds(5);

    public bool IsLate { get => isLate; set => isLate = value; }

    public void Dispose()
    {
        closing.Cancel();
        listener.Stop();
        closing.Dispose();
    }

    private async Task Accept()
    {
        while (true)
        {
            TcpClient game;
            try
            {
                // Awaited here, so that one connection is taken at a time and the loop ends when the relay closes.
                game = await listener.AcceptTcpClientAsync(closing.Token);
            }
            catch (Exception exception) when (exception is OperationCanceledException or SocketException or ObjectDisposedException)
            {
                return;
            }

            _ = Task.Run(() => Relay(game));
        }
    }

    private async Task Relay(TcpClient game)
    {
        using var _ = game;
        using var upstream = new TcpClient();
        try
        {
            await upstream.ConnectAsync(server.Host, server.Port, closing.Token);
            var isAnswerLate = false;

            // A connection carries one request at a time, so the answer that comes back belongs to the last one that went out.
            await Task.WhenAny(
                Pump(game.GetStream(), upstream.GetStream(), chunk =>
                {
                    isAnswerLate = chunk.Span.StartsWith("PUT "u8) ? IsLate && chunk.Span.StartsWith(RecordWrite) : isAnswerLate;
                    return Task.CompletedTask;
                }),
                Pump(upstream.GetStream(), game.GetStream(), _ => isAnswerLate ? Task.Delay(2 * Timeout, closing.Token) : Task.CompletedTask));
        }
        catch (Exception exception) when (exception is IOException or SocketException or OperationCanceledException or ObjectDisposedException)
        {
            // The game or the server hung up, or the relay closed: the connection is over either way.
        }
    }

    private async Task Pump(Stream from, Stream to, Func<ReadOnlyMemory<byte>, Task> before)
    {
        var buffer = new byte[64 * 1024];
        int read;
        while ((read = await from.ReadAsync(buffer, closing.Token)) > 0)
        {
            await before(buffer.AsMemory(0, read));
            await to.WriteAsync(buffer.AsMemory(0, read), closing.Token);
        }
    }
}
