using Hatchvale.Protocol;
using Hatchvale.Protocol.Accounts;

namespace Hatchvale.Game.Platform.Cloud.Http;

/// <summary>One sign-in, whose tokens are renewed as they run out.</summary>
internal sealed class HttpSession(ServerLink server, AccountTokens first)
{
    public CloudUser User { get; } = new(first.UserId, first.Email);

    public AccountTokens Tokens { get; private set; } = first;

    public bool IsExpired { get; private set; }

    public string? AccessToken => IsExpired ? null : Tokens.AccessToken;

    /// <summary>Returns a fresh access token, or null once the server has refused this sign-in for good.</summary>
    public async Task<string?> Renew(CancellationToken cancellation)
    {
        var answer = await server.RequestTokens(Routes.Refresh, new RefreshRequest(Tokens.RefreshToken), cancellation);
        if (answer.Status == CloudStatus.Refused)
            IsExpired = true;
        else
            Tokens = answer.Value ?? throw new HttpRequestException("The sign-in could not be renewed.");
        return AccessToken;
    }
}
