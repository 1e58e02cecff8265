using System.Security.Claims;
using Hatchvale.Protocol.Accounts;
using Microsoft.AspNetCore.Authentication;
using Microsoft.AspNetCore.Authentication.BearerToken;
using Microsoft.AspNetCore.Identity;
using Microsoft.Extensions.Options;

namespace Hatchvale.Server.Accounts;

/// <summary>Hands out and redeems Identity's bearer tokens.</summary>
public sealed class TokenIssuer(SignInManager<IdentityUser> signIns, IOptionsMonitor<BearerTokenOptions> options)
{
    private static readonly TimeSpan AccessLifetime = TimeSpan.FromMinutes(15);
    private static readonly TimeSpan RefreshLifetime = TimeSpan.FromDays(365);

    private BearerTokenOptions Bearer => options.Get(IdentityConstants.BearerScheme);

    public async Task<AccountTokens> Issue(IdentityUser account)
    {
        var principal = await signIns.CreateUserPrincipalAsync(account);
        return new AccountTokens(
            account.Id,
            account.Email ?? "",
            Bearer.BearerTokenProtector.Protect(Ticket(principal, AccessLifetime)),
            Bearer.RefreshTokenProtector.Protect(Ticket(principal, RefreshLifetime)));
    }

    /// <summary>The account behind a refresh token, or null when the token is forged, expired or older than the password.</summary>
    internal async Task<IdentityUser?> Redeem(string refreshToken) =>
        Bearer.RefreshTokenProtector.Unprotect(refreshToken) is { } ticket && ticket.Properties.ExpiresUtc > DateTimeOffset.UtcNow
            ? await signIns.ValidateSecurityStampAsync(ticket.Principal)
            : null;

    private static AuthenticationTicket Ticket(ClaimsPrincipal principal, TimeSpan lifetime) =>
        new(principal, new AuthenticationProperties { ExpiresUtc = DateTimeOffset.UtcNow + lifetime }, IdentityConstants.BearerScheme);
}
