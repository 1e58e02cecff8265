using System.Text.Json;
using Hatchvale.Protocol.Accounts;

namespace Hatchvale.Game.Platform.Cloud.Http;

/// <summary>
/// Remembers a sign-in between runs, for the server that issued it and the folder it was made in, and no other. The password is
/// never kept. A copy of the folder asks for the password again: each renewal spends the refresh token, so two copies holding
/// one would each see the other's renewal as a stolen token, and the server would end the sign-in of both.
/// </summary>
public sealed class SignInFile(string server)
{
    private const string FileName = "sign-in.json";

    private Content? stored;

    /// <summary>The tokens, and the versions of the nodes that the sign-in has read or written, which a later run writes on.</summary>
    internal (AccountTokens Tokens, Dictionary<string, long> Versions)? Read()
    {
        try
        {
            var path = DataFolder.PathOf(FileName);
            var content = File.Exists(path) ? JsonSerializer.Deserialize<Content>(File.ReadAllBytes(path)) : null;
            stored = content is { Tokens.UserId.Length: > 0 } && content.Server == server && IsMadeHere(content) ? content : null;
            return stored is { Tokens: { } tokens } ? (tokens, stored.Versions ?? []) : null;
        }
        catch (Exception exception) when (exception is JsonException || DataFolder.IsFileError(exception))
        {
            Log.Warning($"The remembered sign-in is unreadable: {exception.Message}");
            return null;
        }
    }

    internal void Write(AccountTokens? tokens, Dictionary<string, long>? versions = null)
    {
        try
        {
            var content = new Content(server, tokens, versions, DataFolder.Root);
            if (!content.Equals(stored))
                DataFolder.Write(FileName, JsonSerializer.SerializeToUtf8Bytes(content), isSecret: true);
            stored = content;
        }
        catch (Exception exception) when (DataFolder.IsFileError(exception))
        {
            Log.Warning($"The sign-in could not be remembered: {exception.Message}");
        }
    }

    // A file from before sign-ins named their folder cannot tell, and is taken as this folder's.
    private static bool IsMadeHere(Content content)
    {
        if (content.Folder is null || content.Folder == DataFolder.Root)
            return true;
        Log.Info($"The remembered sign-in was made in another folder, {content.Folder}, so this one signs in again.");
        return false;
    }

    private sealed record Content(string Server, AccountTokens? Tokens, Dictionary<string, long>? Versions = null, string? Folder = null)
    {
        public bool Equals(Content? other) =>
            other is not null && (Server, Tokens, Folder) == (other.Server, other.Tokens, other.Folder)
            && (Versions ?? []).Count == (other.Versions ?? []).Count
            && (Versions ?? []).All(node => other.Versions?.GetValueOrDefault(node.Key) == node.Value);

        public override int GetHashCode() => HashCode.Combine(Server, Tokens, Folder);
    }
}
