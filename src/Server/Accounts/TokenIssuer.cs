/*
 * Pairs a short-lived access token with a refresh token that carries its place in a chain kept by
 * SignInChains. A new sign-in starts a chain and seals the chain's name and first turn into the
 * refresh ticket. Renewing or ending first unseals and checks the token, then reads that link: a
 * linked token goes to its chain, and one without a link is handled as a token from before chains.
 */
using System.Security.Claims;
using Hatchvale.Protocol.Accounts;
using Microsoft.AspNetCore.Authentication;
using Microsoft.AspNetCore.Authentication.BearerToken;
using Microsoft.AspNetCore.Identity;
using Microsoft.Extensions.Options;

namespace Hatchvale.Server.Accounts;

/// <summary>Hands out Identity's bearer tokens, and renews and ends sign-ins by their refresh tokens.</summary>
public sealed class TokenIssuer(SignInManager<IdentityUser> signIns, IOptionsMonitor<BearerTokenOptions> options, SignInChains chains)
{
    private static readonly TimeSpan AccessLifetime = TimeSpan.FromMinutes(15);
    /// <summary>
    /// Counted afresh from each renewal, so a sign-in renewed on day 300 lasts until day 665 and
    /// only a year without use lets it lapse.
    /// </summary>
    private static readonly TimeSpan RefreshLifetime = TimeSpan.FromDays(365);

    private const string ChainItem = "chain";
    private const string TurnItem = "turn";

    private BearerTokenOptions Bearer => options.Get(IdentityConstants.BearerScheme);

    /// <summary>A new sign-in of a stored account.</summary>
    public async Task<AccountTokens> Issue(IdentityUser account)
    {
        var chain = Guid.NewGuid().ToString("N");
        // The same moment goes into the stored turn and the sealed ticket. Start drops rows by the
        // stored one, so a row that expired earlier than its ticket would lose a chain still in
        // use.
        var expires = DateTimeOffset.UtcNow + RefreshLifetime;
        return await Issue(account, chain, await chains.Start(account.Id, chain, expires), expires);
    }

    /// <summary>An access token alone, which needs no stored account.</summary>
    public async Task<string> AccessToken(IdentityUser account) =>
        Bearer.BearerTokenProtector.Protect(Ticket(await signIns.CreateUserPrincipalAsync(account), DateTimeOffset.UtcNow + AccessLifetime));

    /// <summary>
    /// The next pair of a sign-in, or null when the token is forged, expired, older than the password, or already spent, which
    /// ends its sign-in.
    /// </summary>
    internal async Task<AccountTokens?> Renew(string refreshToken)
    {
        if (await Open(refreshToken) is not var (account, ticket))
            return null;
        var expires = DateTimeOffset.UtcNow + RefreshLifetime;
        if (LinkOf(ticket) is var (chain, turn))
            return await chains.Advance(account.Id, chain, turn, expires) is { } next ? await Issue(account, chain, next, expires) : null;
        // Open lets through only tickets with an expiry, so the fallback merely satisfies the
        // nullable type.
        return await chains.Adopt(account.Id, refreshToken, ticket.Properties.ExpiresUtc ?? expires, expires) is var (adopted, first)
            ? await Issue(account, adopted, first, expires)
            : null;
    }

    /// <summary>Ends the sign-in that a refresh token belongs to. A token that is no good ends nothing.</summary>
    internal async Task End(string refreshToken)
    {
        if (await Open(refreshToken) is not var (account, ticket))
            return;
        if (LinkOf(ticket) is var (chain, _))
            await chains.End(account.Id, chain);
        else
            await chains.EndOld(account.Id, refreshToken, ticket.Properties.ExpiresUtc ?? DateTimeOffset.UtcNow + RefreshLifetime);
    }

    /// <summary>
    /// A ticket without an expiry is refused too, since comparing null with a date is false. The
    /// security stamp comes last because it needs the stored account; it changes with the password,
    /// which voids older tokens.
    /// </summary>
    private async Task<(IdentityUser, AuthenticationTicket)?> Open(string refreshToken) =>
        Bearer.RefreshTokenProtector.Unprotect(refreshToken) is { } ticket && ticket.Properties.ExpiresUtc > DateTimeOffset.UtcNow
        && await signIns.ValidateSecurityStampAsync(ticket.Principal) is { } account
            ? (account, ticket)
            : null;

    private static (string Chain, string Turn)? LinkOf(AuthenticationTicket ticket) =>
        ticket.Properties.Items.TryGetValue(ChainItem, out var chain) && ticket.Properties.Items.TryGetValue(TurnItem, out var turn)
        && chain is not null && turn is not null
            ? (chain, turn)
            : null;

    /// <summary>
    /// The principal is built from the account again at each renewal, so changed claims reach the
    /// next pair. Chain and turn must be in the ticket before it is protected, because protecting
    /// serializes it. Only the refresh ticket gets them.
    /// </summary>
    private async Task<AccountTokens> Issue(IdentityUser account, string chain, string turn, DateTimeOffset expires)
    {
        var principal = await signIns.CreateUserPrincipalAsync(account);
        var refresh = Ticket(principal, expires);
        (refresh.Properties.Items[ChainItem], refresh.Properties.Items[TurnItem]) = (chain, turn);
        return new AccountTokens(
            account.Id,
            account.Email ?? "",
            Bearer.BearerTokenProtector.Protect(Ticket(principal, DateTimeOffset.UtcNow + AccessLifetime)),
            Bearer.RefreshTokenProtector.Protect(refresh));
    }

    private static AuthenticationTicket Ticket(ClaimsPrincipal principal, DateTimeOffset expires) =>
        new(principal, new AuthenticationProperties { ExpiresUtc = expires }, IdentityConstants.BearerScheme);
}
