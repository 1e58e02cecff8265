using System.Text;

namespace Hatchvale.Engine.Storage;

/// <summary>The folder that one copy of the game keeps its files in. To the game, each folder is a device of its own.</summary>
public static class DataFolder
{
    private const string DeviceIdFile = "device.id";

    // The system's code for a full disk or quota: ENOSPC and EDQUOT on Linux, ERROR_HANDLE_DISK_FULL and ERROR_DISK_FULL on Windows,
    // which come as the low half of the error's code.
    private const int WindowsCodeMask = 0xFFFF;
    private static readonly int[] DiskFullCodes = [28, 122, 39, 112];

    public static string Root { get; private set; } = "";

    public static string DeviceId { get; private set; } = "";

    /// <summary>Where a file of the data folder lies. A run without a folder has none, and its files fail as unreadable ones do.</summary>
    public static string PathOf(string file) =>
        Root.Length > 0 ? Path.Combine(Root, file) : throw new UnauthorizedAccessException($"This run has no data folder for {file}.");

    /// <summary>
    /// Replaces a file so that a crash, a power cut or a full disk leaves the old content whole. With <paramref name="previous"/>,
    /// the content it replaces stays under that name. Throws when the write fails, and leaves no partial file behind.
    /// </summary>
    public static void Write(string file, ReadOnlySpan<byte> content, bool isSecret = false, string? previous = null)
    {
        var (temporary, target) = (PathOf(file + ".tmp"), PathOf(file));
        try
        {
            using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write))
            {
                if (isSecret && !OperatingSystem.IsWindows())
                    File.SetUnixFileMode(stream.SafeFileHandle, UnixFileMode.UserRead | UnixFileMode.UserWrite);
                stream.Write(content);
                stream.Flush(flushToDisk: true);
            }

            // A crash between the two renames leaves the previous content under its new name, whole.
            if (previous is not null && File.Exists(target))
                File.Move(target, PathOf(previous), overwrite: true);
            File.Move(temporary, target, overwrite: true);
        }
        catch (Exception exception) when (IsFileError(exception))
        {
            DeleteQuietly(temporary);
            throw;
        }

        FolderFlush.Flush(Root);
    }

    /// <summary>Whether a file error says that the disk, or the user's share of it, is full.</summary>
    public static bool IsDiskFull(Exception exception) =>
        exception is IOException { HResult: var code } and not FileNotFoundException and not DirectoryNotFoundException
        && DiskFullCodes.Contains(code & WindowsCodeMask);

    /// <summary>Whether an exception is the disk's doing rather than a bug.</summary>
    public static bool IsFileError(Exception exception) => exception is IOException or UnauthorizedAccessException;

    private static void DeleteQuietly(string path)
    {
        try
        {
            // A directory in its place is not ours to remove.
            if (!Directory.Exists(path))
                File.Delete(path);
        }
        catch (Exception exception) when (IsFileError(exception))
        {
            Log.Warning($"{path} could not be removed: {exception.Message}");
        }
    }

    /// <summary>Without a path nothing is read or written.</summary>
    internal static void Open(string? path)
    {
        if (path is null)
        {
            (Root, DeviceId) = ("", "");
            Preferences.Forget();
            return;
        }

        Root = Directory.CreateDirectory(path).FullName;
        DeviceId = File.Exists(PathOf(DeviceIdFile)) ? File.ReadAllText(PathOf(DeviceIdFile)).Trim() : "";
        if (DeviceId.Length == 0)
        {
            DeviceId = Guid.NewGuid().ToString("N");
            Write(DeviceIdFile, Encoding.ASCII.GetBytes(DeviceId));
        }

        Preferences.Load();
    }
}
