namespace Hatchvale.Game.Arena.Lobby;

/// <summary>How far a duel invitation has come.</summary>
public enum DUEL_STATE
{
    INFO,
    RECEIVE,
    FAIL,

    /// <summary>The inviter's room is being opened; the invitation follows.</summary>
    OPENING,
    WAITING,

    /// <summary>The invited player has accepted and is entering the room.</summary>
    JOINING,

    /// <summary>The other player has left the lobby while the invitation stood.</summary>
    LEFT,
}
