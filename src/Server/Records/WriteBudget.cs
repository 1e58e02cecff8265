namespace Hatchvale.Server.Records;

/// <summary>
/// Bounds what the record writes under way may hold between them: a write waits for room in proportion to its size. Reading,
/// checking and storing a record take several times its length, so a crowd of large writes would otherwise take all memory.
/// </summary>
internal sealed class WriteBudget(long bytes)
{
    private const int Unit = 64 * 1024;

    private readonly SemaphoreSlim room = new((int)(bytes / Unit));
    private readonly SemaphoreSlim turn = new(1);
    private readonly int units = (int)(bytes / Unit);

    /// <summary>Waits until a write of that size fits; disposing of the answer gives its room back.</summary>
    public async Task<IDisposable> Take(long size, CancellationToken cancel)
    {
        var wanted = (int)Math.Clamp((size + Unit - 1) / Unit, 1, units);
        var taken = 0;

        // One taker at a time, so that two large writes never each hold half of what both need.
        await turn.WaitAsync(cancel);
        try
        {
            for (; taken < wanted; taken++)
                await room.WaitAsync(cancel);
        }
        catch (OperationCanceledException)
        {
            if (taken > 0)
                room.Release(taken);
            throw;
        }
        finally
        {
            turn.Release();
        }

        return new Share(room, wanted);
    }

    private sealed class Share(SemaphoreSlim room, int units) : IDisposable
    {
        private int isReturned;

        public void Dispose()
        {
            if (Interlocked.Exchange(ref isReturned, 1) == 0)
                room.Release(units);
        }
    }
}
