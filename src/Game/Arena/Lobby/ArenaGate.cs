using Hatchvale.Game.Core.Account;

namespace Hatchvale.Game.Arena.Lobby;

/// <summary>The arena is for signed-in players only.</summary>
public static class ArenaGate
{
    /// <summary>Whether the player is signed in. One who is not is offered the account window.</summary>
    public static bool IsSignedIn(string messageKey = "arena_login", string noKey = "cancel")
    {
        if (!PlayerData.Instance.isLoggedin)
            NotifyPopup.Ask("message", Localization.Get(messageKey), "login", () => PopupLogin.Instance.Show(), noKey);
        return PlayerData.Instance.isLoggedin;
    }
}
