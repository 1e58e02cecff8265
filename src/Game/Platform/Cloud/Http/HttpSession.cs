using Hatchvale.Protocol;
using Hatchvale.Protocol.Accounts;

namespace Hatchvale.Game.Platform.Cloud.Http;

/// <summary>
/// One sign-in, whose tokens are renewed as they run out. Requests on worker threads meet an expired token together,
/// and the main thread keeps the tokens, so every member is safe from any thread.
/// </summary>
/// <param name="renewed">Told, from any thread, of each pair that replaces the last, which the server has spent.</param>
/// <param name="ended">Told, from any thread, when the server refuses to renew the sign-in.</param>
internal sealed class HttpSession(
    ServerLink server, AccountTokens first, IReadOnlyDictionary<string, long>? versions = null, Action? renewed = null, Action? ended = null)
{
    private readonly Lock turn = new();
    private AccountTokens tokens = first;
    private bool isExpired;
    private Task<string?>? renewal;

    public CloudUser User { get; } = new(first.UserId, first.Email);

    public NodeVersions Versions { get; } = new(versions);

    public AccountTokens Tokens
    {
        get
        {
            lock (turn)
                return tokens;
        }
    }

    public bool IsExpired
    {
        get
        {
            lock (turn)
                return isExpired;
        }
    }

    public string? AccessToken
    {
        get
        {
            lock (turn)
                return isExpired ? null : tokens.AccessToken;
        }
    }

    /// <summary>
    /// Returns an access token other than <paramref name="refused"/>, or null once the server has refused this sign-in for good.
    /// Callers that meet the same refusal share one renewal, so that a refresh token is spent once.
    /// </summary>
    public Task<string?> Renew(string? refused, CancellationToken cancellation)
    {
        Task<string?> shared;
        lock (turn)
        {
            if (isExpired || tokens.AccessToken != refused)
                return Task.FromResult(isExpired ? null : tokens.AccessToken);

            // Run apart, so that it never finishes inside this lock, and with its own deadline, so that one caller giving up stops no other.
            shared = renewal ??= Task.Run(() => RenewOnce(tokens.RefreshToken));
        }

        return shared.WaitAsync(cancellation);
    }

    private async Task<string?> RenewOnce(string refreshToken)
    {
        try
        {
            using var deadline = new CancellationTokenSource(server.Timeout);
            var answer = await server.RequestTokens(Routes.Refresh, new RefreshRequest(refreshToken), deadline.Token);
            string? access;
            lock (turn)
            {
                if (answer.Status == CloudStatus.Refused)
                    isExpired = true;
                else
                    tokens = answer.Value ?? throw new HttpRequestException("The sign-in could not be renewed.");
                access = isExpired ? null : tokens.AccessToken;
            }

            (access is null ? ended : renewed)?.Invoke();
            return access;
        }
        finally
        {
            lock (turn)
                renewal = null;
        }
    }
}
