namespace Hatchvale.Game.Core.Saving;

/// <summary>
/// The player record on disk: its JSON, enciphered, as Base64 in UTF-16. The save before the newest is kept beside it, and comes
/// back when the newest cannot be read.
/// </summary>
public static class SaveFile
{
    public const string Name = "data.zen";
    public const string PreviousName = Name + ".last";

    private static SaveWriter? writer;
    private static SaveSnapshot? lastQueued;

    // The worker writes one save at a time, so each save's file bytes can go where the last one's went.
    private static byte[] fileBytes = [];

    /// <summary>Set when the save could not be opened at all: it may still be whole, so nothing is written over it.</summary>
    public static bool IsLocked { get; private set; }

    /// <summary>What the last read found that the player should hear about, as a text key and its arguments.</summary>
    public static (string Key, object[] Arguments)? Notice { get; private set; }

    /// <summary>Whether the last read came back to the save before the newest, which is then missing until it is written again.</summary>
    public static bool WasRestored { get; private set; }

    /// <summary>
    /// The JSON of the last save handed to the disk, in UTF-8, which is what a crash from now on comes back to. The worker puts it
    /// together; asked for before that, it is put together here.
    /// </summary>
    public static ReadOnlyMemory<byte>? LastQueued => lastQueued?.Json;

    /// <summary>The record that <see cref="LastQueued"/> was taken from.</summary>
    public static PlayerData? LastQueuedRecord { get; private set; }

    /// <summary>Runs on the worker before each write, which is skipped when it answers false: a test's slow disk, or its crash.</summary>
    public static Func<bool>? Gate { get; set; }

    private static SaveWriter Writer => writer ??= new SaveWriter(Encode, SaveNotices.Written);

    /// <summary>
    /// The saved record, or null to begin a new one. A file that gives none is moved aside, so that the new record does not destroy it.
    /// </summary>
    public static PlayerData? Read()
    {
        WaitForWrites();
        var newest = DataFolder.PathOf(Name);
        if (!File.Exists(newest))
        {
            // Only a crash between the two renames of a save leaves the previous save alone, and it is the newest whole one.
            var whole = ReadPrevious();
            WasRestored = whole is not null;
            return whole;
        }

        if (TryRead(newest) is not { } text)
            return null;
        if (PlayerData.FromJson(text) is { } record)
            return record;

        var aside = SetAside(newest);
        var restored = ReadPrevious();
        WasRestored = restored is not null;
        Notice = (WasRestored ? "save_restored" : "save_unreadable", [aside]);
        return restored;
    }

    /// <summary>
    /// Takes the record as it stands now; the bulk of its JSON, the enciphering and the writing happen on a worker. A failure leaves
    /// the previous save as it was.
    /// </summary>
    public static void Write(PlayerData record)
    {
        if (IsLocked)
            return;
        (lastQueued, LastQueuedRecord) = (record.Snapshot(), record);
        Writer.Queue(lastQueued);
    }

    /// <summary>
    /// What became of the saves handed to the disk so far: once they have landed, whether they are on it. What a roll decided is
    /// revealed after that, so that a crash cannot roll it again.
    /// </summary>
    public static SaveReceipt Receipt() => new(writer, writer?.Newest ?? 0);

    public static void ClearNotice() => Notice = null;

    /// <summary>Blocks until what has been saved is on disk, as quitting must.</summary>
    public static void WaitForWrites() => writer?.WaitForWrites();

    /// <summary>The deciphered text, empty for content that does not decode, or null when the file cannot be opened.</summary>
    private static string? TryRead(string path)
    {
        try
        {
            return Utilss.DeCryptMD5(Utilss.GetString(File.ReadAllBytes(path)), GameSettings.Current.SaveKey);
        }
        catch (Exception exception) when (DataFolder.IsFileError(exception))
        {
            Log.Warning($"The save {path} could not be opened: {exception.Message}");
            IsLocked = true;
            Notice = ("save_unopenable", [path, exception.Message]);
            return null;
        }
    }

    /// <summary>The save before the newest, or null; one that cannot be read is moved aside as well.</summary>
    private static PlayerData? ReadPrevious()
    {
        var path = DataFolder.PathOf(PreviousName);
        if (!File.Exists(path) || TryRead(path) is not { } text)
            return null;
        if (PlayerData.FromJson(text) is { } record)
            return record;
        SetAside(path);
        return null;
    }

    private static string SetAside(string path)
    {
        var aside = Enumerable.Range(1, int.MaxValue).Select(number => $"{path}.unreadable{number}").First(name => !File.Exists(name));
        try
        {
            File.Move(path, aside);
            Log.Warning($"The save {path} is unreadable, and was kept as {aside}.");
            return aside;
        }
        catch (Exception exception) when (DataFolder.IsFileError(exception))
        {
            Log.Warning($"The save {path} is unreadable, and could not be moved aside: {exception.Message}");
            IsLocked = true;
            return path;
        }
    }

    private static ReadOnlyMemory<byte> Encode(SaveSnapshot save)
    {
        var length = Utilss.EnCryptedLength(save.Json.Length);
        if (fileBytes.Length < length)
            fileBytes = new byte[length];
        return Utilss.EnCryptInto(save.Json, GameSettings.Current.SaveKey, fileBytes) ? fileBytes.AsMemory(0, length) : ReadOnlyMemory<byte>.Empty;
    }
}
