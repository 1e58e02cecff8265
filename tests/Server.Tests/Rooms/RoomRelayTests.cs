/*
 * Drives RoomRelay directly, with no server or sockets, so the outcome depends only on the order
 * of calls. Enter adds a player and takes the greeting, Send passes a request to the relay, and
 * the resulting events wait in each Member until Expect or Take drains them. Expect compares
 * everything that is waiting, so an extra event fails a test just as a missing one does. Pair
 * prepares two seated players with empty queues.
 */
using Hatchvale.Protocol.Rooms;
using Hatchvale.Server.Lines;
using Hatchvale.Server.Rooms;
using Ask = Hatchvale.Protocol.Rooms.RoomRequestKind;
using Told = Hatchvale.Protocol.Rooms.RoomEventKind;

namespace Hatchvale.Server.Tests.Rooms;

public sealed class RoomRelayTests
{
    /// <summary>
    /// xUnit creates the class anew for each test case, so rooms do not carry over between them.
    /// </summary>
    private readonly RoomRelay relay = new();

    [Fact]
    public void Crossing_creators_are_paired_and_a_leavers_seat_stays_empty()
    {
        var (ann, bob, cat) = (Enter("ann"), Enter("bob"), Enter("cat"));
        Send(ann, Ask.JoinRandom);
        Send(bob, Ask.JoinRandom);
        Send(ann, Ask.CreateRandom);
        // Both asked before any room existed, so both now create. Bob's request finds ann's
        // waiting room and seats him there, otherwise the two would wait in separate rooms.
        Send(bob, Ask.CreateRandom);
        relay.Leave(bob);
        // The room has an empty seat again after bob left, but cat must not be put into a match
        // already begun.
        Send(cat, Ask.JoinRandom);

        Expect(ann, new(Told.JoinRandomFailed), new(Told.Created), new(Told.PlayerEntered, "bob"), new(Told.PlayerLeft, "bob"));
        Expect(bob, new(Told.JoinRandomFailed), new(Told.Joined, "ann"));
        Expect(cat, new RoomEvent(Told.JoinRandomFailed));
    }

    [Fact]
    public void A_duel_room_is_its_inviters_alone_and_takes_only_the_invited_player()
    {
        var (ann, bob, cat) = (Enter("ann"), Enter("bob"), Enter("cat"));
        // Before ann has opened her room, naming it fails and does not create it for her.
        Send(bob, Ask.JoinOrCreate, "ann");
        Send(ann, Ask.JoinOrCreate, "ann", invited: "bob");
        Send(cat, Ask.JoinRandom);
        Send(cat, Ask.JoinOrCreate, "ann");
        // Cat cannot invite herself into a room that ann owns.
        Send(cat, Ask.JoinOrCreate, "ann", invited: "cat");
        Send(bob, Ask.JoinOrCreate, "ann");
        Send(cat, Ask.JoinOrCreate, "bob");
        // Entering again under the same id ends the first ann's stay: bob hears PlayerLeft. The
        // variable now holds the new member, so her expectations start afresh.
        ann = Enter("ann");
        Send(ann, Ask.JoinOrCreate, "ann", invited: "cat");
        Send(cat, Ask.JoinOrCreate, "ann");
        // Bob's old room is over, so this call must reach neither ann nor cat.
        Send(bob, Ask.Call, "Late");
        var (dan, eve) = (Enter("dan"), Enter("eve"));
        // A room opened with no invited player is still created, but admits nobody by name.
        Send(dan, Ask.JoinOrCreate, "dan");
        Send(eve, Ask.JoinOrCreate, "dan");

        Expect(ann, new(Told.Created), new(Told.PlayerEntered, "cat"));
        Expect(bob, new(Told.JoinFailed), new(Told.Joined, "ann"), new(Told.PlayerLeft, "ann"));
        Expect(cat, new(Told.JoinRandomFailed), new(Told.JoinFailed), new(Told.JoinFailed), new(Told.JoinFailed), new(Told.Joined, "ann"));
        Expect(dan, new RoomEvent(Told.Created));
        Expect(eve, new RoomEvent(Told.JoinFailed));
    }

    [Fact]
    public void An_account_that_reconnects_does_not_meet_itself()
    {
        var dead = Enter("ann");
        Send(dead, Ask.CreateRandom);
        var ann = Enter("ann");
        // The old line is closed after the new one has entered. That late leave must not remove
        // the new member, nor may the old room be offered to her.
        relay.Leave(dead);
        Send(ann, Ask.JoinRandom);

        Expect(ann, new RoomEvent(Told.JoinRandomFailed));
    }

    [Fact]
    public void Rooms_are_kept_apart_and_only_a_master_writes_properties_or_loads_levels()
    {
        var (ann, bob) = Pair("ann", "bob");
        var (cat, dan) = Pair("cat", "dan");
        // CreateRandom from a seated player and the undefined kind 99 must cause no event.
        foreach (var kind in new[] { Ask.Call, Ask.SetProperty, Ask.LoadLevel, Ask.CreateRandom, (Ask)99 })
        {
            Send(ann, kind, "a");
            Send(bob, kind, "b");
        }

        // Calls go to the other player alone, a property change also returns to the master who
        // wrote it, and LoadLevel goes to the guest alone. Bob's own property and level requests
        // leave no trace.
        Expect(ann, new(Told.Call, "bob", "b"), new(Told.PropertyChanged, "ann", "a"));
        Expect(bob, new(Told.Call, "ann", "a"), new(Told.PropertyChanged, "ann", "a"), new(Told.LoadLevel, "ann", "a"));
        Expect(cat);
        Expect(dan);
    }

    /// <summary>
    /// The first case piles up many tiny calls, the second few large ones: 40 times 120,000
    /// characters, or 9.6 million bytes at two bytes each.
    /// </summary>
    [Theory]
    [InlineData(5000, 1)]
    [InlineData(40, 120_000)]
    public void A_player_who_falls_far_behind_in_calls_or_in_bytes_is_cut_off_alone(int calls, int length)
    {
        var (ann, bob) = Pair("ann", "bob");
        var call = new RoomRequest(Ask.Call, "Move", new string('x', length));
        for (var sent = 0; sent < calls; sent++)
            relay.Handle(ann, call);

        Assert.True(bob.CutOff.IsCancellationRequested);
        // Calls queued before the cut can still be taken. At least one must be missing, and those
        // kept must fit in Behind.Bytes at two bytes a character.
        Assert.InRange(Take(bob).Count, 1, Math.Min(calls - 1, RoomRelay.Behind.Bytes / (2 * length)));
        Assert.True(bob.Completion.IsCompleted);
        relay.Leave(bob);
        Assert.False(ann.CutOff.IsCancellationRequested);
        Expect(ann, new RoomEvent(Told.PlayerLeft, "bob"));
    }

    private static void Expect(Member<RoomEvent> player, params RoomEvent[] events) => Assert.Equal(events, Take(player));

    private static List<RoomEvent> Take(Member<RoomEvent> player)
    {
        var events = new List<RoomEvent>();
        while (player.TryTake(out var message))
            events.Add(message);
        return events;
    }

    /// <summary>
    /// The third value of a request is the invited player for JoinOrCreate, and the text for a
    /// call.
    /// </summary>
    private void Send(Member<RoomEvent> player, Ask kind, string name = "", string invited = "") =>
        relay.Handle(player, new RoomRequest(kind, name, invited));

    private Member<RoomEvent> Enter(string id)
    {
        var player = relay.Enter(id);
        Expect(player, new RoomEvent(Told.Connected, id));
        return player;
    }

    private (Member<RoomEvent> Master, Member<RoomEvent> Guest) Pair(string masterId, string guestId)
    {
        var (master, guest) = (Enter(masterId), Enter(guestId));
        // The master must create first, or the guest's JoinRandom would find no room. For a second
        // pair the earlier room is full, so the guest lands with the new master.
        Send(master, Ask.CreateRandom);
        Send(guest, Ask.JoinRandom);
        Take(master);
        Take(guest);
        return (master, guest);
    }
}
