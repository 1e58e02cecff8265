/*
 * Lets a second game connect to a running server by its address, while members that reach into the
 * server throw.
 */
using Hatchvale.Game.Platform.Cloud;
using Hatchvale.Server.Chat;
using Hatchvale.Server.Records;
using Hatchvale.Server.Rooms;

namespace Hatchvale.Harness.Cloud;

/// <summary>A <see cref="RealServer"/> as a second game sees it: an address, with no back door.</summary>
internal sealed class JoinedServer(Uri address, Func<string, string> addAccount) : TestServer
{
    public override bool IsDown { get => throw NoBackDoor; set => throw NoBackDoor; }

    internal override object Handle => throw NoBackDoor;

    protected override IRecordStore Store => throw NoBackDoor;

    protected override RoomRelay Rooms => throw NoBackDoor;

    protected override Lobby Lobby => throw NoBackDoor;

    /// <summary>
    /// Builds a new exception on each access, so throws never share one.
    /// </summary>
    private static NotSupportedException NoBackDoor => new("Ask the first game's server.");

    public override ICloud Connect() => RealServer.ConnectTo(address);

    /// <summary>
    /// Passed on to the given function, since an account cannot be added here without the store.
    /// </summary>
    public override string AddAccount(string email) => addAccount(email);
}
