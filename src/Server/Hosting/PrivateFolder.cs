using Hatchvale.Server.Storage;
using Microsoft.Extensions.Logging;

namespace Hatchvale.Server.Hosting;

/// <summary>
/// Keeps the server's folder and its SQLite files their owner's alone, at every start: they hold the password hashes and the keys
/// that seal tokens. A folder made earlier by hand, or a file left by an older server, may have been readable by everybody.
/// </summary>
internal static partial class PrivateFolder
{
    private const UnixFileMode FolderMode = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;
    private const UnixFileMode FileMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    // SQLite gives the files that it makes beside the database the database's own mode, once that is tightened.
    private static readonly string[] SideFiles = ["-wal", "-shm", "-journal"];

    /// <summary>Tightens whatever is open to others, saying so in the log unless <paramref name="isQuiet"/>.</summary>
    /// <param name="isQuiet">For the files that the database has just made itself, which are the owner's alone behind the folder.</param>
    public static void Secure(ServerSettings settings, ILogger log, bool isQuiet = false)
    {
        if (OperatingSystem.IsWindows())
            return;
        var folder = settings.CreateDataFolder();
        Tighten(folder, FolderMode, isQuiet ? null : log);
        var database = Path.Combine(folder, SqliteDatabase.FileName);
        foreach (var file in SideFiles.Select(suffix => database + suffix).Prepend(database).Where(File.Exists))
            Tighten(file, FileMode, isQuiet ? null : log);
    }

    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    private static void Tighten(string path, UnixFileMode allowed, ILogger? log)
    {
        var mode = File.GetUnixFileMode(path);
        if ((mode & ~allowed) == 0)
            return;
        File.SetUnixFileMode(path, mode & allowed);
        if (log is not null)
            LogTightened(log, path, Octal(mode), Octal(mode & allowed));
    }

    private static string Octal(UnixFileMode mode) => Convert.ToString((int)mode, 8);

    [LoggerMessage(LogLevel.Warning, "{Path} was open to other users (mode {Was}), so it is now its owner's alone (mode {Now})")]
    private static partial void LogTightened(ILogger log, string path, string was, string now);
}
