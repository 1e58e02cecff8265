/*
 * Times messages between many connected players, by calls within rooms and by rounds of answers in
 * the chat hub. Both measurements open their lines first, discard the warm-up rounds and close the
 * lines afterwards. Each sample goes through Time, which is given a receive that is already
 * waiting and then sends. Receives go by number of messages, so every round must take in exactly
 * what it causes, or the leftovers would end the next wait too early.
 */
using System.Diagnostics;
using Hatchvale.Protocol;
using Hatchvale.Protocol.Chat;
using Hatchvale.Protocol.Rooms;
using ChatLine = Hatchvale.Workbench.Server.BenchLine<Hatchvale.Protocol.Chat.ChatRequest, Hatchvale.Protocol.Chat.ChatEvent>;
using RoomLine = Hatchvale.Workbench.Server.BenchLine<Hatchvale.Protocol.Rooms.RoomRequest, Hatchvale.Protocol.Rooms.RoomEvent>;

namespace Hatchvale.Workbench.Server;

/// <summary>Measures the room relay and the lobby over real sockets.</summary>
internal static class HubBench
{
    private const int WarmUpRounds = 3;
    private const int Rounds = 12;
    private const string Presence =
        """2 {"uid":"0123456789abcdef0123456789abcdef","name":"Trainer","vLv":3,"iV":0,"lv":24,"cp":15200,"av":10,"st":1}""";

    // Busier than a real match, whose handful of calls comes once in several seconds and is mostly far smaller.
    private static readonly TimeSpan CallInterval = TimeSpan.FromSeconds(0.5);
    private static readonly RoomRequest Call = new(RoomRequestKind.Call, "RPC_ReceiveBattleScript", new string('x', 2048));

    /// <summary>The time from sending to arrival of every call, with all the players paired up and playing.</summary>
    public static async Task<IEnumerable<double>> RelayMilliseconds(BenchPlayer[] players)
    {
        var matches = new List<RoomLine[]>();
        // Needs an even number of players, as a last one alone would have no pair[1]. Pairs are
        // seated one after another, before any match begins to play.
        foreach (var pair in players.Chunk(2))
            matches.Add(await Seat(pair[0], pair[1]));
        // Spreads the starts over one interval so that the matches do not all send at once: of
        // 1,000 matches, number 500 starts 250 ms in.
        var samples = await Task.WhenAll(matches.Select((seats, index) => Play(seats, CallInterval * index / matches.Count)));
        await Task.WhenAll(matches.SelectMany(seats => seats).Select(line => line.Close()));
        return samples.SelectMany(match => match);
    }

    /// <summary>The median time from one ping until everybody has everybody's answer.</summary>
    public static async Task<double> LobbyRoundMilliseconds(BenchPlayer[] players)
    {
        var lines = await Task.WhenAll(players.Select(player => player.Open<ChatRequest, ChatEvent>(Routes.ChatHub)));
        var samples = new List<double>();
        for (var round = 0; round < WarmUpRounds + Rounds; round++)
        {
            // Every line waits for the ping before it is sent, the sender's own line included.
            // With 200 players a round brings 200 answers to each, 40,000 in all.
            var answered = Task.WhenAll(lines.Select(line => AnswerPing(line, lines.Length)));
            samples.Add(await Time(() => lines[0].Send(new ChatRequest("1")), answered));
        }

        await Task.WhenAll(lines.Select(line => line.Close()));
        return Figure.Percentile(samples.Skip(WarmUpRounds), 0.5);
    }

    private static async Task<RoomLine[]> Seat(BenchPlayer inviter, BenchPlayer invited)
    {
        var seats = new List<RoomLine>();
        foreach (var player in new[] { inviter, invited })
        {
            seats.Add(await player.Open<RoomRequest, RoomEvent>(Routes.RoomHub));
            seats[^1].Send(new RoomRequest(RoomRequestKind.JoinOrCreate, inviter.Id, invited.Id));
            // Each join brings one event to everyone seated so far: one to the inviter alone, then
            // one to both. Taking them here leaves none for Play to mistake for a call.
            await Task.WhenAll(seats.Select(seat => seat.Receive(1)));
        }

        return [.. seats];
    }

    private static async Task<IEnumerable<double>> Play(RoomLine[] seats, TimeSpan headStart)
    {
        await Task.Delay(headStart);
        var samples = new List<double>();
        for (var turn = 0; turn < WarmUpRounds + Rounds; turn++)
        {
            // The seats take turns: seat 0 sends on even turns and seat 1 on odd ones. The receive
            // is an argument, so it starts before Time reads the clock.
            samples.Add(await Time(() => seats[turn % 2].Send(Call), seats[1 - turn % 2].Receive(1)));
            await Task.Delay(CallInterval);
        }

        // Of 15 turns the first 3 are dropped, which leaves 12 samples for each match.
        return samples.Skip(WarmUpRounds);
    }

    private static async Task AnswerPing(ChatLine line, int playerCount)
    {
        await line.Receive(1);
        line.Send(new ChatRequest(Presence));
        // The player's own answer is among these, so the count is that of all players and not one
        // less.
        await line.Receive(playerCount);
    }

    private static async Task<double> Time(Action send, Task arrival)
    {
        var start = Stopwatch.GetTimestamp();
        send();
        await arrival;
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
}
