using System.Globalization;
using Hatchvale.Game.Platform.Cloud;
using Hatchvale.Protocol.Rooms;

namespace Hatchvale.Game.Platform.Rooms;

/// <summary>The player's seat in a room of two. Whoever created the room is its master for as long as it lasts.</summary>
public sealed class RoomClient(IRoomListener listener) : LineClient<RoomRequest, RoomEvent>
{
    private readonly Dictionary<string, string> properties = [];
    private string ownId = "";

    public bool IsMaster { get; private set; }

    public int PlayerCount { get; private set; }

    /// <summary>The other player's account id, as the server knows it. It outlasts their leaving, but not the connection.</summary>
    public string? OpponentId { get; private set; }

    public void JoinRandomRoom() => Send(new RoomRequest(RoomRequestKind.JoinRandom));

    /// <summary>When another player has done the same a moment earlier, this joins their room instead.</summary>
    public void CreateRandomRoom() => Send(new RoomRequest(RoomRequestKind.CreateRandom));

    /// <summary>
    /// A duel room is named after the inviter's account id, and only the inviter can create it. The inviter names the one
    /// account that may join; the invited player names nobody.
    /// </summary>
    public void JoinOrCreateRoom(string name, string invited = "") => Send(new RoomRequest(RoomRequestKind.JoinOrCreate, name, invited));

    public void CallOther(string method, string argument = "") => Send(new RoomRequest(RoomRequestKind.Call, method, argument));

    public void CallOther(string method, int argument) => CallOther(method, argument.ToString(CultureInfo.InvariantCulture));

    /// <summary>The own handler runs at once.</summary>
    public void CallBoth(string method)
    {
        CallOther(method);
        listener.OnCall(new RoomCall(method, "", ownId, IsMaster));
    }

    public string? GetProperty(string key) => properties.GetValueOrDefault(key);

    /// <summary>For the master, once both are seated. It reads back at once; both players are notified later.</summary>
    public void SetProperty(string key, string value)
    {
        if (!IsMaster)
            return;
        properties[key] = value;
        Send(new RoomRequest(RoomRequestKind.SetProperty, key, value));
    }

    /// <summary>For the master, whose own listener is told at once.</summary>
    public void LoadLevel(string level)
    {
        if (!IsMaster)
            return;
        Send(new RoomRequest(RoomRequestKind.LoadLevel, level));
        listener.OnLoadLevel(level);
    }

    protected override ILine<RoomRequest, RoomEvent> Open() => Backend.Cloud.OpenRooms();

    protected override void NotifyDisconnected() => listener.OnDisconnected();

    protected override void Drop()
    {
        base.Drop();
        properties.Clear();
        (IsMaster, PlayerCount, OpponentId) = (false, 0, null);
    }

    protected override void Deliver(RoomEvent message)
    {
        switch (message.Kind)
        {
            case RoomEventKind.Connected:
                ownId = message.Player;
                listener.OnConnected();
                break;
            case RoomEventKind.Created:
                (IsMaster, PlayerCount) = (true, 1);
                listener.OnJoinedRoom();
                break;
            case RoomEventKind.Joined:
                (OpponentId, PlayerCount) = (message.Player, 2);
                listener.OnJoinedRoom();
                break;
            case RoomEventKind.JoinRandomFailed:
                listener.OnJoinRandomFailed();
                break;
            case RoomEventKind.JoinFailed:
                listener.OnJoinRoomFailed();
                break;
            case RoomEventKind.PlayerEntered:
                (OpponentId, PlayerCount) = (message.Player, 2);
                listener.OnPlayerEntered();
                break;
            case RoomEventKind.PlayerLeft:
                PlayerCount = 1;
                listener.OnPlayerLeft();
                break;
            case RoomEventKind.Call:
                listener.OnCall(new RoomCall(message.Name, message.Value, message.Player, IsFromMaster: !IsMaster));
                break;
            case RoomEventKind.PropertyChanged:
                // The master's copy is already this new, or newer.
                if (!IsMaster)
                    properties[message.Name] = message.Value;
                listener.OnPropertyChanged(message.Name);
                break;
            case RoomEventKind.LoadLevel:
                listener.OnLoadLevel(message.Name);
                break;
        }
    }
}
