using Hatchvale.Protocol.Chat;
using Hatchvale.Protocol.Records;
using Hatchvale.Protocol.Rooms;

namespace Hatchvale.Game.Platform.Cloud;

/// <summary>The server as one device sees it. Every request is answered exactly once, on the main thread and on a later frame.</summary>
public interface ICloud
{
    /// <summary>The signed-in account, which is remembered between runs.</summary>
    CloudUser? User { get; }

    /// <summary>Raised when the server no longer honours the remembered sign-in. <see cref="User"/> is null by then.</summary>
    Signal SignInExpired { get; }

    /// <summary>The reason that the server gave with the refusal just answered, in its own words; empty when it gave none.</summary>
    string LastRefusal { get; }

    /// <summary>Creates an account and signs in to it.</summary>
    void CreateAccount(string email, string password, Action<CloudStatus> answer);

    void SignIn(string email, string password, Action<CloudStatus> answer);

    void SignOut();

    /// <summary>A second session with the same server, which starts signed out and leaves no trace on the device.</summary>
    ICloud Separate();

    void Read(string path, Action<CloudAnswer<string>> answer);

    /// <summary>Reads the best rows of a board as a JSON array.</summary>
    void ReadBoard(Board board, Action<CloudAnswer<string>> answer);

    /// <summary>
    /// Replaces a node, or deletes it with null. A request waits for the writes made before it. A node that has versions is
    /// replaced only while it is as this session last read or wrote it, and is otherwise <see cref="CloudStatus.Outdated"/>.
    /// </summary>
    void Write(string path, string? json, Action<CloudStatus> answer);

    ILine<RoomRequest, RoomEvent> OpenRooms();

    ILine<ChatRequest, ChatEvent> OpenChat();
}
