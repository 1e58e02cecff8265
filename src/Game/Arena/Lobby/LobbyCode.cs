namespace Hatchvale.Game.Arena.Lobby;

/// <summary>What a lobby message begins with. A blank and a payload follow, except in a ping.</summary>
internal static class LobbyCode
{
    public const string PING = "1";
    public const string PING_REP = "2";
    public const string CMD_LOGOUT = "3";
    public const string CMD_UPDATE_POWER = "4";
    public const string CMD_UPDATE_STATUS = "5";

    // These three are private messages.
    public const string CMD_DUEL = "6";
    public const string CMD_DUEL_CANCEL = "7";
    public const string CMD_DUEL_REFUSE = "8";

    /// <summary>A message whose code says it all still carries a payload of 1.</summary>
    public static string Compose(string code, object? payload = null) => FormattableString.Invariant($"{code} {payload ?? 1}");

    public static (string Code, string? Payload) Split(string text) => text.Split(' ', 2) is [var code, var payload] ? (code, payload) : (text, null);
}
