using System.Globalization;
using Microsoft.Net.Http.Headers;

namespace Hatchvale.Server.Accounts;

/// <summary>
/// Bounds the password hashing that registrations and sign-ins do at once. Each hash costs a core a noticeable while, which anybody
/// can make the server spend, so a burst waits its turn and what cannot be served soon is told to come back, leaving the other
/// cores to everything else. Sources that have already guessed wrong wait behind everybody else, so a guesser's next try never
/// stands in front of an owner's first.
/// </summary>
public sealed class PasswordWork(int workers, TimeSpan longestWait)
{
    public static readonly int Workers = Math.Max(1, Environment.ProcessorCount / 2);

    // A game gives up after ten seconds, so a request that would wait longer than its hash allows is better told to come back.
    public static readonly TimeSpan LongestWait = TimeSpan.FromSeconds(8);

    public static readonly TimeSpan RetryAfter = TimeSpan.FromSeconds(10);

    private const int LongestQueue = 256;

    private readonly Lock turn = new();
    private readonly LinkedList<TaskCompletionSource<bool>> first = [];
    private readonly LinkedList<TaskCompletionSource<bool>> suspects = [];
    private int free = workers;

    public PasswordWork() : this(Workers, LongestWait)
    {
    }

    /// <summary>503 with <c>Retry-After</c>: the server is up but will not hash another password now.</summary>
    public static IResult Busy { get; } = new BusyResult(StatusCodes.Status503ServiceUnavailable);

    /// <summary>429 with <c>Retry-After</c>: this source already has as many tries in line as it may.</summary>
    public static IResult TooMany { get; } = new BusyResult(StatusCodes.Status429TooManyRequests);

    /// <summary>A worker's turn, to be disposed of once the password is hashed, or null when no worker is free soon.</summary>
    /// <param name="isSuspect">Whether the source has guessed wrong lately, which puts it behind the others.</param>
    public async Task<IDisposable?> Enter(bool isSuspect, CancellationToken aborted)
    {
        LinkedListNode<TaskCompletionSource<bool>> ticket;
        lock (turn)
        {
            if (free > 0)
            {
                free--;
                return new Worker(this);
            }

            if (first.Count + suspects.Count >= LongestQueue)
                return null;
            ticket = (isSuspect ? suspects : first).AddLast(new TaskCompletionSource<bool>(TaskCreationOptions.RunContinuationsAsynchronously));
        }

        using var patience = CancellationTokenSource.CreateLinkedTokenSource(aborted);
        patience.CancelAfter(longestWait);
        using (patience.Token.Register(() => Withdraw(ticket)))
            return await ticket.Value.Task ? new Worker(this) : null;
    }

    private void Withdraw(LinkedListNode<TaskCompletionSource<bool>> ticket)
    {
        lock (turn)
        {
            // Already handed a worker: the turn is the caller's, who gives it back as usual.
            if (ticket.List is not { } line)
                return;
            line.Remove(ticket);
        }

        ticket.Value.SetResult(false);
    }

    private void Leave()
    {
        TaskCompletionSource<bool> next;
        lock (turn)
        {
            var line = first.Count > 0 ? first : suspects;
            if (line.First is not { } waiting)
            {
                free++;
                return;
            }

            line.Remove(waiting);
            next = waiting.Value;
        }

        next.SetResult(true);
    }

    private sealed class Worker(PasswordWork owner) : IDisposable
    {
        private int isLeft;

        public void Dispose()
        {
            if (Interlocked.Exchange(ref isLeft, 1) == 0)
                owner.Leave();
        }
    }

    private sealed class BusyResult(int status) : IResult
    {
        public Task ExecuteAsync(HttpContext context)
        {
            context.Response.StatusCode = status;
            context.Response.Headers[HeaderNames.RetryAfter] = ((int)RetryAfter.TotalSeconds).ToString(CultureInfo.InvariantCulture);
            return Task.CompletedTask;
        }
    }
}
