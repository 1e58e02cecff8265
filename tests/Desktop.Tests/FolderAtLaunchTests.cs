/*
 * Runs the built game as a child process on a data folder it cannot use, and checks its exit code
 * and what it writes to standard error. The constructor makes the folder inside a fresh temporary
 * directory, a test then spoils it, and Launch starts the game and collects the result. Dispose
 * gives write permission back before it deletes the directory. The test framework builds a new
 * instance for each case, so no case sees the folder of another.
 */
using System.Diagnostics;
using System.Runtime.Versioning;

namespace Hatchvale.Desktop.Tests;

/// <summary>Starts the game on a data folder that it cannot use, and reads what a player is told.</summary>
[UnsupportedOSPlatform("windows")]
public sealed class FolderAtLaunchTests : IDisposable
{
    /// <summary>
    /// In octal this is 755: the owner may write, while everyone may list and enter.
    /// </summary>
    private const UnixFileMode Open = (UnixFileMode)0b111_101_101;
    /// <summary>
    /// In octal 555: nobody may write, but the folder can still be entered and its files read.
    /// </summary>
    private const UnixFileMode ReadOnly = (UnixFileMode)0b101_101_101;
    /// <summary>
    /// In octal 666, so that the files themselves accept writing and a refusal can come only from
    /// the folder.
    /// </summary>
    private const UnixFileMode Shared = (UnixFileMode)0b110_110_110;
    private const string EarlierLog = "the log of an earlier run";
    private const string RunAs = "/usr/sbin/runuser";

    private readonly DirectoryInfo root = Directory.CreateTempSubdirectory("hatchvale-launch-");
    private readonly string folder;

    public FolderAtLaunchTests()
    {
        // An unprivileged player must be able to reach the folder, only not to write in it.
        File.SetUnixFileMode(root.FullName, Open);
        folder = Directory.CreateDirectory(Path.Combine(root.FullName, "data")).FullName;
    }

    /// <summary>
    /// A file that already exists with mode 666 can be opened for writing even in a read-only
    /// folder, where creating one fails. The cases with leftovers catch a check that merely opens
    /// its files.
    /// </summary>
    public static TheoryData<string[]> Leftovers => new() { Array.Empty<string>(), new[] { "in-use.lock" }, new[] { "in-use.lock", "hatchvale.log" } };

    [SkippableTheory]
    [MemberData(nameof(Leftovers))]
    public void A_read_only_folder_is_named_whatever_it_holds_and_nothing_is_written_there(string[] files)
    {
        foreach (var file in files)
        {
            File.WriteAllText(Path.Combine(folder, file), EarlierLog);
            File.SetUnixFileMode(Path.Combine(folder, file), Shared);
        }

        // This comes after the files are written, since the test may run unprivileged and could
        // not create them afterwards.
        File.SetUnixFileMode(folder, ReadOnly);
        var (code, told) = Launch(unprivileged: true);

        Assert.Equal(1, code);
        Assert.Equal($"Hatchvale cannot write to {folder}. Choose another folder with --data DIR.", told.Trim());
        Assert.Equal(files.Order(), Directory.GetFiles(folder).Select(Path.GetFileName).Order());
        Assert.All(files, file => Assert.Equal(EarlierLog, File.ReadAllText(Path.Combine(folder, file))));
    }

    [Fact]
    public void A_file_that_cannot_be_opened_is_told_with_its_folder_and_no_stack_trace()
    {
        // A directory in the log's place cannot be opened as a file even by root, so this case
        // needs no change of user.
        Directory.CreateDirectory(Path.Combine(folder, "hatchvale.log"));

        var (code, told) = Launch(unprivileged: false);

        Assert.Equal(1, code);
        Assert.StartsWith($"Hatchvale cannot use the files in {folder}.", told);
        Assert.Contains("hatchvale.log", told);
        Assert.DoesNotContain(" at ", told);
    }

    public void Dispose()
    {
        // An unprivileged user cannot delete entries from a folder without write permission.
        File.SetUnixFileMode(folder, Open);
        root.Delete(recursive: true);
    }

    // Root writes everywhere, so a read-only folder is tried as the nobody user. With no display the message goes to the terminal alone.
    private (int Code, string Told) Launch(bool unprivileged)
    {
        var isRoot = Environment.UserName == "root";
        Skip.If(unprivileged && isRoot && !File.Exists(RunAs), "Running as root, with no way to run as another user.");
        var dotnet = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
        string[] command = [dotnet, typeof(LaunchException).Assembly.Location, "--data", folder];
        // The "--" ends the options of runuser, so that --data reaches the game. The other branch
        // drops the first element, which is already the program to start.
        var start = unprivileged && isRoot ? new ProcessStartInfo(RunAs, ["-u", "nobody", "--", .. command]) : new ProcessStartInfo(dotnet, command[1..]);
        (start.RedirectStandardError, start.RedirectStandardOutput) = (true, true);
        start.Environment.Remove("DISPLAY");
        start.Environment.Remove("WAYLAND_DISPLAY");
        start.Environment["XDG_DATA_HOME"] = Path.Combine(root.FullName, "xdg");

        using var game = Process.Start(start)!;
        // Reading starts before the wait, since a child that fills the error pipe would block and
        // never exit.
        var told = game.StandardError.ReadToEndAsync();
        Assert.True(game.WaitForExit(TimeSpan.FromMinutes(1)), "The game neither started nor stopped.");
        return (game.ExitCode, told.Result);
    }
}
