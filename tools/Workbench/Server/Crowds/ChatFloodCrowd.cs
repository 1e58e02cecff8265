using System.Diagnostics;
using Hatchvale.Protocol;
using Hatchvale.Protocol.Chat;

namespace Hatchvale.Workbench.Server.Crowds;

/// <summary>
/// One account floods the lobby with long public texts as fast as it can while others listen at a home line's pace; then
/// somebody else says one more thing, and every listener should still be there to hear it.
/// </summary>
internal sealed class ChatFloodCrowd : ICrowd
{
    private const int Listeners = 5;
    private const int Texts = 50_000;
    private const int TextLength = 3_000;
    private const double HomeLineBytesPerSecond = 2 * 1024 * 1024;
    private const string Next = "4 1520";
    private static readonly TimeSpan FloodLimit = TimeSpan.FromSeconds(30);
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    public string Name => "flood";

    public async Task<bool> Run(ServerProcess server, CommandLine line)
    {
        var listeners = await CrowdClient.Register(server, "listener", Listeners);
        var (flooder, speaker) = (await CrowdClient.Register(server, "flooder", 2)) is [var first, var second] ? (first, second) : default;
        var before = server.ResidentMb;
        using var over = new CancellationTokenSource();
        var heard = new int[Listeners];
        var heardNext = listeners.Select(_ => new TaskCompletionSource<TimeSpan>(TaskCreationOptions.RunContinuationsAsynchronously)).ToArray();
        var clock = new Stopwatch();
        var reading = listeners.Select((listener, index) => Listen(listener, index, heard, heardNext[index], clock, over.Token)).ToArray();
        await Task.Delay(TimeSpan.FromSeconds(1));

        await flooder.Open(Routes.ChatHub);
        var sent = await Flood(flooder);
        await speaker.Open(Routes.ChatHub);
        clock.Start();
        await speaker.Send(new ChatRequest(Next));
        var outcomes = await Task.WhenAll(heardNext.Select(next => Within(next.Task, Patience)));
        await over.CancelAsync();
        var stillOpen = await Task.WhenAll(reading);

        Figure.Print("flood_texts_sent", sent);
        Figure.Print("flood_texts_heard_median", Figure.Percentile(heard.Select(count => (double)count), 0.5));
        Figure.Print("flood_listeners_heard_next", outcomes.Count(seconds => seconds is not null));
        Figure.Print("flood_listeners_connected", stillOpen.Count(open => open));
        if (outcomes.Any(seconds => seconds is not null))
            Figure.Print("flood_next_heard_s_max", outcomes.Max(seconds => seconds ?? 0));
        Figure.Print("flood_server_resident_mb_growth", server.PeakResidentMb - before);
        await Task.WhenAll(listeners.Append(flooder).Append(speaker).Select(client => client.DisposeAsync().AsTask()));
        return true;
    }

    private static async Task<bool> Listen(CrowdClient listener, int index, int[] heard, TaskCompletionSource<TimeSpan> next, Stopwatch clock, CancellationToken over)
    {
        await listener.Open(Routes.ChatHub);
        return await listener.Read(item =>
        {
            var text = item.GetProperty("text").GetString();
            if (text?.Length == TextLength)
                Interlocked.Increment(ref heard[index]);
            else if (text == Next)
                next.TrySetResult(clock.Elapsed);
        }, HomeLineBytesPerSecond, over);
    }

    /// <summary>As many texts as the server takes before the limit; a send that it does not take in time ends the flood.</summary>
    private static async Task<int> Flood(CrowdClient flooder)
    {
        var text = new ChatRequest(new string('x', TextLength));
        var end = DateTime.UtcNow + FloodLimit;
        var sent = 0;
        while (sent < Texts && DateTime.UtcNow < end)
        {
            var sending = flooder.Send(text);
            if (await Task.WhenAny(sending, Task.Delay(Max(end - DateTime.UtcNow))) != sending)
                break;
            sent++;
        }

        return sent;
    }

    private static async Task<double?> Within(Task<TimeSpan> heard, TimeSpan patience) =>
        await Task.WhenAny(heard, Task.Delay(patience)) == heard ? (await heard).TotalSeconds : null;

    private static TimeSpan Max(TimeSpan left) => left > TimeSpan.Zero ? left : TimeSpan.Zero;
}
