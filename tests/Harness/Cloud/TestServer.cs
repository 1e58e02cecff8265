using Hatchvale.Game.Platform.Cloud;
using Hatchvale.Protocol.Chat;
using Hatchvale.Protocol.Records;
using Hatchvale.Protocol.Rooms;
using Hatchvale.Server;
using Hatchvale.Server.Chat;
using Hatchvale.Server.Records;
using Hatchvale.Server.Rooms;

namespace Hatchvale.Harness.Cloud;

/// <summary>A server for games under test, with a back door to its records. It outlives their restarts, and several may share it.</summary>
public abstract class TestServer
{
    public const string OperatorEmail = "operator@example.com";

    /// <summary>For the operator and for every account that a test makes. It is the same in both games of one process.</summary>
    public static readonly string Password = $"test-run-{Environment.ProcessId}";

    /// <summary>Set <c>AdminId</c> here to make a player the administrator.</summary>
    public ServerSettings Settings { get; } = new() { OperatorEmail = OperatorEmail, OperatorPassword = Password };

    /// <summary>While it is down, requests fail and lines end. The records stay.</summary>
    public abstract bool IsDown { get; set; }

    /// <summary>What a <see cref="SecondGame"/> needs to reach this server, in types that both games share.</summary>
    internal abstract object Handle { get; }

    protected abstract IRecordStore Store { get; }

    protected abstract RoomRelay Rooms { get; }

    protected abstract Lobby Lobby { get; }

    /// <summary>The cloud for the running engine's data folder. It finds an earlier sign-in again.</summary>
    public abstract ICloud Connect();

    /// <summary>Makes an account with <see cref="Password"/> and returns its id.</summary>
    public abstract string AddAccount(string email);

    public string? ReadJson(string path) => Wait(() => Store.Read(Parse(path)));

    public T? Read<T>(string path) where T : class => ReadJson(path) is { } json ? RecordJson.FromJson<T>(json) : null;

    /// <summary>Writes past the access rules; null deletes. A board's row needs its <paramref name="score"/>.</summary>
    public void WriteJson(string path, string? json, long score = 0) =>
        Task.Run(() => json is null ? Store.Delete(Parse(path)) : Store.Write(Parse(path), json, score)).GetAwaiter().GetResult();

    public void Write(string path, object record, long score = 0) => WriteJson(path, RecordJson.ToJson(record), score);

    /// <summary>A line for a scripted opponent, who needs no account.</summary>
    public ILine<RoomRequest, RoomEvent> OpenRoomsAs(string userId) => new DirectLine<RoomRequest, RoomEvent>(Rooms, userId);

    public ILine<ChatRequest, ChatEvent> OpenChatAs(string userId) => new DirectLine<ChatRequest, ChatEvent>(Lobby, userId);

    internal static TestServer FromHandle(object handle) =>
        handle is ValueTuple<Uri, Func<string, string>> real ? new JoinedServer(real.Item1, real.Item2) : new MemoryServer((object[])handle);

    // Off the caller's thread, whose synchronisation context could never resume the task.
    protected static T Wait<T>(Func<Task<T>> work) => Task.Run(work).GetAwaiter().GetResult();

    private static RecordPath Parse(string path) => RecordPath.Parse(path) ?? throw new ArgumentException($"\"{path}\" is no path.", nameof(path));
}
