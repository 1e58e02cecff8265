/*
 * Runs the embedded server over real HTTP for tests and gives them direct access to its services.
 * The constructor starts it on a new temporary folder and keeps the address it got. Toggling
 * IsDown disposes the server or starts another over the same folder, so records outlast it. Store,
 * Rooms and Lobby are looked up anew at each use, and throw while it is down.
 */
using Hatchvale.Game.Platform.Cloud;
using Hatchvale.Game.Platform.Cloud.Http;
using Hatchvale.Server.Chat;
using Hatchvale.Server.Hosting;
using Hatchvale.Server.Records;
using Hatchvale.Server.Rooms;
using Microsoft.AspNetCore.Identity;
using Microsoft.Extensions.DependencyInjection;

namespace Hatchvale.Harness.Cloud;

/// <summary>The real server on a free loopback port and a temporary SQLite file. Taking it down and up again is a real restart.</summary>
public sealed class RealServer : TestServer, IDisposable
{
    private EmbeddedServer? running;

    public RealServer()
    {
        Settings.ServerData = Directory.CreateTempSubdirectory("hatchvale-server-").FullName;
        running = Wait(() => EmbeddedServer.Start(Settings));
        Address = running.Address;
    }

    public Uri Address { get; }

    public IServiceProvider Services => running?.Services ?? throw new InvalidOperationException("The server is down.");

    public override bool IsDown
    {
        get => running is null;
        set
        {
            // Disposal runs on a pool thread and blocks here, for the same reason as in Wait,
            // which takes only tasks with a result.
            if (value && running is { } server)
                Task.Run(() => server.DisposeAsync().AsTask()).GetAwaiter().GetResult();
            // A restart asks for the first port again, so Address stays valid. Setting the value
            // it already has changes nothing.
            running = value ? null : running ?? Wait(() => EmbeddedServer.Start(Settings, Address.Port));
        }
    }

    /// <summary>
    /// The tuple's exact type is what FromHandle matches; any other shape falls through to its
    /// object[] cast.
    /// </summary>
    internal override object Handle => (Address, new Func<string, string>(AddAccount));

    protected override IRecordStore Store => Services.GetRequiredService<IRecordStore>();

    protected override RoomRelay Rooms => Services.GetRequiredService<RoomRelay>();

    protected override Lobby Lobby => Services.GetRequiredService<Lobby>();

    /// <summary>When set before a game starts, its requests go through this relay and give up after its timeout.</summary>
    public LateRelay? Relay { get; set; }

    public override ICloud Connect() => Relay is { } relay ? ConnectTo(relay.Address, relay.Timeout) : ConnectTo(Address);

    public override string AddAccount(string email)
    {
        // UserManager is a scoped service, so it needs a scope of its own.
        using var scope = Services.CreateScope();
        var account = new IdentityUser(email) { Email = email };
        var result = Wait(() => scope.ServiceProvider.GetRequiredService<UserManager<IdentityUser>>().CreateAsync(account, Password));
        return result.Succeeded ? account.Id : throw new ArgumentException(result.ToString(), nameof(email));
    }

    internal static ICloud ConnectTo(Uri address, TimeSpan? timeout = null)
    {
        var link = timeout is { } patience ? new ServerLink(address) { Timeout = patience } : new ServerLink(address);
        return new HttpCloud(link, new SignInFile(address.AbsoluteUri));
    }

    public void Dispose()
    {
        // The server goes down first, as it works on files in this folder.
        IsDown = true;
        Directory.Delete(Settings.ServerData, recursive: true);
    }
}
