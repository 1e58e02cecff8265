namespace Hatchvale.Game.Core.Saving;

/// <summary>The player record on disk: its JSON, enciphered, as Base64 in UTF-16.</summary>
public static class SaveFile
{
    public const string Name = "data.zen";

    private static string Path => DataFolder.PathOf(Name);

    /// <summary>The saved record, or null. A file that gives none is moved aside, so that the new record does not destroy it.</summary>
    public static PlayerData? Read()
    {
        if (!File.Exists(Path))
            return null;
        var record = PlayerData.FromJson(ReadText());
        if (record is null)
            SetAside();
        return record;
    }

    /// <summary>A failure is logged, and leaves the previous save as it was.</summary>
    public static void Write(PlayerData record)
    {
        var bytes = Utilss.EnCryptToBytes(record.ToJson(), GameSettings.Current.SaveKey);
        try
        {
            if (bytes.Length == 0)
                Log.Warning("Save Error The record could not be enciphered.");
            else
                DataFolder.Write(Name, bytes);
        }
        catch (Exception exception) when (DataFolder.IsFileError(exception))
        {
            Log.Warning($"Save Error {exception.Message}");
        }
    }

    private static string ReadText()
    {
        try
        {
            return Utilss.DeCryptMD5(Utilss.GetString(File.ReadAllBytes(Path)), GameSettings.Current.SaveKey);
        }
        catch (Exception exception) when (DataFolder.IsFileError(exception))
        {
            Log.Warning($"The save could not be opened: {exception.Message}");
            return "";
        }
    }

    private static void SetAside()
    {
        var aside = Enumerable.Range(1, int.MaxValue).Select(number => $"{Path}.unreadable{number}").First(path => !File.Exists(path));
        try
        {
            File.Move(Path, aside);
            Log.Warning($"The save is unreadable, and was kept as {aside}.");
        }
        catch (Exception exception) when (DataFolder.IsFileError(exception))
        {
            Log.Warning($"The save is unreadable, and could not be moved aside: {exception.Message}");
        }
    }
}
