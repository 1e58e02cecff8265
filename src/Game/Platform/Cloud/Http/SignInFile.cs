using System.Text.Json;
using Hatchvale.Protocol.Accounts;

namespace Hatchvale.Game.Platform.Cloud.Http;

/// <summary>Remembers a sign-in between runs, for the server that issued it and no other. The password is never kept.</summary>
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
            stored = content is { Tokens.UserId.Length: > 0 } && content.Server == server ? content : null;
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
            var content = new Content(server, tokens, versions);
            if (!content.Equals(stored))
                DataFolder.Write(FileName, JsonSerializer.SerializeToUtf8Bytes(content), isSecret: true);
            stored = content;
        }
        catch (Exception exception) when (DataFolder.IsFileError(exception))
        {
            Log.Warning($"The sign-in could not be remembered: {exception.Message}");
        }
    }

    private sealed record Content(string Server, AccountTokens? Tokens, Dictionary<string, long>? Versions = null)
    {
        public bool Equals(Content? other) =>
            other is not null && (Server, Tokens) == (other.Server, other.Tokens)
            && (Versions ?? []).Count == (other.Versions ?? []).Count
            && (Versions ?? []).All(node => other.Versions?.GetValueOrDefault(node.Key) == node.Value);

        public override int GetHashCode() => HashCode.Combine(Server, Tokens);
    }
}
