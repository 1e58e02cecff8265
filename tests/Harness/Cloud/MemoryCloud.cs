/*
 * Answers the game's cloud calls from a MemoryServer in the same process. Requests go through the
 * server's Serve, which may replace the result with a failure and delivers the answer later. The
 * sign-in and the known record versions are kept on the server under the device's name, so they
 * outlive this object. Reads and writes learn a record's version, and the next write sends it back
 * as the one it expects.
 */
using Hatchvale.Game.Platform.Cloud;
using Hatchvale.Game.Platform.Cloud.Http;
using Hatchvale.Protocol.Chat;
using Hatchvale.Protocol.Records;
using Hatchvale.Protocol.Rooms;
using Hatchvale.Server.Accounts;
using Hatchvale.Server.Records;

namespace Hatchvale.Harness.Cloud;

/// <summary>One device's view of a <see cref="MemoryServer"/>.</summary>
internal sealed class MemoryCloud(MemoryServer server, string device) : ICloud
{
    /// <summary>
    /// Null while the device is signed out.
    /// </summary>
    public CloudUser? User => server.SignIns.GetValueOrDefault(device);

    public Signal SignInExpired { get; } = new();

    public string LastRefusal { get; private set; } = "";

    /// <summary>
    /// Worked out anew for each request, so it follows sign-ins and sign-outs.
    /// </summary>
    private Caller Caller => Caller.Of(User?.Id, server.Settings);

    public void CreateAccount(string email, string password, Action<CloudStatus> answer) =>
        Enter("register", () => server.Register(email, password), answer);

    public void SignIn(string email, string password, Action<CloudStatus> answer) => Enter("sign-in", () => server.Verify(email, password), answer);

    public void SignOut()
    {
        server.SignIns.Remove(device);
        server.Versions.Remove(device);
    }

    /// <summary>
    /// A fresh device name has no sign-in, so the new view starts signed out.
    /// </summary>
    public ICloud Separate() => new MemoryCloud(server, Guid.NewGuid().ToString());

    public void Read(string path, Action<CloudAnswer<string>> answer) =>
        server.Serve($"read {path}", () => Translate(Learn(path, server.Records.Read(Caller, path)), wasRead: true), Told(answer));

    /// <summary>
    /// Boards carry no version to learn, and their answers leave LastRefusal as it was.
    /// </summary>
    public void ReadBoard(Board board, Action<CloudAnswer<string>> answer) =>
        server.Serve($"board {board.Path}", () => Translate(server.Records.ReadBoard(Caller, board.Path), wasRead: true), answer);

    /// <summary>
    /// Null as json deletes the record. After a read at version 3, the write expects 3.
    /// </summary>
    public void Write(string path, string? json, Action<CloudStatus> answer) => server.Serve(
        $"{(json is null ? "delete" : "write")} {path}",
        () => Translate(Learn(path, server.Records.Write(Caller, path, json, VersionOf(path))), wasRead: false),
        Told(reply => answer(reply.Status)));

    public ILine<RoomRequest, RoomEvent> OpenRooms() => Open(server.OpenRoomsAs);

    public ILine<ChatRequest, ChatEvent> OpenChat() => Open(server.OpenChatAs);

    /// <summary>
    /// Signed out, this is a throwaway dictionary, so nothing learned is kept. Signed in, it is
    /// created on first use.
    /// </summary>
    private Dictionary<string, long> Known => User is null ? [] : server.Versions.TryGetValue(device, out var known) ? known : server.Versions[device] = [];

    /// <summary>
    /// Null for a node that this sign-in has not met, which leaves the write without an expected
    /// version.
    /// </summary>
    private long? VersionOf(string path) => Known.TryGetValue(Node(path), out var version) ? version : null;

    /// <summary>
    /// Brings the spellings of a path to one key; a path that does not parse stands for itself.
    /// </summary>
    private static string Node(string path) => RecordPath.Parse(path)?.ToString() ?? path;

    /// <summary>
    /// Reads Result without waiting, which relies on the store's tasks being complete already. An
    /// answer without a version leaves the known one in place.
    /// </summary>
    private Task<RecordAnswer> Learn(string path, Task<RecordAnswer> completed)
    {
        if (completed.Result.Version is { } version)
            Known[Node(path)] = version;
        return completed;
    }

    private static CloudAnswer<string> Translate(Task<RecordAnswer> completed, bool wasRead) =>
        new(CloudStatuses.Of(completed.Result.Status, wasRead), completed.Result.Json);

    // As the real server's client does, a refusal's reason is kept apart from the answer.
    private Action<CloudAnswer<string>> Told(Action<CloudAnswer<string>> answer) => reply =>
    {
        var isRefused = reply.Status == CloudStatus.Refused;
        // An answer that is no refusal clears the reason, so it describes the latest read or write
        // alone.
        LastRefusal = isRefused ? CloudStatuses.ReasonOf(reply.Value) : "";
        answer(isRefused ? new CloudAnswer<string>(reply.Status) : reply);
    };

    /// <summary>
    /// The check runs at once, but the sign-in is recorded with the answer. While the server holds
    /// answers, User therefore stays as it was.
    /// </summary>
    private void Enter(string request, Func<CloudUser?> check, Action<CloudStatus> answer) => server.Serve(
        request,
        () => check() is { } user ? new CloudAnswer<CloudUser>(CloudStatus.Ok, user) : new CloudAnswer<CloudUser>(CloudStatus.Refused),
        reply =>
        {
            // Failures of any kind bring no user and keep the current sign-in. A success starts
            // with no known versions, so none carry over from another account.
            if (reply.Value is { } user)
                (server.SignIns[device], server.Versions[device]) = (user, []);
            answer(reply.Status);
        });

    private ILine<TRequest, TEvent> Open<TRequest, TEvent>(Func<string, ILine<TRequest, TEvent>> openAs)
    {
        // Nobody signed in, a server that is down or a banned user still yields a line, but one
        // with nothing behind it.
        var admitted = User is { } user && !server.IsDown && !server.Records.IsBanned(user.Id).Result ? openAs(user.Id) : null;
        // The lag is read through a function, so a later change reaches lines that are already
        // open.
        var line = new NextFrameLine<TRequest, TEvent>(admitted, () => server.LagFrames);
        // Listed so that the server can dispose of it when it goes down.
        server.Lines.Add(line);
        return line;
    }
}
