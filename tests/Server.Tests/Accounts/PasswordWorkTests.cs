/*
 * Tests the queue in front of password checking: how many get in at once, who is next, and when a
 * waiter gives up. Enter gives a slot, or null once the longest wait is over, and disposing a slot
 * lets the next waiter in.
 */
using Hatchvale.Server.Accounts;

namespace Hatchvale.Server.Tests.Accounts;

public sealed class PasswordWorkTests
{
    [Fact]
    public async Task Workers_are_bounded_a_wrong_guesser_waits_behind_everybody_and_a_long_wait_is_turned_away()
    {
        var work = new PasswordWork(workers: 2, longestWait: TimeSpan.FromSeconds(30));
        var busy = new[] { await work.Enter(isSuspect: false, default), await work.Enter(isSuspect: true, default) };
        Assert.All(busy, Assert.NotNull);

        var suspect = work.Enter(isSuspect: true, default);
        // The suspect asked first, so the newcomer's getting in before it shows that suspicion
        // outweighs order of arrival.
        var newcomer = work.Enter(isSuspect: false, default);
        await Task.Delay(50);
        Assert.False(suspect.IsCompleted || newcomer.IsCompleted);

        busy[0]?.Dispose();
        Assert.NotNull(await newcomer.WaitAsync(TimeSpan.FromSeconds(5)));
        Assert.False(suspect.IsCompleted);
        busy[1]?.Dispose();
        Assert.NotNull(await suspect.WaitAsync(TimeSpan.FromSeconds(5)));

        var impatient = new PasswordWork(workers: 1, longestWait: TimeSpan.FromMilliseconds(100));
        using var held = await impatient.Enter(isSuspect: false, default);
        Assert.Null(await impatient.Enter(isSuspect: false, default));
        held?.Dispose();
        Assert.NotNull(await impatient.Enter(isSuspect: false, default));
    }
}
