using System.Runtime.CompilerServices;
using Hatchvale.Game.Platform.Cloud;
using Hatchvale.Protocol.Accounts;
using Hatchvale.Server.Accounts;
using Hatchvale.Server.Chat;
using Hatchvale.Server.Records;
using Hatchvale.Server.Rooms;

namespace Hatchvale.Harness.Cloud;

/// <summary>The server's own access rules, relay and lobby, without a network or a database: every answer comes on the next frame.</summary>
public sealed class MemoryServer : TestServer
{
    private readonly Dictionary<string, (string Id, string Password)> accounts = new(StringComparer.OrdinalIgnoreCase);
    private readonly Queue<Action> heldAnswers = new();
    private readonly StrongBox<bool> isDown = new();

    public MemoryServer()
    {
        Records = new RecordService(Store);
        accounts[OperatorEmail] = (OperatorAccount.Id, Password);
        foreach (var record in Seed.Records(ManualClock.Default))
            WriteJson(record.Root + record.Key, record.Json);
    }

    /// <summary>Another game's view of the server that gave this <see cref="Handle"/>.</summary>
    internal MemoryServer(object[] shared)
    {
        (accounts, isDown, Lines) = ((Dictionary<string, (string, string)>)shared[0], (StrongBox<bool>)shared[1], (List<IDisposable>)shared[2]);
        (Store, Rooms, Lobby) = ((IRecordStore)shared[3], (RoomRelay)shared[4], (Lobby)shared[5]);
        Records = new RecordService(Store);
    }

    /// <summary>What games have asked so far, such as "read /SessionState/player1", "write …", "delete …" or "board /Rank_CP/".</summary>
    public List<string> Requests { get; } = [];

    /// <summary>Chooses requests, named as in <see cref="Requests"/>, that fail although the server is up.</summary>
    public Predicate<string> Fails { get; set; } = _ => false;

    /// <summary>Turns every request away for now, as a server does in a burst that it cannot serve soon.</summary>
    public bool IsBusy { get; set; }

    /// <summary>How many frames late this game hears from the rooms and the lobby.</summary>
    public int LagFrames { get; set; }

    /// <summary>Requests take effect, but their answers wait until this is switched off again.</summary>
    public bool HoldsAnswers
    {
        get;
        set
        {
            field = value;
            while (!value && heldAnswers.TryDequeue(out var answer))
                MainThread.Post(answer);
        }
    }

    public override bool IsDown
    {
        get => isDown.Value;
        set
        {
            isDown.Value = value;
            if (value)
                Lines.ForEach(line => line.Dispose());
        }
    }

    internal override object Handle => new object[] { accounts, isDown, Lines, Store, Rooms, Lobby };

    internal RecordService Records { get; }

    internal List<IDisposable> Lines { get; } = [];

    /// <summary>Who is signed in, by data folder.</summary>
    internal Dictionary<string, CloudUser?> SignIns { get; } = [];

    /// <summary>By device, the versions of the nodes that its sign-in has read or written, which it remembers as the real game does.</summary>
    internal Dictionary<string, Dictionary<string, long>> Versions { get; } = [];

    protected override IRecordStore Store { get; } = new MemoryRecordStore();

    protected override RoomRelay Rooms { get; } = new();

    protected override Lobby Lobby { get; } = new();

    public override ICloud Connect() => new MemoryCloud(this, DataFolder.Root);

    public override string AddAccount(string email) =>
        Register(email, Password)?.Id ?? throw new ArgumentException($"\"{email}\" is taken or no address.", nameof(email));

    /// <summary>Ends every sign-in, as a changed password does once the tokens run out.</summary>
    public void EndSignIns()
    {
        SignIns.Clear();
        Versions.Clear();
    }

    internal CloudUser? Register(string email, string password) =>
        AccountEndpoints.IsWellFormed(new Credentials(email, password)) && accounts.TryAdd(email, ($"player{accounts.Count}", password))
            ? Verify(email, password)
            : null;

    internal CloudUser? Verify(string email, string password) =>
        accounts.TryGetValue(email, out var account) && account.Password == password ? new CloudUser(account.Id, email) : null;

    internal void Serve<T>(string request, Func<CloudAnswer<T>> work, Action<CloudAnswer<T>> answer) where T : class
    {
        Requests.Add(request);
        var result = IsDown ? new CloudAnswer<T>(CloudStatus.Unreachable)
            : IsBusy ? new CloudAnswer<T>(CloudStatus.Busy)
            : Fails(request) ? new CloudAnswer<T>(CloudStatus.Failed)
            : work();
        if (HoldsAnswers)
            heldAnswers.Enqueue(() => answer(result));
        else
            Task.FromResult(result).OnMainThread(answer);
    }
}
