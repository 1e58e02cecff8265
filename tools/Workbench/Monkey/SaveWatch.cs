using System.Collections.Concurrent;
using System.Text;
using Hatchvale.Game.Core.Saving;

namespace Hatchvale.Workbench.Monkey;

/// <summary>
/// Fails a run that loses progress: a warning that a save failed or could not be read, a save held back by the throttle that is
/// still not written when its window has ended, or a kill after which the disk holds another record than the one last handed to it.
/// </summary>
internal sealed class SaveWatch
{
    /// <summary>The throttle's window, and a frame or two for the write that ends it.</summary>
    private const double LongestHold = 5.1;

    private static readonly string[] LostProgress = ["Save Error", "is unreadable", "could not be opened"];

    private readonly TestGame game;
    private readonly ConcurrentQueue<string> lines = new();
    private double? heldSince;

    public SaveWatch(TestGame game)
    {
        this.game = game;
        game.Log.LineWritten += lines.Enqueue;
    }

    public void Check()
    {
        while (lines.TryDequeue(out var line))
        {
            if (Array.Find(LostProgress, line.Contains) is not null)
                throw new GameFaultException($"Progress was lost: \"{line}\"");
            if (line == PlayerData.HeldBackLog)
                heldSince ??= Time.Elapsed;
            else if (line == PlayerData.SavedLog)
                heldSince = null;
        }

        // A launch after a fault starts the clock again, and drops what was held back.
        if (heldSince > Time.Elapsed)
            heldSince = null;
        if (heldSince is { } since && Time.Elapsed - since > LongestHold)
            throw new GameFaultException($"A save held back {Time.Elapsed - since:0.0} s ago has not been written.");
    }

    /// <summary>Ends the game with no chance to save, and launches it again once the disk is seen to hold what was last saved.</summary>
    public void Kill()
    {
        Check();
        var due = SaveFile.LastQueued;
        game.StartEngine();
        heldSince = null;
        lines.Clear();
        var onDisk = Utilss.DeCryptMD5(Utilss.GetString(File.ReadAllBytes(DataFolder.PathOf(SaveFile.Name))), GameSettings.Current.SaveKey);
        if (due is { } json && onDisk != Encoding.UTF8.GetString(json.Span))
            throw new GameFaultException("After a kill, the save on disk is not the record that was last saved.");
        game.Launch();
    }
}
