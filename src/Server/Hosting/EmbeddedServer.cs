/*
 * Runs the whole server inside a host process, reachable on loopback only. Start configures a bare
 * builder, lets ServerApp assemble the application and prepare its database, and wraps it only
 * once it listens, so whoever holds an instance has a usable address. Disposing it stops the
 * server and releases its services.
 */
using System.Net;
using Microsoft.AspNetCore.Hosting;
using Microsoft.Extensions.Hosting;
using Microsoft.Extensions.Logging;

namespace Hatchvale.Server.Hosting;

/// <summary>The server inside another process, on loopback. It reads no configuration and takes no signals: both are its host's.</summary>
public sealed class EmbeddedServer : IAsyncDisposable
{
    /// <summary>
    /// Bounds how long open connections can hold up the host's own exit.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(1);

    private readonly WebApplication app;

    private EmbeddedServer(WebApplication app)
    {
        this.app = app;
        // Kestrel fills in the port it really bound only on starting, so the app must already run
        // here. Single also insists on exactly one listening address.
        Address = new Uri(app.Urls.Single());
    }

    public Uri Address { get; }

    public IServiceProvider Services => app.Services;

    /// <summary>Port 0 takes any free one.</summary>
    public static async Task<EmbeddedServer> Start(ServerSettings settings, int port = 0, ILogger? log = null)
    {
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions { ContentRootPath = AppContext.BaseDirectory });
        builder.WebHost.UseKestrelCore().ConfigureKestrel(kestrel => kestrel.Listen(IPAddress.Loopback, port));
        // Registered last, this lifetime is the one resolved, so the server installs no signal
        // handlers in its host's process.
        builder.Services.AddRouting().AddSingleton<IHostLifetime, GuestLifetime>();
        builder.Services.Configure<HostOptions>(options => options.ShutdownTimeout = Patience);
        if (log is not null)
            builder.Logging.AddProvider(new HostLog(log));

        var app = await ServerApp.Build(builder, settings);
        await app.StartAsync();
        return new EmbeddedServer(app);
    }

    public async ValueTask DisposeAsync()
    {
        await app.StopAsync();
        await app.DisposeAsync();
    }

    /// <summary>
    /// Sends every category to the host's one logger, and leaves that logger undisposed because the
    /// host owns it.
    /// </summary>
    private sealed class HostLog(ILogger log) : ILoggerProvider
    {
        public ILogger CreateLogger(string categoryName) => log;

        public void Dispose()
        {
        }
    }

    private sealed class GuestLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
