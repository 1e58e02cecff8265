namespace Hatchvale.Protocol;

/// <summary>Where the server answers, relative to its address.</summary>
public static class Routes
{
    public const string Register = "accounts/register";
    public const string SignIn = "accounts/sign-in";
    public const string Refresh = "accounts/refresh";

    /// <summary>Ends the sign-in that the refresh token sent belongs to.</summary>
    public const string SignOut = "accounts/sign-out";

    /// <summary>Followed by a record's path.</summary>
    public const string Records = "records";

    /// <summary>Followed by a board's path.</summary>
    public const string Boards = "boards";

    public const string RoomHub = "hubs/rooms";
    public const string ChatHub = "hubs/chat";
}
