namespace Hatchvale.Game.Core.Saving;

/// <summary>
/// Enciphers and writes saves on a worker thread, so that no frame waits for the disk. A save queued while another is being
/// written replaces any that is still waiting: the newest wins. The outcome reaches the game on a later frame.
/// </summary>
internal sealed class SaveWriter(Func<string, byte[]> encode, Action<string?> written)
{
    private readonly object gate = new();
    private string? waiting;
    private bool running;

    public void Queue(string json)
    {
        lock (gate)
        {
            waiting = json;
            if (running)
                return;
            running = true;
        }

        Task.Run(WriteAll).OnMainThread(written);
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

    /// <summary>Returns the error of the last write, or null when it succeeded.</summary>
    private string? WriteAll()
    {
        try
        {
            string? error = null;
            while (Take() is { } json)
                error = Write(json);
            return error;
        }
        catch
        {
            // A bug, which the main thread reports; a waiting quit must not hang on it.
            lock (gate)
            {
                (waiting, running) = (null, false);
                Monitor.PulseAll(gate);
            }

            throw;
        }
    }

    private string? Take()
    {
        lock (gate)
        {
            var json = waiting;
            waiting = null;
            if (json is null)
            {
                running = false;
                Monitor.PulseAll(gate);
            }

            return json;
        }
    }

    private string? Write(string json)
    {
        var bytes = encode(json);
        if (bytes.Length == 0)
        {
            Log.Warning("Save Error The record could not be enciphered.");
            return "The record could not be enciphered.";
        }
        try
        {
            DataFolder.Write(SaveFile.Name, bytes, previous: SaveFile.PreviousName);
            return null;
        }
        catch (Exception exception) when (DataFolder.IsFileError(exception))
        {
            Log.Warning($"Save Error {exception.Message}");
            return exception.Message;
        }
    }
}
