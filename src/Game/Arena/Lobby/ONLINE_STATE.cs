namespace Hatchvale.Game.Arena.Lobby;

/// <summary>A player's status in the lobby. Only one who is <c>ONLINE</c> can be invited.</summary>
public enum ONLINE_STATE
{
    OFFLINE,
    ONLINE,
    BUSY,
}
