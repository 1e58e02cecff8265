/*
 * Floods rooms in which one side has stopped reading, and reports the server's memory and how many
 * guests it dropped. Run has Seat bring each pair together, lets Spam send from all masters at
 * once, and then cancels the shared token to end the masters' reading. Hear runs on each event a
 * master reads: it moves the seating along and fills that pair's list, from which the dropped
 * guests are counted at the end.
 */
using System.Text.Json;
using Hatchvale.Protocol;
using Hatchvale.Protocol.Rooms;

namespace Hatchvale.Workbench.Server.Crowds;

/// <summary>
/// Pairs of players in duel rooms where the guest never reads its socket yet keeps answering pings, while the master sends
/// the largest calls a room takes as fast as it can.
/// </summary>
internal sealed class StalledRoomCrowd : ICrowd
{
    private const int Pairs = 8;
    private const int CallLength = 120_000;
    private static readonly TimeSpan Flood = TimeSpan.FromSeconds(25);
    private static readonly TimeSpan Settle = TimeSpan.FromSeconds(5);

    public string Name => "rooms";

    public async Task<bool> Run(ServerProcess server, CommandLine line)
    {
        var masters = await CrowdClient.Register(server, "master", Pairs);
        var guests = await CrowdClient.Register(server, "guest", Pairs);
        var before = server.ResidentMb;
        using var over = new CancellationTokenSource();
        // Made into an array so that Hear fills the same lists that are counted later; a lazy
        // query would give new, empty ones each time.
        var heard = masters.Select(_ => new List<RoomEventKind>()).ToArray();
        // ToArray matters here too: the tasks are asked for twice below, and a lazy query would
        // seat every pair again.
        var reading = masters.Select((master, index) => Seat(master, guests[index], heard[index], over.Token)).ToArray();
        await Task.WhenAll(reading.Select(seated => seated.Seated));

        var sent = await Task.WhenAll(masters.Select(Spam));
        await Task.Delay(Settle);
        // Read while all clients are still connected, so it shows what the server holds for
        // stalled guests and not what remains once they have gone.
        var afterFlood = server.ResidentMb;
        await over.CancelAsync();
        // The lists are complete only when the masters have stopped reading. This also needs Read
        // to return on cancellation, since an exception would come out here and lose the figures.
        await Task.WhenAll(reading.Select(seated => seated.Reading));

        Figure.Print("rooms_pairs", Pairs);
        Figure.Print("rooms_calls_sent", sent.Sum());
        // Counts rooms, not events: a pair adds one at most, however often its master heard of a
        // departure.
        Figure.Print("rooms_guests_cut_off", heard.Count(kinds => { lock (kinds) return kinds.Contains(RoomEventKind.PlayerLeft); }));
        Figure.Print("rooms_server_resident_mb_growth", server.PeakResidentMb - before);
        Figure.Print("rooms_server_resident_mb_after", afterFlood);
        await Task.WhenAll(masters.Concat(guests).Select(client => client.DisposeAsync().AsTask()));
        return true;
    }

    private static (Task Seated, Task Reading) Seat(CrowdClient master, CrowdClient guest, List<RoomEventKind> heard, CancellationToken over)
    {
        var created = new TaskCompletionSource();
        var entered = new TaskCompletionSource();
        var reading = Task.Run(async () =>
        {
            await master.Open(Routes.RoomHub);
            await master.Send(new RoomRequest(RoomRequestKind.JoinOrCreate, master.Id, guest.Id));
            await master.Read(item => Hear(item, heard, created, entered), double.MaxValue, over);
        });
        // The guest joins only after the master has heard that the room exists, so it cannot
        // create the room itself. It never calls Read, which makes it the stalled side; its
        // arrival is learned from the master's events. Either wait throws after 30 seconds, so a
        // failed seating does not hang the run.
        var seated = Task.Run(async () =>
        {
            await created.Task.WaitAsync(TimeSpan.FromSeconds(30));
            await guest.Open(Routes.RoomHub);
            await guest.Send(new RoomRequest(RoomRequestKind.JoinOrCreate, master.Id));
            await entered.Task.WaitAsync(TimeSpan.FromSeconds(30));
        });
        return (seated, reading);
    }

    private static void Hear(JsonElement item, List<RoomEventKind> heard, TaskCompletionSource created, TaskCompletionSource entered)
    {
        var kind = (RoomEventKind)item.GetProperty("kind").GetInt32();
        lock (heard)
            heard.Add(kind);
        // TrySetResult lets the same event come again without throwing.
        if (kind == RoomEventKind.Created)
            created.TrySetResult();
        if (kind == RoomEventKind.PlayerEntered)
            entered.TrySetResult();
    }

    /// <summary>Sends until the flood is over; a send that the server does not take in time ends it early.</summary>
    private static async Task<int> Spam(CrowdClient master)
    {
        var call = new RoomRequest(RoomRequestKind.Call, "RPC_ReceiveBattleScript", new string('x', CallLength));
        var end = DateTime.UtcNow + Flood;
        var sent = 0;
        while (DateTime.UtcNow < end)
        {
            var sending = master.Send(call);
            // If the flood's time runs out first, the send still pending is left behind and not
            // counted.
            if (await Task.WhenAny(sending, Task.Delay(Max(end - DateTime.UtcNow))) != sending)
                break;
            sent++;
        }

        return sent;
    }

    /// <summary>
    /// The clock can pass the end between the loop's check and the subtraction, and Task.Delay
    /// throws on most negative spans.
    /// </summary>
    private static TimeSpan Max(TimeSpan left) => left > TimeSpan.Zero ? left : TimeSpan.Zero;
}
