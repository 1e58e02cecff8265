using Microsoft.AspNetCore.Identity;

namespace Hatchvale.Server.Accounts;

/// <summary>
/// The account that the settings describe. The right belongs to its id, which registering never hands out,
/// so a player who took its address earlier gains nothing.
/// </summary>
public sealed class OperatorAccount(UserManager<IdentityUser> users, ServerSettings settings)
{
    public const string Id = "operator";

    internal bool HasAddress(string email) => settings.HasOperator && email.Equals(settings.OperatorEmail, StringComparison.OrdinalIgnoreCase);

    /// <summary>Makes the account, or brings it in line with the settings. New credentials end its earlier sign-ins.</summary>
    internal async Task Establish()
    {
        if (!settings.HasOperator)
            return;
        if (await users.FindByIdAsync(Id) is { } account)
        {
            if (account.Email == settings.OperatorEmail && await users.CheckPasswordAsync(account, settings.OperatorPassword))
                return;
            await users.DeleteAsync(account);
        }

        var result = await users.CreateAsync(new IdentityUser(Id) { Id = Id, Email = settings.OperatorEmail }, settings.OperatorPassword);
        if (!result.Succeeded)
            throw new InvalidOperationException($"The operator account cannot be made. {result}");
    }
}
