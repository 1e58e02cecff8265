namespace Hatchvale.Protocol.Rooms;

/// <summary>What a player asks of the room relay.</summary>
public sealed record RoomRequest(RoomRequestKind Kind, string Name = "", string Value = "");

public enum RoomRequestKind
{
    JoinRandom,

    /// <summary>Opens a room for random joins, unless somebody else has just done so: then the two are paired.</summary>
    CreateRandom,

    /// <summary>
    /// Enters the duel room of the account in <c>Name</c>. Only that account can create it, naming in <c>Value</c> the one account
    /// that may join it.
    /// </summary>
    JoinOrCreate,

    Call,
    SetProperty,
    LoadLevel,
}
