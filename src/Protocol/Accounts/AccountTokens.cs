namespace Hatchvale.Protocol.Accounts;

/// <summary>A sign-in: the short-lived token that goes with each request, and the long-lived one that buys the next pair.</summary>
public sealed record AccountTokens(string UserId, string Email, string AccessToken, string RefreshToken)
{
    public override string ToString() => UserId;
}
