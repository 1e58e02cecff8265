namespace Hatchvale.Protocol.Accounts;

/// <summary>What a player types to create an account or to sign in.</summary>
public sealed record Credentials(string Email, string Password)
{
    public const int ShortestPassword = 6;

    public override string ToString() => Email;
}
