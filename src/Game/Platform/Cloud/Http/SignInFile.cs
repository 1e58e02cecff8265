using System.Text.Json;
using Hatchvale.Protocol.Accounts;

namespace Hatchvale.Game.Platform.Cloud.Http;

/// <summary>Remembers a sign-in between runs, for the server that issued it and no other. The password is never kept.</summary>
public sealed class SignInFile(string server)
{
    private const string FileName = "sign-in.json";

    private AccountTokens? stored;

    internal AccountTokens? Read()
    {
        try
        {
            var path = DataFolder.PathOf(FileName);
            var content = File.Exists(path) ? JsonSerializer.Deserialize<Content>(File.ReadAllBytes(path)) : null;
            return stored = content is { Tokens.UserId.Length: > 0 } && content.Server == server ? content.Tokens : null;
        }
        catch (Exception exception) when (exception is JsonException || DataFolder.IsFileError(exception))
        {
            Log.Warning($"The remembered sign-in is unreadable: {exception.Message}");
            return null;
        }
    }

    internal void Write(AccountTokens? tokens)
    {
        try
        {
            if (tokens != stored)
                DataFolder.Write(FileName, JsonSerializer.SerializeToUtf8Bytes(new Content(server, tokens)), isSecret: true);
            stored = tokens;
        }
        catch (Exception exception) when (DataFolder.IsFileError(exception))
        {
            Log.Warning($"The sign-in could not be remembered: {exception.Message}");
        }
    }

    private sealed record Content(string Server, AccountTokens? Tokens);
}
