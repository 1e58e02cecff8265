namespace Hatchvale.Server.Storage;

/// <summary>
/// A lock file beside the SQLite file, held while one process sets the database up. SQLite has no lock that outlasts a
/// transaction, and the setup is several, so processes that start together would each make the same first rows.
/// </summary>
internal sealed class SetupLock : IAsyncDisposable
{
    private static readonly TimeSpan PollInterval = TimeSpan.FromMilliseconds(50);

    private readonly FileStream file;

    private SetupLock(FileStream file) => this.file = file;

    /// <summary>Waits for the processes before this one to finish their setup.</summary>
    public static async Task<SetupLock> Take(string folder)
    {
        var path = Path.Combine(folder, "setup.lock");
        while (true)
        {
            try
            {
                return new SetupLock(new FileStream(path, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None));
            }
            catch (IOException)
            {
                await Task.Delay(PollInterval);
            }
        }
    }

    // The file stays: removing it could let a third process lock a new file while a second still waits on the old one.
    public ValueTask DisposeAsync() => file.DisposeAsync();
}
