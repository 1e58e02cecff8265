namespace Hatchvale.Game.Core.Cloud;

/// <summary>A download kept in the data folder, as JSON in UTF-16. An unreadable one counts as absent.</summary>
internal static class CacheFile
{
    public static T? Read<T>(string name) where T : class
    {
        try
        {
            var path = DataFolder.PathOf(name);
            return File.Exists(path) ? RecordJson.FromJson<T>(Utilss.GetString(File.ReadAllBytes(path))) : null;
        }
        catch (Exception exception) when (DataFolder.IsFileError(exception))
        {
            Log.Warning($"{name} could not be opened: {exception.Message}");
            return null;
        }
    }

    /// <summary>The player's record is marked only once the file is written, so that a failure is made up for at the next start.</summary>
    public static void Write<T>(string name, T content, Action<PlayerData> markDone)
    {
        try
        {
            DataFolder.Write(name, Utilss.GetBytes(RecordJson.ToJson(content)));
            markDone(PlayerData.Instance);
            PlayerData.Instance.Save(checkCooldown: true, pushCloud: false);
        }
        catch (Exception exception) when (DataFolder.IsFileError(exception))
        {
            Log.Warning($"Save Error {exception.Message}");
        }
    }
}
