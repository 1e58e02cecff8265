using Hatchvale.Engine.Storage;

namespace Hatchvale.Desktop;

/// <summary>Keeps two copies of the game from writing one save. The system drops the claim when its process ends.</summary>
internal static class DataFolderClaim
{
    private const string LockFile = "in-use.lock";
    private const string WriteCheckFile = "write-check.tmp";

    /// <summary>Claims the folder, and makes sure that it takes new files before the game writes any there.</summary>
    public static IDisposable Take(string folder)
    {
        var path = Path.Combine(folder, LockFile);
        FileStream? claim = null;
        try
        {
            Directory.CreateDirectory(folder);
            claim = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);

            // A lock left by an earlier run opens even in a folder that has since become read-only.
            new FileStream(Path.Combine(folder, WriteCheckFile), FileMode.Create, FileAccess.Write, FileShare.None, 1, FileOptions.DeleteOnClose)
                .Dispose();
            return claim;
        }
        catch (Exception exception) when (DataFolder.IsFileError(exception))
        {
            claim?.Dispose();
            throw new LaunchException(claim is null && exception is IOException && File.Exists(path)
                ? $"Hatchvale is already running on {folder}. Give a second copy a folder of its own with --data DIR."
                : $"Hatchvale cannot write to {folder}. Choose another folder with --data DIR.");
        }
    }

    /// <summary>Runs a step of the start that opens files in the folder, so that one it cannot use stops the launch with a message.</summary>
    public static T Open<T>(string folder, Func<T> open)
    {
        try
        {
            return open();
        }
        catch (Exception exception) when (DataFolder.IsFileError(exception))
        {
            throw new LaunchException($"Hatchvale cannot use the files in {folder}. {exception.Message} Choose another folder with --data DIR.");
        }
    }

    public static void Open(string folder, Action open) => Open(folder, () =>
    {
        open();
        return true;
    });
}
