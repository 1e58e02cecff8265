namespace Hatchvale.Game.Core.Saving;

/// <summary>
/// Finishes, enciphers and writes saves on a worker thread, so that no frame waits for them or for the disk. A save queued while
/// another is being written replaces any that is still waiting: the newest wins. The outcome reaches the game on a later frame.
/// </summary>
internal sealed class SaveWriter(Func<SaveSnapshot, ReadOnlyMemory<byte>> encode, Action<SaveFailure?> written)
{
    private readonly object gate = new();
    private SaveSnapshot? waiting;
    private bool running;

    // Saves are numbered as they are queued; a save is settled once it, or a newer one that replaced it, has been tried, and
    // written once it, or a newer one, is on disk. A newer save holds everything an older one did.
    private long queued, settled, onDisk, waitingNumber;
    private SaveFailure? lastFailure;

    /// <summary>The number of the newest save queued.</summary>
    public long Newest
    {
        get
        {
            lock (gate)
                return queued;
        }
    }

    /// <summary>Whether save <paramref name="number"/> has been written, or has failed and been told.</summary>
    public bool HasSettled(long number)
    {
        lock (gate)
            return settled >= number;
    }

    /// <summary>Whether save <paramref name="number"/>, or a newer one, is on disk.</summary>
    public bool HasWritten(long number)
    {
        lock (gate)
            return onDisk >= number;
    }

    /// <summary>Why the last write that failed did, for telling the player the moment a roll is taken back.</summary>
    public SaveFailure? LastFailure
    {
        get
        {
            lock (gate)
                return lastFailure;
        }
    }

    public void Queue(SaveSnapshot save)
    {
        lock (gate)
        {
            (waiting, waitingNumber) = (save, ++queued);
            if (running)
                return;
            running = true;
        }

        // The worker posts the outcome itself; this answer only carries a bug in it back to the main thread.
        var post = MainThread.PostToThisStage();
        Task.Run(() => WriteAll(post)).OnMainThread(() => { });
    }

    /// <summary>Blocks until every queued save is on disk: for quitting, and for reading the file back.</summary>
    public void WaitForWrites()
    {
        lock (gate)
        {
            while (running)
                Monitor.Wait(gate);
        }
    }

    private void WriteAll(Action<Action> post)
    {
        try
        {
            SaveFailure? error = null;
            while (Take(error, post) is var (save, number))
            {
                var isDropped = SaveFile.Gate?.Invoke() == false;
                error = isDropped ? null : Write(save);
                Settle(number, isDropped, error);
            }
        }
        catch
        {
            // A bug, which the main thread reports; a waiting quit, or a reveal waiting for its save, must not hang on it.
            lock (gate)
            {
                (waiting, running, settled) = (null, false, queued);
                Monitor.PulseAll(gate);
            }

            throw;
        }
    }

    /// <summary>The next save to write; when there is none, tells the game how the last write went and ends the turn.</summary>
    private (SaveSnapshot Save, long Number)? Take(SaveFailure? lastError, Action<Action> post)
    {
        lock (gate)
        {
            var save = waiting;
            waiting = null;
            if (save is null)
            {
                // Posted before the turn ends, so that outcomes reach the game in the order of their saves (the next turn
                // cannot begin before this), and a wait for the writes ends with their outcome already on its way.
                post(() => written(lastError));
                running = false;
                Monitor.PulseAll(gate);
                return null;
            }

            return (save, waitingNumber);
        }
    }

    private void Settle(long number, bool isDropped, SaveFailure? error)
    {
        lock (gate)
        {
            settled = number;
            if (error is not null)
                lastFailure = error;
            else if (!isDropped)
                onDisk = number;
        }
    }

    private SaveFailure? Write(SaveSnapshot save)
    {
        const string NotEnciphered = "The record could not be enciphered.";
        var bytes = encode(save);
        if (bytes.Length == 0)
        {
            Log.Warning($"Save Error {NotEnciphered}");
            return new SaveFailure("save_failed", [NotEnciphered]);
        }
        try
        {
            DataFolder.Write(SaveFile.Name, bytes.Span, previous: SaveFile.PreviousName);
            return null;
        }
        catch (Exception exception) when (DataFolder.IsFileError(exception))
        {
            Log.Warning($"Save Error {exception.Message}");
            return SaveFailure.Of(exception);
        }
    }
}
