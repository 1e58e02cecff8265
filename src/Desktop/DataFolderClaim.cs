using Hatchvale.Engine.Storage;

namespace Hatchvale.Desktop;

/// <summary>Keeps two copies of the game from writing one save. The system drops the claim when its process ends.</summary>
internal static class DataFolderClaim
{
    public static IDisposable Take(string folder)
    {
        var path = Path.Combine(folder, "in-use.lock");
        try
        {
            Directory.CreateDirectory(folder);
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (Exception exception) when (DataFolder.IsFileError(exception))
        {
            throw new LaunchException(exception is IOException && File.Exists(path)
                ? $"Hatchvale is already running on {folder}. Give a second copy a folder of its own with --data DIR."
                : $"Hatchvale cannot write to {folder}. Choose another folder with --data DIR.");
        }
    }
}
