using System.Text;

namespace Hatchvale.Engine.Storage;

/// <summary>The folder that one copy of the game keeps its files in. To the game, each folder is a device of its own.</summary>
public static class DataFolder
{
    private const string DeviceIdFile = "device.id";

    public static string Root { get; private set; } = "";

    public static string DeviceId { get; private set; } = "";

    public static string PathOf(string file) => Path.Combine(Root, file);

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

    internal static void Open(string path)
    {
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
