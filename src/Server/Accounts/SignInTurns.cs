using System.Net;
using System.Threading.RateLimiting;
using Microsoft.AspNetCore.Identity;
using Microsoft.Extensions.Logging;

namespace Hatchvale.Server.Accounts;

/// <summary>
/// Lets one password at a time be tried on an account, and turns a source away from an account after five wrong ones in five
/// minutes. Failures count per account and source, so a stranger slows only their own guessing and the owner elsewhere still
/// signs in. One at a time, since guesses that arrived together would otherwise all pass the count before any was recorded.
/// </summary>
internal sealed partial class SignInTurns(ILogger<SignInTurns> log) : IDisposable
{
    public const int AllowedFailures = 5;
    public static readonly TimeSpan FailureWindow = TimeSpan.FromMinutes(5);

    // Accounts share a fixed set of gates, so that made-up names cost no memory.
    private readonly SemaphoreSlim[] gates = [.. Enumerable.Range(0, 256).Select(_ => new SemaphoreSlim(1))];

    // Only known accounts are counted, and a partition is dropped once its window has passed.
    private readonly PartitionedRateLimiter<(string Account, IPAddress? Source)> failures =
        PartitionedRateLimiter.Create<(string, IPAddress?), (string, IPAddress?)>(key => RateLimitPartition.GetFixedWindowLimiter(
            key,
            _ => new FixedWindowRateLimiterOptions { PermitLimit = AllowedFailures, Window = FailureWindow, QueueLimit = 0 }));

    /// <summary>The account, or null when it is unknown, the password is wrong or this source has had its tries.</summary>
    public async Task<IdentityUser?> Try(SignInManager<IdentityUser> signIns, string name, string password, IPAddress? source)
    {
        var normalized = signIns.UserManager.NormalizeName(name);
        var gate = gates[(uint)normalized.GetHashCode() % gates.Length];
        await gate.WaitAsync();
        try
        {
            if (await signIns.UserManager.FindByNameAsync(name) is not { } account)
            {
                LogRefused(name, source);
                return null;
            }

            var key = (normalized, source);
            if (!HasTriesLeft(key))
            {
                LogTurnedAway(name, source);
                return null;
            }

            if ((await signIns.CheckPasswordSignInAsync(account, password, lockoutOnFailure: false)).Succeeded)
                return account;
            failures.AttemptAcquire(key).Dispose();
            LogRefused(name, source);
            if (!HasTriesLeft(key))
                LogLockedOut(name, source, AllowedFailures, FailureWindow.TotalMinutes);
            return null;
        }
        finally
        {
            gate.Release();
        }
    }

    public void Dispose()
    {
        failures.Dispose();
        Array.ForEach(gates, gate => gate.Dispose());
    }

    private bool HasTriesLeft((string, IPAddress?) key)
    {
        using var probe = failures.AttemptAcquire(key, permitCount: 0);
        return probe.IsAcquired;
    }

    [LoggerMessage(LogLevel.Information, "Refused a sign-in as {Name} from {Source}")]
    private partial void LogRefused(string name, IPAddress? source);

    [LoggerMessage(LogLevel.Warning, "Locked {Name} out for {Source} after {Failures} wrong passwords, for {Minutes} minutes")]
    private partial void LogLockedOut(string name, IPAddress? source, int failures, double minutes);

    [LoggerMessage(LogLevel.Debug, "Turned away a sign-in as {Name} from {Source}, which is locked out")]
    private partial void LogTurnedAway(string name, IPAddress? source);
}
