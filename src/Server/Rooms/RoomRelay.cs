using Hatchvale.Protocol.Rooms;
using Hatchvale.Server.Lines;
using Player = Hatchvale.Server.Lines.Member<Hatchvale.Protocol.Rooms.RoomEvent>;

namespace Hatchvale.Server.Rooms;

/// <summary>
/// Seats players in rooms of two and passes their messages on. A room takes one guest, ever: a leaver's seat stays empty.
/// A duel room takes only the account that its master invited, since account ids are public on the boards.
/// </summary>
public sealed class RoomRelay() : Exchange<RoomRequest, RoomEvent>(Behind)
{
    /// <summary>
    /// Many times what a whole match sends, yet little memory for a guest who stops reading: the largest call weighs a quarter
    /// of a megabyte while it waits.
    /// </summary>
    public static readonly Backlog<RoomEvent> Behind = new(1024, 4 * 1024 * 1024, call => Backlog<RoomEvent>.Of(call.Player, call.Name, call.Value));

    private readonly Dictionary<string, Room> roomByPlayer = [];

    // Whoever comes next is paired with it, so there is never more than one.
    private Room? waitingRandomRoom;

    protected override void OnEnter(Player member) => member.Post(new RoomEvent(RoomEventKind.Connected, member.Id));

    protected override void OnRequest(Player member, RoomRequest request)
    {
        if (roomByPlayer.TryGetValue(member.Id, out var room))
            Relay(room, member, request);
        else
            Seat(member, request);
    }

    protected override void OnLeave(Player member)
    {
        if (!roomByPlayer.Remove(member.Id, out var room))
            return;
        if (room == waitingRandomRoom)
            waitingRandomRoom = null;
        room.Opposite(member)?.Post(new RoomEvent(RoomEventKind.PlayerLeft, member.Id));
    }

    private static void Relay(Room room, Player sender, RoomRequest request)
    {
        var other = room.Opposite(sender);
        switch (request.Kind)
        {
            case RoomRequestKind.Call:
                other?.Post(Stamped(RoomEventKind.Call));
                break;
            case RoomRequestKind.LoadLevel when sender == room.Master:
                other?.Post(Stamped(RoomEventKind.LoadLevel));
                break;
            case RoomRequestKind.SetProperty when sender == room.Master:
                other?.Post(Stamped(RoomEventKind.PropertyChanged));
                sender.Post(Stamped(RoomEventKind.PropertyChanged));
                break;
        }

        RoomEvent Stamped(RoomEventKind kind) => new(kind, sender.Id, request.Name, request.Value);
    }

    private void Seat(Player player, RoomRequest request)
    {
        switch (request.Kind)
        {
            case RoomRequestKind.JoinRandom or RoomRequestKind.CreateRandom when waitingRandomRoom is { } waiting:
                waitingRandomRoom = null;
                Join(player, waiting);
                break;
            case RoomRequestKind.JoinRandom:
                player.Post(new RoomEvent(RoomEventKind.JoinRandomFailed));
                break;
            case RoomRequestKind.CreateRandom:
                waitingRandomRoom = Create(player);
                break;
            case RoomRequestKind.JoinOrCreate when request.Name == player.Id:
                Create(player, invited: request.Value);
                break;
            case RoomRequestKind.JoinOrCreate when roomByPlayer.GetValueOrDefault(request.Name) is { Guest: null } duel
                && duel != waitingRandomRoom && duel.Invited == player.Id:
                Join(player, duel);
                break;
            case RoomRequestKind.JoinOrCreate:
                player.Post(new RoomEvent(RoomEventKind.JoinFailed));
                break;
        }
    }

    private Room Create(Player master, string? invited = null)
    {
        master.Post(new RoomEvent(RoomEventKind.Created));
        return roomByPlayer[master.Id] = new Room(master, invited);
    }

    private void Join(Player guest, Room room)
    {
        room.Guest = guest;
        roomByPlayer[guest.Id] = room;
        guest.Post(new RoomEvent(RoomEventKind.Joined, room.Master.Id));
        room.Master.Post(new RoomEvent(RoomEventKind.PlayerEntered, guest.Id));
    }

    /// <summary>A random room has nobody invited; a duel room that names nobody admits nobody.</summary>
    private sealed class Room(Player master, string? invited)
    {
        public Player Master => master;

        public string? Invited => invited;

        public Player? Guest { get; set; }

        public Player? Opposite(Player player) => player == master ? Guest : master;
    }
}
