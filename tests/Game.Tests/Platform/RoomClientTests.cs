/*
 * Tests the room client from the master's and the guest's side, against a real server and the
 * sandbox's own. The class is itself the listener: each callback adds a line to heard, and Hear
 * waits for the expected lines, compares them in order and clears the list. The other player, bob,
 * is a bare line to the same server, so what the client sent can be read at his end.
 */
using Hatchvale.Game.Platform.Cloud;
using Hatchvale.Game.Platform.Rooms;
using Hatchvale.Protocol.Rooms;

namespace Hatchvale.Game.Tests.Platform;

public sealed class RoomClientTests : IRoomListener
{
    private readonly List<string> heard = [];

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_master_hears_its_room_in_order_and_its_last_call_precedes_its_leaving(bool isReal)
    {
        using var real = isReal ? new RealServer() : null;
        using var sandbox = new Sandbox(server: real);
        var rooms = Connect(sandbox);
        var id = Backend.Cloud.User?.Id ?? "";
        rooms.JoinOrCreateRoom(id, invited: "bob");
        Hear(sandbox, "joined");
        var bob = sandbox.Server.OpenRoomsAs("bob");
        bob.Send(new RoomRequest(RoomRequestKind.JoinOrCreate, id));
        // Bob's call has to arrive as "Pick 4 bob False": the method, its number, the sender, and
        // False since bob did not create the room.
        bob.Send(new RoomRequest(RoomRequestKind.Call, "Pick", "4"));
        Hear(sandbox, "entered", "Pick 4 bob False");
        Assert.Equal((true, 2, "bob"), (rooms.IsMaster, rooms.PlayerCount, rooms.OpponentId));

        rooms.SetProperty("score", "1");
        rooms.CallBoth("Ready");
        // The new value can be read at once, before the server's echo arrives as "changed score".
        Assert.Equal("1", rooms.GetProperty("score"));
        // No number was given to the call, hence the two spaces after Ready. The caller hears its
        // own call before the echo of the property, although the property was set first.
        Hear(sandbox, $"Ready  {id} True", "changed score");
        rooms.CallOther("Surrender");
        rooms.Disconnect();
        // Disconnecting reports nothing from within the call; the callback comes later, while the
        // sandbox waits.
        Assert.Empty(heard);
        Hear(sandbox, "disconnected");

        // Bob gets the messages in the order they were sent, with Surrender before the leaving.
        // Events without a name, such as the leaving itself, are filtered out.
        Assert.Equal(["score", "Ready", "Surrender"], UntilLeft(sandbox, bob).Select(message => message.Name).Where(name => name != ""));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_connection_ends_with_the_server_and_with_the_stage(bool isReal)
    {
        using var real = isReal ? new RealServer() : null;
        using var sandbox = new Sandbox(server: real);
        var rooms = Connect(sandbox);
        sandbox.Server.IsDown = true;
        Hear(sandbox, "disconnected");
        // An attempt to connect while the server is down ends in the same callback as a lost
        // connection.
        rooms.Connect();
        Hear(sandbox, "disconnected");

        sandbox.Server.IsDown = false;
        var bob = sandbox.Server.OpenRoomsAs("bob");
        bob.Send(new RoomRequest(RoomRequestKind.CreateRandom));
        rooms.Connect();
        rooms.JoinRandomRoom();
        Hear(sandbox, "connected", "joined");
        Assert.Equal((false, 2, "bob"), (rooms.IsMaster, rooms.PlayerCount, rooms.OpponentId));
        // Restarting the engine ends the stage and the client with it. Bob sees the player leave,
        // but the listener must hear nothing more.
        sandbox.StartEngine();
        UntilLeft(sandbox, bob);
        Assert.Empty(heard);
    }

    void IRoomListener.OnConnected() => heard.Add("connected");

    void IRoomListener.OnDisconnected() => heard.Add("disconnected");

    void IRoomListener.OnJoinedRoom() => heard.Add("joined");

    void IRoomListener.OnJoinRandomFailed() => heard.Add("no room");

    void IRoomListener.OnJoinRoomFailed() => heard.Add("not joined");

    void IRoomListener.OnPlayerEntered() => heard.Add("entered");

    void IRoomListener.OnPlayerLeft() => heard.Add("left");

    void IRoomListener.OnPropertyChanged(string key) => heard.Add($"changed {key}");

    void IRoomListener.OnLoadLevel(string level) => heard.Add($"load {level}");

    void IRoomListener.OnCall(RoomCall call) => heard.Add($"{call.Method} {call.Number} {call.SenderId} {call.IsFromMaster}");

    /// <summary>
    /// Drains the line on every poll and stops once the latest message says that a player left. The
    /// list outlives the polls, so messages that come in several batches stay in order.
    /// </summary>
    private static List<RoomEvent> UntilLeft(Sandbox sandbox, ILine<RoomRequest, RoomEvent> line)
    {
        var messages = new List<RoomEvent>();
        sandbox.AwaitNetwork(() =>
        {
            while (line.TryReceive(out var message))
                messages.Add(message);
            return messages is [.., { Kind: RoomEventKind.PlayerLeft }];
        });
        return messages;
    }

    /// <summary>
    /// The account comes first, since the client acts as the signed-in user. AddTo binds the client
    /// to the stage's services, and its "connected" is consumed here.
    /// </summary>
    private RoomClient Connect(Sandbox sandbox)
    {
        sandbox.Await<CloudStatus>(done => Backend.Cloud.CreateAccount("ann@example.com", TestServer.Password, done));
        var rooms = new RoomClient(this).AddTo(Stage.Services);
        rooms.Connect();
        Hear(sandbox, "connected");
        return rooms;
    }

    /// <summary>
    /// Waits for at least the expected number, then compares the whole list, so a surplus callback
    /// already heard fails the test too.
    /// </summary>
    private void Hear(Sandbox sandbox, params string[] expected)
    {
        sandbox.AwaitNetwork(() => heard.Count >= expected.Length);
        Assert.Equal(expected, heard);
        heard.Clear();
    }
}
