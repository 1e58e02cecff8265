using Hatchvale.Game.Core.Saving;

namespace Hatchvale.Harness;

/// <summary>
/// Holds the save writer back, as a slow disk would, until released, or drops what it holds, as a crash before the write would.
/// While it holds, the game's frames no longer wait for each save to land.
/// </summary>
public sealed class HeldSaves : IDisposable
{
    private readonly ManualResetEventSlim open = new();
    private volatile bool isLost;

    public HeldSaves() => SaveFile.Gate = () =>
    {
        open.Wait();
        return !isLost;
    };

    /// <summary>Lets the held saves, and every one after them, go to disk.</summary>
    public void Release()
    {
        if (!isLost)
            SaveFile.Gate = null;
        open.Set();
    }

    /// <summary>Drops every save held or yet to come, until the next launch puts the disk back.</summary>
    public void Lose()
    {
        isLost = true;
        open.Set();
    }

    // The event is left to the finaliser: a worker may still be waiting on it when a test ends.
    public void Dispose() => Release();
}
