using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using Hatchvale.Game.Platform.Cloud;

namespace Hatchvale.Game.Core.Cloud;

/// <summary>
/// The player's records that this device sent and never heard back about, since the server may have written them all the same.
/// Kept in the data folder, as digests, because the game may close before it learns what became of them.
/// </summary>
internal sealed class UnansweredWrites
{
    private const string FileName = "unanswered-writes.json";

    // A few are enough: each later write names the version that the first of them was made on, so at most one of them lands.
    private const int Kept = 4;

    private List<string>? digests;

    /// <summary>An answer tells what the server holds; a refused write changed nothing, and a failed one may have landed.</summary>
    public void Answered(string json, CloudStatus status)
    {
        var known = Digests;
        var count = known.Count;
        if (status == CloudStatus.Ok)
            known.Clear();
        else if (status == CloudStatus.Failed)
            known.Add(Digest(json));
        if (known.Count > Kept)
            known.RemoveAt(0);
        if (known.Count != count || status == CloudStatus.Failed)
            Store(known);
    }

    public bool Contains(string json) => Digests.Contains(Digest(json));

    private List<string> Digests => digests ??= Load();

    private static string Digest(string json) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(json)));

    private static List<string> Load()
    {
        try
        {
            var path = DataFolder.PathOf(FileName);
            return File.Exists(path) ? JsonSerializer.Deserialize<List<string>>(File.ReadAllBytes(path)) ?? [] : [];
        }
        catch (Exception exception) when (exception is JsonException || DataFolder.IsFileError(exception))
        {
            Log.Warning($"The unanswered cloud saves could not be read: {exception.Message}");
            return [];
        }
    }

    private static void Store(List<string> known)
    {
        try
        {
            DataFolder.Write(FileName, JsonSerializer.SerializeToUtf8Bytes(known));
        }
        catch (Exception exception) when (DataFolder.IsFileError(exception))
        {
            Log.Warning($"The unanswered cloud saves could not be kept: {exception.Message}");
        }
    }
}
