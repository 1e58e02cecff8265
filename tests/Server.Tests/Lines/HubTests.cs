using Hatchvale.Protocol.Chat;
using Hatchvale.Protocol.Rooms;

namespace Hatchvale.Server.Tests.Lines;

public sealed class HubTests : ServerTest
{
    [Theory]
    [InlineData(Routes.RoomHub)]
    [InlineData(Routes.ChatHub)]
    public async Task Strangers_and_banned_accounts_are_turned_away(string hub)
    {
        var server = await Start();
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
        numbers.ForEach(number => ann.Send(new { kind = RoomRequestKind.Call, name = "Move", value = number, player = bob.Id }));
        ann.Leave();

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
        await players[0].Expect(invitation, invitation);
        await players[1].Expect(invitation);

        for (var round = 0; round < 100; round++)
            Array.ForEach(players, player => player.Send(new ChatRequest($"4 {round}")));
        for (var heard = 0; heard < 100 * players.Length; heard++)
        {
            var message = Assert.Single((await Task.WhenAll(players.Select(player => player.Next()))).Distinct());
            Assert.Equal(ChatEventKind.Public, message.Kind);
        }

        players[2].Send(new ChatRequest(new string('x', 20_000)));
        await players[2].ExpectEnd();
    }

    private static async Task<Peer<TEvent>> Connect<TEvent>(Client server, string name, string hub)
    {
        var peer = await Peer<TEvent>.Open(await server.Register($"{name}@example.com"), hub);
        await peer.Next();
        return peer;
    }

    private static async Task<(Peer<RoomEvent>, Peer<RoomEvent>)> Match(Client server)
    {
        var ann = await Connect<RoomEvent>(server, "ann", Routes.RoomHub);
        var bob = await Connect<RoomEvent>(server, "bob", Routes.RoomHub);
        ann.Send(new RoomRequest(RoomRequestKind.CreateRandom));
        await ann.Expect(new RoomEvent(RoomEventKind.Created));
        bob.Send(new RoomRequest(RoomRequestKind.JoinRandom));
        await ann.Expect(new RoomEvent(RoomEventKind.PlayerEntered, bob.Id));
        await bob.Expect(new RoomEvent(RoomEventKind.Joined, ann.Id));
        return (ann, bob);
    }
}
