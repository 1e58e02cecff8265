using System.Globalization;
using Hatchvale.Game.Core.Account;
using Hatchvale.Game.Platform.Chat;
using static Hatchvale.Game.Arena.Lobby.LobbyCode;

namespace Hatchvale.Game.Arena.Lobby;

/// <summary>
/// Keeps the table of the other players in the arena, and carries duel invitations. Nobody stores who is there:
/// one player pings now and then, and every table is rebuilt from the answers. It stays connected during a match.
/// </summary>
public sealed class ChatManager : SingletonComponent<ChatManager>, IChatListener
{
    private const int FirstPingPeriod = 30;
    private const int ShortestPingPeriod = 20;
    private const int PingSecondsPerPlayer = 4;

    /// <summary>Spreads the players' timers, so that the next ping normally comes from only one of them.</summary>
    private const float PingSpread = 10;

    private readonly ChatClient chatClient;
    private int pingPeriod = FirstPingPeriod;
    private double nextPingTime;
    private bool isLeaving;

    public ChatManager() => Add(chatClient = new ChatClient(this));

    public ChatUserInfo userInfo { get; private set; } = new();

    /// <summary>The other players, by user id.</summary>
    public OrderedDictionary<string, ChatUserInfo> onlineUser { get; } = [];

    public bool isConnect { get; private set; }

    public Signal UpdateOnlineList { get; } = new();

    public Signal<string> UserLogout { get; } = new();

    public Signal<(string Uid, int Power)> UserUpdatePower { get; } = new();

    public Signal<(string Uid, ONLINE_STATE State)> UserUpdateStatus { get; } = new();

    public Signal<ChatUserInfo> GetDuelInvitation { get; } = new();

    /// <summary>The player with this id refuses a duel, or is busy.</summary>
    public Signal<string> FailToDuel { get; } = new();

    /// <summary>The player with this id withdraws an invitation.</summary>
    public Signal<string> DuelCancel { get; } = new();

    public void InitUserInfo() => userInfo = ChatUserInfo.Of(PlayerData.Instance);

    /// <summary>Enters the lobby or, back from a match, announces the player as free again.</summary>
    public void Connect()
    {
        if (isConnect)
        {
            UpdateStatus(ONLINE_STATE.ONLINE);
            UpdateOnlineList.Raise();
            return;
        }

        onlineUser.Clear();
        isLeaving = false;
        chatClient.Connect();
    }

    public void Disconnect()
    {
        (isConnect, isLeaving) = (false, true);
        onlineUser.Clear();
        chatClient.Publish(Compose(CMD_LOGOUT));
        chatClient.Disconnect();
    }

    public void UpdateStatus(ONLINE_STATE state)
    {
        SetStatus(userInfo, state);
        chatClient.Publish(Compose(CMD_UPDATE_STATUS, (int)state));
    }

    public void UpdatePower(int power)
    {
        SetPower(userInfo, power);
        chatClient.Publish(Compose(CMD_UPDATE_POWER, power));
    }

    public bool IsPlayerFree(string receiverId) => onlineUser.GetValueOrDefault(receiverId)?.st == ONLINE_STATE.ONLINE;

    public void SendDuelInvitation(string receiver)
    {
        if (ArenaGate.IsSignedIn("pvp_need_sign_in", noKey: "no"))
            chatClient.SendPrivate(receiver, Compose(CMD_DUEL));
    }

    public void CancelDuelInvitation(string receiver) => chatClient.SendPrivate(receiver, Compose(CMD_DUEL_CANCEL));

    public void RefuseDuel(string receiver) => chatClient.SendPrivate(receiver, Compose(CMD_DUEL_REFUSE));

    void IChatListener.OnSubscribed()
    {
        isConnect = true;
        Ping();
    }

    void IChatListener.OnDisconnected()
    {
        Log.Info("Disconnected from chat server");

        // Trusting a line that is gone would leave the next entry to a lobby that nobody hears.
        isConnect = false;

        // The lobby is closed to a banned account, and a player who is playing learns of the ban here.
        if (!isLeaving)
            SessionGuard.CheckBan();
    }

    void IChatListener.OnPublicMessage(string sender, string text)
    {
        var (code, payload) = Split(text);
        if (code == PING)
            AnswerPing();
        else if (code == PING_REP)
            ReceivePresence(sender, payload);
        else if (payload is not null && onlineUser.TryGetValue(sender, out var player))
            ReceiveChange(player, code, payload);
    }

    void IChatListener.OnPrivateMessage(string sender, string text)
    {
        if (sender == userInfo.uid || Split(text) is not (var code, not null))
            return;

        if (code == CMD_DUEL && userInfo.st != ONLINE_STATE.ONLINE)
            RefuseDuel(sender);
        else if (code == CMD_DUEL && onlineUser.TryGetValue(sender, out var inviter))
            GetDuelInvitation.Raise(inviter);
        else if (code == CMD_DUEL_CANCEL)
            DuelCancel.Raise(sender);
        else if (code == CMD_DUEL_REFUSE)
            FailToDuel.Raise(sender);
    }

    protected override void OnStart() => PlayerData.Replaced.Subscribe(this, Disconnect);

    protected override void OnUpdate()
    {
        if (isConnect && Time.RealElapsed > nextPingTime)
            Ping();
    }

    private void Ping()
    {
        nextPingTime = Time.RealElapsed + pingPeriod;
        chatClient.Publish(PING);
    }

    private void AnswerPing()
    {
        pingPeriod = Math.Max(ShortestPingPeriod, PingSecondsPerPlayer * onlineUser.Count);
        nextPingTime = Time.RealElapsed + pingPeriod + Rng.Effects.Range(0, PingSpread);
        onlineUser.Clear();
        chatClient.Publish(Compose(PING_REP, RecordJson.ToJson(userInfo)));
    }

    private void ReceivePresence(string sender, string? payload)
    {
        if (sender != userInfo.uid)
        {
            if (RecordJson.FromJson<ChatUserInfo>(payload) is not { } player)
                return;
            player.uid = sender;
            onlineUser[sender] = player;
        }

        UpdateOnlineList.Raise();
    }

    private void ReceiveChange(ChatUserInfo player, string code, string payload)
    {
        var isNumber = int.TryParse(payload, CultureInfo.InvariantCulture, out var value);
        switch (code)
        {
            case CMD_LOGOUT:
                onlineUser.Remove(player.uid);
                UserLogout.Raise(player.uid);
                break;
            case CMD_UPDATE_POWER when isNumber:
                SetPower(player, value);
                break;
            case CMD_UPDATE_STATUS when isNumber:
                SetStatus(player, (ONLINE_STATE)value);
                break;
        }
    }

    private void SetPower(ChatUserInfo player, int power) => UserUpdatePower.Raise((player.uid, player.cp = power));

    private void SetStatus(ChatUserInfo player, ONLINE_STATE state) => UserUpdateStatus.Raise((player.uid, player.st = state));
}
