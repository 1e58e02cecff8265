using Hatchvale.Protocol.Accounts;

namespace Hatchvale.Server;

/// <summary>What <c>appsettings.json</c>, the environment and the command line can change about the server.</summary>
public sealed class ServerSettings
{
    /// <summary>The folder of the SQLite file: one place for each user, whichever copy of the game hosts it.</summary>
    public string ServerData { get; set; } = Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Hatchvale",
        "server");

    /// <summary>A PostgreSQL connection string, which replaces the SQLite file.</summary>
    public string Postgres { get; set; } = "";

    public string OperatorEmail { get; set; } = "";

    public string OperatorPassword { get; set; } = "";

    /// <summary>The account id of the player who moderates from inside the game.</summary>
    public string AdminId { get; set; } = "";

    public bool HasOperator => OperatorEmail.Length > 0 && OperatorPassword.Length > 0;

    /// <summary>Why the server cannot start with these settings, in one line; null when it can.</summary>
    public string? Problem() => HasOperator && OperatorPassword.Length < Credentials.ShortestPassword
        ? $"The operator password must be at least {Credentials.ShortestPassword} characters long. The server has not started."
        : null;

    /// <summary>The folder holds the keys that tokens are signed with, so it is its owner's alone.</summary>
    internal string CreateDataFolder() => OperatingSystem.IsWindows()
        ? Directory.CreateDirectory(ServerData).FullName
        : Directory.CreateDirectory(ServerData, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute).FullName;
}
