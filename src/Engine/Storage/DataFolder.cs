using System.Text;

namespace Hatchvale.Engine.Storage;

/// <summary>The folder that one copy of the game keeps its files in. To the game, each folder is a device of its own.</summary>
public static class DataFolder
{
    private const string DeviceIdFile = "device.id";

    public static string Root { get; private set; } = "";

    public static string DeviceId { get; private set; } = "";

    public static string PathOf(string file) => Path.Combine(Root, file);

    /// <summary>Replaces a file so that a crash or a full disk leaves the old content whole. Throws when the write fails.</summary>
    public static void Write(string file, ReadOnlySpan<byte> content, bool isSecret = false)
    {
        var temporary = PathOf(file + ".tmp");
        using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write))
        {
            if (isSecret && !OperatingSystem.IsWindows())
                File.SetUnixFileMode(stream.SafeFileHandle, UnixFileMode.UserRead | UnixFileMode.UserWrite);
            stream.Write(content);
            stream.Flush(flushToDisk: true);
        }

        File.Move(temporary, PathOf(file), overwrite: true);
    }

    /// <summary>Whether an exception is the disk's doing rather than a bug.</summary>
    public static bool IsFileError(Exception exception) => exception is IOException or UnauthorizedAccessException;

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
