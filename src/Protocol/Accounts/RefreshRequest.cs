namespace Hatchvale.Protocol.Accounts;

/// <summary>Asks for new <see cref="AccountTokens"/> without the password.</summary>
public sealed record RefreshRequest(string RefreshToken);
