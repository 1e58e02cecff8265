using Microsoft.AspNetCore.Identity;

namespace Hatchvale.Server.Accounts;

/// <summary>
/// Lets one password at a time be tried on an account. Identity counts guesses that arrive together as a single failure,
/// so a burst of them would never meet the lock-out.
/// </summary>
internal sealed class SignInTurns
{
    // Accounts share a fixed set of gates, so that made-up names cost no memory.
    private readonly SemaphoreSlim[] gates = [.. Enumerable.Range(0, 256).Select(_ => new SemaphoreSlim(1))];

    /// <summary>The account, or null when it is unknown or locked or the password is wrong.</summary>
    public async Task<IdentityUser?> Try(SignInManager<IdentityUser> signIns, string name, string password)
    {
        var gate = gates[(uint)signIns.UserManager.NormalizeName(name).GetHashCode() % gates.Length];
        await gate.WaitAsync();
        try
        {
            var account = await signIns.UserManager.FindByNameAsync(name);
            return account is not null && (await signIns.CheckPasswordSignInAsync(account, password, lockoutOnFailure: true)).Succeeded
                ? account
                : null;
        }
        finally
        {
            gate.Release();
        }
    }
}
