namespace Hatchvale.Protocol.Rooms;

/// <summary>What the room relay tells a player. <c>Player</c> is an account id that the server vouches for.</summary>
public sealed record RoomEvent(RoomEventKind Kind, string Player = "", string Name = "", string Value = "");

public enum RoomEventKind
{
    Connected,

    /// <summary>Seated alone in a new room, as its master.</summary>
    Created,

    /// <summary>Seated in the room of <c>Player</c>.</summary>
    Joined,

    JoinRandomFailed,
    JoinFailed,
    PlayerEntered,
    PlayerLeft,
    Call,
    PropertyChanged,
    LoadLevel,
}
