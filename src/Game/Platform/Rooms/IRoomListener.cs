namespace Hatchvale.Game.Platform.Rooms;

/// <summary>Hears from a <see cref="RoomClient"/>, on the main thread and in the order in which things happened.</summary>
public interface IRoomListener
{
    void OnConnected();

    /// <summary>Follows a lost connection, one that never came up, and the player's own disconnect alike.</summary>
    void OnDisconnected();

    void OnJoinedRoom();

    void OnJoinRandomFailed();

    /// <summary>The duel room is gone or full.</summary>
    void OnJoinRoomFailed();

    void OnPlayerEntered();

    void OnPlayerLeft();

    void OnPropertyChanged(string key);

    /// <summary>The master asks both players to load a level. The name is a peer's word, so check it.</summary>
    void OnLoadLevel(string level);

    void OnCall(RoomCall call);
}
