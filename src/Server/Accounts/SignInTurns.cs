using System.Net;
using System.Threading.RateLimiting;
using Microsoft.AspNetCore.Identity;
using Microsoft.Extensions.Logging;

namespace Hatchvale.Server.Accounts;

/// <summary>
/// Turns a source away from an account after five wrong passwords in five minutes. Failures count per account and source
/// network, so a stranger slows only their own guessing and the owner elsewhere still signs in. Each source tries one password
/// at a time on an account, since guesses that arrived together would otherwise all pass the count before any was recorded;
/// other sources do not wait for it, so however many guess, the owner waits for at most one hash of each.
/// </summary>
internal sealed partial class SignInTurns(ILogger<SignInTurns> log, PasswordWork work) : IDisposable
{
    public const int AllowedFailures = 5;
    public static readonly TimeSpan FailureWindow = TimeSpan.FromMinutes(5);

    private readonly KeyedTurns<(string Account, IPAddress? Network)> turns = new(longestLine: AllowedFailures);

    // Only known accounts are counted, and a partition is dropped once its window has passed.
    private readonly PartitionedRateLimiter<(string Account, IPAddress? Network)> failures =
        PartitionedRateLimiter.Create<(string, IPAddress?), (string, IPAddress?)>(key => RateLimitPartition.GetFixedWindowLimiter(
            key,
            _ => new FixedWindowRateLimiterOptions { PermitLimit = AllowedFailures, Window = FailureWindow, QueueLimit = 0 }));

    /// <summary>
    /// Checks the password and answers with <paramref name="admit"/>'s result for the account, with 401 when it is unknown, the password
    /// is wrong or this source has had its tries, and with <see cref="PasswordWork.Busy"/> when no password can be checked now.
    /// </summary>
    public async Task<IResult> Try(
        SignInManager<IdentityUser> signIns, string name, string password, IPAddress? source, Func<IdentityUser, Task<IResult>> admit, CancellationToken aborted)
    {
        var key = (signIns.UserManager.NormalizeName(name), SourceNetwork.Of(source));
        using var turn = await turns.Enter(key);
        if (turn is null)
        {
            LogTurnedAway(name, source);
            return PasswordWork.TooMany;
        }

        if (await signIns.UserManager.FindByNameAsync(name) is not { } account)
        {
            LogRefused(name, source);
            return Results.Unauthorized();
        }

        if (!HasTriesLeft(key))
        {
            LogTurnedAway(name, source);
            return Results.Unauthorized();
        }

        bool isRight;
        using (var worker = await work.Enter(isSuspect: HasFailed(key), aborted))
        {
            if (worker is null)
                return PasswordWork.Busy;
            isRight = (await signIns.CheckPasswordSignInAsync(account, password, lockoutOnFailure: false)).Succeeded;
        }

        if (isRight)
            return await admit(account);
        failures.AttemptAcquire(key).Dispose();
        LogRefused(name, source);
        if (!HasTriesLeft(key))
            LogLockedOut(name, source, AllowedFailures, FailureWindow.TotalMinutes);
        return Results.Unauthorized();
    }

    public void Dispose() => failures.Dispose();

    private bool HasFailed((string, IPAddress?) key) => failures.GetStatistics(key)?.CurrentAvailablePermits < AllowedFailures;

    private bool HasTriesLeft((string, IPAddress?) key)
    {
        using var probe = failures.AttemptAcquire(key, permitCount: 0);
        return probe.IsAcquired;
    }

    [LoggerMessage(LogLevel.Information, "Refused a sign-in as {Name} from {Source}")]
    private partial void LogRefused(string name, IPAddress? source);

    [LoggerMessage(LogLevel.Warning, "Locked {Name} out for {Source} after {Failures} wrong passwords, for {Minutes} minutes")]
    private partial void LogLockedOut(string name, IPAddress? source, int failures, double minutes);

    [LoggerMessage(LogLevel.Debug, "Turned away a sign-in as {Name} from {Source}, which is locked out or already has its guesses in line")]
    private partial void LogTurnedAway(string name, IPAddress? source);
}
