/*
 * Plays the room and chat hubs over real connections to a started server. Connect registers an
 * account, opens a line and takes its first event; Match builds on it to seat two players in one
 * room. Tests then send requests on one Peer and compare, in order, the events that arrive on
 * others. Because events are consumed as they are read, an event left over or out of place shows
 * up in the next expectation.
 */
using System.Diagnostics;
using Hatchvale.Protocol.Chat;
using Hatchvale.Protocol.Rooms;
using Hatchvale.Server.Chat;

namespace Hatchvale.Server.Tests.Lines;

public sealed class HubTests : ServerTest
{
    [Theory]
    [InlineData(Routes.RoomHub)]
    [InlineData(Routes.ChatHub)]
    public async Task Strangers_and_banned_accounts_are_turned_away(string hub)
    {
        var server = await Start();
        // A client without an account is refused while connecting, so opening throws. The banned
        // account below does get a line, which the server then ends.
        var refusal = await Assert.ThrowsAsync<HttpRequestException>(() => Peer<object>.Open(server, hub));
        Assert.Equal(HttpStatusCode.Unauthorized, refusal.StatusCode);

        var ann = await server.Register("ann@example.com");
        await (await server.Operator()).Write($"/SessionState/{ann.Id}", """{"ast":"--"}""");
        await using var banned = await Peer<object>.Open(ann, hub);
        await banned.ExpectEnd();
    }

    [Fact]
    public async Task Calls_arrive_stamped_and_in_order_before_the_goodbye()
    {
        var (ann, bob) = await Match(await Start());
        var numbers = Enumerable.Range(0, 500).Select(number => $"{number}").ToList();
        // The request names bob as the player, but the events expected below carry ann's id: the
        // sender is stamped by the server, not taken from the request.
        numbers.ForEach(number => ann.Send(new { kind = RoomRequestKind.Call, name = "Move", value = number, player = bob.Id }));
        ann.Leave();

        // All 500 calls must come before PlayerLeft, though ann left right after queueing them.
        await bob.Expect(numbers.Select(number => new RoomEvent(RoomEventKind.Call, ann.Id, "Move", number)));
        await bob.Expect(new RoomEvent(RoomEventKind.PlayerLeft, ann.Id));
        await ann.ExpectEnd();
    }

    [Theory]
    [InlineData("oversized")]
    [InlineData("unreadable")]
    [InlineData("null text")]
    [InlineData("dropped")]
    public async Task A_player_whose_line_breaks_has_left_the_room(string fault)
    {
        var (ann, bob) = await Match(await Start());
        if (fault == "dropped")
            await ann.DisposeAsync();
        ann.Send(null);
        // The last arm serves both "unreadable" and "dropped": a bare JSON string where an object
        // is expected. For "dropped" it is sent after the peer was disposed. Whatever the fault,
        // bob must hear the same plain PlayerLeft.
        ann.Send(fault switch
        {
            "oversized" => new RoomRequest(RoomRequestKind.Call, "Move", new string('x', 300_000)),
            "null text" => new { kind = RoomRequestKind.Call, name = (string?)null },
            _ => "no request",
        });

        await bob.Expect(new RoomEvent(RoomEventKind.PlayerLeft, ann.Id));
        await ann.ExpectEnd();
    }

    [Fact]
    public async Task The_lobby_has_one_order_for_all_and_keeps_private_texts_private()
    {
        var server = await Start();
        var players = await Task.WhenAll(Enumerable.Range(0, 3).Select(index => Connect<ChatEvent>(server, $"player{index}", Routes.ChatHub)));
        players[0].Send(new ChatRequest("6 1", "nobody"));
        players[0].Send(new ChatRequest("6 1", players[1].Id));
        var invitation = new ChatEvent(ChatEventKind.Private, players[0].Id, "6 1");
        // A private text is echoed to its sender, even when addressed to an id nobody has. So
        // player 0 hears two invitations and player 1 hears one.
        await players[0].Expect(invitation, invitation);
        await players[1].Expect(invitation);

        for (var round = 0; round < 100; round++)
            Array.ForEach(players, player => player.Send(new ChatRequest($"4 {round}")));
        // Three players sending 100 texts make 300 events. Each step takes the next event of all
        // three listeners, and Distinct must leave a single one, so any order among the senders
        // passes as long as it is the same for everybody.
        for (var heard = 0; heard < 100 * players.Length; heard++)
        {
            var message = Assert.Single((await Task.WhenAll(players.Select(player => player.Next()))).Distinct());
            Assert.Equal(ChatEventKind.Public, message.Kind);
        }

        players[2].Send(new ChatRequest(new string('x', 20_000)));
        await players[2].ExpectEnd();
    }

    [Fact]
    public async Task A_guest_who_stops_reading_is_cut_off_and_other_rooms_play_on()
    {
        var server = await Start();
        var (ann, bob) = await Match(server);
        var cat = await Connect<RoomEvent>(server, "cat", Routes.RoomHub);
        var dan = await server.Register("dan@example.com");
        // The room invites dan by id, so the stalled line opened with his account can take the
        // seat.
        cat.Send(new RoomRequest(RoomRequestKind.JoinOrCreate, cat.Id, dan.Id));
        await cat.Expect(new RoomEvent(RoomEventKind.Created));
        await using var hung = await StalledPeer.Open(dan, Routes.RoomHub);
        await hung.Send(new RoomRequest(RoomRequestKind.JoinOrCreate, cat.Id));
        await cat.Expect(new RoomEvent(RoomEventKind.PlayerEntered, dan.Id));

        // Far more than the sockets between them can hold, and far less than a mailbox of calls would have taken.
        var call = new RoomRequest(RoomRequestKind.Call, "RPC_ReceiveBattleScript", new string('x', 120_000));
        // 200 calls of 120,000 characters come to 24 million characters that dan does not read.
        for (var sent = 0; sent < 200; sent++)
            cat.Send(call);
        await cat.Expect(new RoomEvent(RoomEventKind.PlayerLeft, dan.Id));

        // The other room was matched before the flood and must still relay afterwards.
        ann.Send(new RoomRequest(RoomRequestKind.Call, "Move", "1"));
        await bob.Expect(new RoomEvent(RoomEventKind.Call, ann.Id, "Move", "1"));
    }

    [Fact]
    public async Task A_flooder_is_held_to_a_steady_pace_and_its_listeners_hear_the_next_text()
    {
        var server = await Start();
        var (flooder, listener, speaker) = (await Connect<ChatEvent>(server, "flooder", Routes.ChatHub),
            await Connect<ChatEvent>(server, "listener", Routes.ChatHub), await Connect<ChatEvent>(server, "speaker", Routes.ChatHub));
        var flood = new ChatRequest(new string('x', 3_000));
        var clock = Stopwatch.StartNew();
        // The flood offers 2,000 times 3,000, or 6 million characters.
        for (var sent = 0; sent < 2_000; sent++)
            flooder.Send(flood);
        await Task.Delay(TimeSpan.FromSeconds(2));
        speaker.Send(new ChatRequest("4 1520"));
        // The most texts the limit lets through: the burst plus the rate times the elapsed
        // seconds, divided by 3,000 characters a text. The clock started before the first send, so
        // the estimate errs on the generous side.
        var allowed = (Lobby.Burst + (Lobby.CharactersPerSecond * clock.Elapsed.TotalSeconds)) / flood.Text.Length;

        var flooded = 0;
        // Counts the flooder's texts until one from another sender arrives, which is the
        // speaker's. If that text were stuck behind the whole flood, the count would exceed the
        // range below.
        while (await listener.Next() is { Sender: var sender } && sender == flooder.Id)
            flooded++;
        Assert.InRange(flooded, 1, allowed + 1);
    }

    private static async Task<Peer<TEvent>> Connect<TEvent>(Client server, string name, string hub)
    {
        // The first event is taken here, so callers' expectations start with what their own
        // requests cause.
        var peer = await Peer<TEvent>.Open(await server.Register($"{name}@example.com"), hub);
        await peer.Next();
        return peer;
    }

    private static async Task<(Peer<RoomEvent>, Peer<RoomEvent>)> Match(Client server)
    {
        var ann = await Connect<RoomEvent>(server, "ann", Routes.RoomHub);
        var bob = await Connect<RoomEvent>(server, "bob", Routes.RoomHub);
        // Ann's room must be confirmed before bob asks, since JoinRandom fails when no room is
        // waiting. The events of the pairing are consumed here, leaving both lines ready for the
        // test.
        ann.Send(new RoomRequest(RoomRequestKind.CreateRandom));
        await ann.Expect(new RoomEvent(RoomEventKind.Created));
        bob.Send(new RoomRequest(RoomRequestKind.JoinRandom));
        await ann.Expect(new RoomEvent(RoomEventKind.PlayerEntered, bob.Id));
        await bob.Expect(new RoomEvent(RoomEventKind.Joined, ann.Id));
        return (ann, bob);
    }
}
