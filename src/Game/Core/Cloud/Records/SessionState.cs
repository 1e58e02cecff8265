namespace Hatchvale.Game.Core.Cloud.Records;

/// <summary>Which device holds an account, and whether the account is banned.</summary>
public sealed class SessionState(bool signedin, string deviceID, string ast = "")
{
    public const string BannedStatus = "--";

    public bool signedin = signedin;

    /// <summary>Empty once the account has been released.</summary>
    public string deviceID = deviceID;

    /// <summary>The account status: empty, or <see cref="BannedStatus"/>.</summary>
    public string ast = ast;

    public SessionState() : this(false, "")
    {
    }

    public bool IsBanned => ast == BannedStatus;
}
