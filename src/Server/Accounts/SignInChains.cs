using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using Hatchvale.Server.Storage;
using Microsoft.AspNetCore.Identity;
using Microsoft.Extensions.Logging;

namespace Hatchvale.Server.Accounts;

/// <summary>
/// Where each sign-in's refresh tokens stand. A sign-in is a chain whose stored turn names the one refresh token that may be spent
/// next: spending it moves the turn on, and a token whose turn has passed, spent twice or stolen, ends its whole chain.
/// </summary>
public sealed partial class SignInChains(Database database, ILogger<SignInChains> log)
{
    private const string Provider = "refresh";

    // Turns begin with a random part, so an ended chain's mark never matches one.
    private const string Ended = "ended";

    /// <summary>Starts the chain of a new sign-in, dropping the account's chains whose last token has expired.</summary>
    public async Task<string> Start(string account, string chain, DateTimeOffset expires)
    {
        var now = DateTimeOffset.UtcNow;
        var kept = await database.UserTokens.Where(row => row.UserId == account && row.LoginProvider == Provider).ToListAsync();
        database.UserTokens.RemoveRange(kept.Where(row => ExpiryOf(row.Value) < now));
        var turn = Turn(expires);
        database.UserTokens.Add(new IdentityUserToken<string> { UserId = account, LoginProvider = Provider, Name = chain, Value = turn });
        await database.SaveChangesAsync();
        return turn;
    }

    /// <summary>The next turn, or null when <paramref name="turn"/> is not the chain's current one, which ends the chain.</summary>
    public async Task<string?> Advance(string account, string chain, string turn, DateTimeOffset expires)
    {
        var next = Turn(expires);
        var moved = await Rows(account, chain).Where(row => row.Value == turn).ExecuteUpdateAsync(set => set.SetProperty(row => row.Value, next));
        if (moved == 1)
            return next;
        if (await Rows(account, chain).ExecuteDeleteAsync() > 0)
            LogReused(account);
        return null;
    }

    /// <summary>
    /// Takes a refresh token from before chains into one, which that token can do once: its chain is named after it, and an
    /// ended one keeps a mark until the token would have expired.
    /// </summary>
    public async Task<(string Chain, string Turn)?> Adopt(string account, string oldToken, DateTimeOffset oldExpiry, DateTimeOffset expires)
    {
        var chain = ChainOf(oldToken);
        var turn = Turn(expires);
        database.UserTokens.Add(new IdentityUserToken<string> { UserId = account, LoginProvider = Provider, Name = chain, Value = turn });
        try
        {
            await database.SaveChangesAsync();
            return (chain, turn);
        }
        catch (DbUpdateException)
        {
            // Spent already: end whatever it started.
            database.ChangeTracker.Clear();
            await MarkEnded(account, chain, oldExpiry);
            LogReused(account);
            return null;
        }
    }

    /// <summary>Ends a chain, as signing out does.</summary>
    public Task End(string account, string chain) => Rows(account, chain).ExecuteDeleteAsync();

    /// <summary>Ends the chain that a token from before chains started, or would start.</summary>
    public async Task EndOld(string account, string oldToken, DateTimeOffset oldExpiry)
    {
        var chain = ChainOf(oldToken);
        if (await Rows(account, chain).ExecuteUpdateAsync(set => set.SetProperty(row => row.Value, Mark(oldExpiry))) > 0)
            return;
        try
        {
            database.UserTokens.Add(new IdentityUserToken<string> { UserId = account, LoginProvider = Provider, Name = chain, Value = Mark(oldExpiry) });
            await database.SaveChangesAsync();
        }
        catch (DbUpdateException)
        {
            // Another request marked or adopted it meanwhile.
            database.ChangeTracker.Clear();
            await MarkEnded(account, chain, oldExpiry);
        }
    }

    private Task MarkEnded(string account, string chain, DateTimeOffset expiry) =>
        Rows(account, chain).ExecuteUpdateAsync(set => set.SetProperty(row => row.Value, Mark(expiry)));

    private IQueryable<IdentityUserToken<string>> Rows(string account, string chain) =>
        database.UserTokens.Where(row => row.UserId == account && row.LoginProvider == Provider && row.Name == chain);

    private static string Turn(DateTimeOffset expires) => $"{Guid.NewGuid():N}.{Seconds(expires)}";

    private static string Mark(DateTimeOffset expires) => $"{Ended}.{Seconds(expires)}";

    private static string Seconds(DateTimeOffset moment) => moment.ToUnixTimeSeconds().ToString(CultureInfo.InvariantCulture);

    private static DateTimeOffset ExpiryOf(string? value) =>
        long.TryParse(value?[(value.LastIndexOf('.') + 1)..], CultureInfo.InvariantCulture, out var seconds)
            ? DateTimeOffset.FromUnixTimeSeconds(seconds)
            : DateTimeOffset.MinValue;

    private static string ChainOf(string oldToken) => "old-" + Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(oldToken)))[..32];

    [LoggerMessage(LogLevel.Warning, "A refresh token of account {Account} was used after it had been spent, so that sign-in has ended")]
    private partial void LogReused(string account);
}
