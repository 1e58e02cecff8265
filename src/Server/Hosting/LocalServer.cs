using Microsoft.Extensions.Logging;

namespace Hatchvale.Server.Hosting;

/// <summary>
/// The one server that a user's copies of the game share. Whichever copy holds the lock file hosts it and writes down its address;
/// when that copy ends, however it ends, the lock comes free and the next copy that needs the server takes over.
/// </summary>
public sealed class LocalServer(ServerSettings settings, ILogger? log = null) : IAsyncDisposable
{
    private static readonly TimeSpan PollInterval = TimeSpan.FromMilliseconds(50);

    private readonly Lock turn = new();
    private FileStream? hostLock;
    private Task<EmbeddedServer>? hosting;

    private string AddressFile => Path.Combine(settings.ServerData, "address");

    /// <summary>Where the server is now, starting it here if nobody hosts it. Throws an <see cref="IOException"/> if it cannot start.</summary>
    public async Task<Uri> Locate(CancellationToken cancellation)
    {
        while (true)
        {
            if (TryToHost() is { } own)
                return (await own.WaitAsync(cancellation)).Address;
            if (ReadAddress() is { } address)
                return address;
            await Task.Delay(PollInterval, cancellation);
        }
    }

    public async ValueTask DisposeAsync()
    {
        if (hosting is not { } own)
            return;
        await ((Task)own).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        if (own.IsCompletedSuccessfully)
        {
            File.Delete(AddressFile);
            await own.Result.DisposeAsync();
        }

        hostLock?.Dispose();
    }

    private Task<EmbeddedServer>? TryToHost()
    {
        lock (turn)
        {
            if (hosting is { IsFaulted: false })
                return hosting;
            if ((hostLock = TryToLock()) is null)
                return null;

            // A host that was killed has left its address behind.
            File.Delete(AddressFile);
            return hosting = Task.Run(Host);
        }
    }

    private FileStream? TryToLock()
    {
        var file = Path.Combine(settings.CreateDataFolder(), "host.lock");
        try
        {
            return new FileStream(file, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (IOException)
        {
            return null;
        }
    }

    private async Task<EmbeddedServer> Host()
    {
        try
        {
            var server = await EmbeddedServer.Start(settings, log: log);
            await File.WriteAllTextAsync(AddressFile + ".tmp", server.Address.AbsoluteUri);
            File.Move(AddressFile + ".tmp", AddressFile, overwrite: true);
            return server;
        }
        catch (Exception exception)
        {
            hostLock?.Dispose();
            throw new IOException($"The local server did not start: {exception.Message}", exception);
        }
    }

    private Uri? ReadAddress()
    {
        try
        {
            return Uri.TryCreate(File.ReadAllText(AddressFile), UriKind.Absolute, out var address) ? address : null;
        }
        catch (IOException)
        {
            return null;
        }
    }
}
