/*
 * Plays the arena lobby against scripted peers that speak its text messages directly. The leading
 * digit is the kind: 1 asks who is there, 2 answers with the user's data, 3 says goodbye, 4
 * carries the team's power and 5 the state, while 6, 7 and 8 invite, withdraw and refuse. Public
 * messages feed the online list, private ones the invitations, and a duel itself takes place in a
 * room named after the inviter's user id. The later tests cover idleness, bans and lost
 * connections, which all must leave the player in a clean state.
 */
using Hatchvale.Game.Arena.Lobby;
using Hatchvale.Game.Arena.Match;
using Hatchvale.Game.Core.Cloud.Records;
using Hatchvale.Protocol.Chat;
using Hatchvale.Protocol.Records;
using Hatchvale.Protocol.Rooms;

namespace Hatchvale.Game.Tests.Arena.Lobby;

public class LobbyTests
{
    [Fact]
    public void The_list_follows_the_other_players_whatever_they_send()
    {
        using var game = InArena();
        var bob = new ScriptedPeer(game, "bob").Appear(new ChatUserInfo { uid = "eve", name = "<size=900>Bob", vLv = 99, av = -7, cp = 5 });
        Assert.True(game.Shows("Online: 2") && game.Shows("<size=900>Bob"));

        // Only the first message holds a usable power, so 1,520 stays after the broken ones. The
        // unknown state 9 is shown as busy, and the unreadable or empty messages must not disturb
        // the list.
        bob.Publish("4 1520").Publish("4 much").Publish("4").Publish("5 9").Publish("2 {").Publish("2").Publish("");
        Assert.Equal("1,520", game.TextOf("online-bob/power"));
        Assert.Same(Icons.Ui("busy"), game.Find<Image>("online-bob/status").Picture);
        // The player's own entry is listed too, which is why one peer makes two online, but it
        // cannot be tapped for a duel.
        Assert.False(game.CanTap($"online-{game.Player.userID}"));

        bob.Publish("3 1");
        Assert.True(game.Wait(1).Shows("Online: 1"));
    }

    [Theory]
    [InlineData(1, 20)]
    [InlineData(10, 40)]
    public void A_ping_is_answered_and_puts_the_own_one_off_for_longer_in_a_fuller_lobby(int others, int period)
    {
        using var game = InArena();
        // Each peer counts towards the size of the lobby, but only the last one is kept to send
        // the ping and to listen.
        var bob = Enumerable.Range(0, others).Select(id => new ScriptedPeer(game, $"peer{id}").Appear()).ToList()[^1];

        bob.Publish("1");
        // The wait ends two seconds before the player's own ping is due, so nothing but the answer
        // to the peer's ping may have been sent.
        game.TapAt(Vector2.One).Wait(period - 2);
        Assert.Equal(["2"], Codes());
        // A ping works as a roll call: those who send no answer are dropped, even the peer that
        // asked, so only the player is left.
        Assert.True(game.Shows("Online: 1"));

        // This reaches 11 seconds past the period. By then the player has sent a ping of its own
        // and, like everyone else, an answer to it.
        game.Wait(13);
        Assert.Equal(["2", "1", "2"], Codes());

        IEnumerable<string> Codes() => bob.Heard.Where(heard => heard.Sender == game.Player.userID).Select(heard => heard.Text[..1]);
    }

    [Fact]
    public void Only_the_other_party_can_end_or_take_an_invitation_and_not_once_the_match_has_begun()
    {
        using var game = InArena();
        var (bob, eve) = (new ScriptedPeer(game, "bob").Appear(), new ScriptedPeer(game, "eve").Appear());

        bob.Whisper("6 1");
        // Eve withdraws an invitation that is not hers, which must leave Bob's open. Her own
        // invitation then meets one that is already waiting and is refused with 8.
        eve.Whisper("7 1").Whisper("6 1");
        Assert.True(game.Wait(0.5f).CanTap("pvp_accept"));
        Assert.Equal(["8 1"], Whispers(game, eve));
        bob.Whisper("7 1");

        game.Tap("online-bob").Tap("pvp_duel").Wait(0.5f);
        // Eve was not invited, so her refusal must not end the wait for Bob, and the server must
        // keep her out of the player's room.
        eve.Whisper("8 1").Ask(RoomRequestKind.JoinOrCreate, game.Player.userID);
        Assert.True(game.Wait(0.5f).ShowsKey("pvp_duel_waiting"));
        Assert.Equal(RoomEventKind.JoinFailed, eve.Seen[^1].Kind);

        // Bob's refusal and withdrawal come after he has joined. The match has begun by then, so
        // both are ignored.
        bob.Ask(RoomRequestKind.JoinOrCreate, game.Player.userID).Whisper("8 1").Whisper("7 1");
        Assert.True(PvPManager.Instance.IsPlaying);
        Assert.Equal(["6 1"], Whispers(game, bob));
    }

    [Fact]
    public void A_duel_fails_with_a_busy_player_and_in_a_room_that_is_gone()
    {
        using var game = InArena();
        // Bob invites without having opened a room, so accepting finds nothing to join.
        var bob = new ScriptedPeer(game, "bob").Appear().Whisper("6 1");
        Assert.True(game.Tap("pvp_accept").Wait(0.5f).ShowsKey("pvp_duel_failed"));
        game.Tap("ok");

        // State 2 marks Bob as busy. The duel fails before an invitation is sent, which the empty
        // list of whispers below confirms.
        bob.Publish("5 2");
        Assert.True(game.Tap("online-bob").Tap("pvp_duel").ShowsKey("pvp_duel_failed"));

        game.Tap("ok").Wait(0.5f);
        Assert.Empty(Whispers(game, bob));
        Assert.Equal((ONLINE_STATE.ONLINE, NETWORK_PHASE.NONE), (ChatManager.Instance.userInfo.st, PvPManager.Instance.networkPhase));
    }

    [Theory]
    [InlineData("pvp_find_match")]
    [InlineData("pvp_duel")]
    [InlineData("pvp_accept")]
    public void A_team_of_two_is_sent_to_the_editor_instead_of_a_match(string button)
    {
        // Two monsters are one short of the three that the other tests here use to get into a
        // match.
        using var game = TestGame.AtHome(player => player.Duellist("Ann", 5, 5)).EnterArena();
        var bob = new ScriptedPeer(game, "bob").Appear();
        if (button == "pvp_duel")
            game.Tap("online-bob");
        if (button == "pvp_accept")
            bob.Whisper("6 1");

        Assert.True(game.Tap(button).Wait(0.5f).ShowsKey("pvp_team_require"));

        Assert.True(game.Tap("yes").IsOpen<PvPTeamPopup>());
        Assert.Equal(NETWORK_PHASE.NONE, PvPManager.Instance.networkPhase);
        // When an invitation was accepted, the inviter has to get a refusal, or it would go on
        // waiting. The other two ways must not send anything.
        Assert.Equal(button == "pvp_accept" ? ["8 1"] : [], Whispers(game, bob));
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void An_idle_player_is_sent_home_and_leaves_no_room_open(bool isDuel, bool tapsAtOnce)
    {
        using var game = InArena();
        game.TapsAtOnce = tapsAtOnce;
        var bob = new ScriptedPeer(game, "bob").Appear();
        // Both branches first spend time on a match that does not come about: a duel that is
        // refused, or a search longer than the idle limit. The idle time under test begins after
        // the refusal or the tap.
        if (isDuel)
        {
            game.Tap("online-bob").Tap("pvp_duel").Wait(0.5f);
            bob.Whisper("8 1");
        }
        else
            game.FindMatch().Wait(PVPHomeManager.IdleSeconds + 1).TapAt(Vector2.One);

        // One second before the limit the player is still in the arena, and within the next three
        // it is sent home.
        Assert.Equal(Const.SCENE_PVP_HOME, game.Wait(PVPHomeManager.IdleSeconds - 1).Scene);
        Assert.True(game.WaitForScene(Const.SCENE_HOME, seconds: 3).ShowsKey("afk_timeout"));

        // Bob tries to get in by chance and by the player's id. Being let in either way would mean
        // that a room was left open.
        bob.Ask(RoomRequestKind.JoinRandom).Ask(RoomRequestKind.JoinOrCreate, game.Player.userID);
        Assert.DoesNotContain(bob.Seen, seen => seen.Kind == RoomEventKind.Joined);
        Assert.Equal(isDuel ? ["6 1"] : [], Whispers(game, bob));
        Assert.Equal("3 1", bob.Heard[^1].Text);
    }

    // One who closes the game says nothing, and is dropped when it misses the next ping; one who walks out says so.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_invited_player_who_leaves_ends_the_wait_which_was_no_idleness(bool saysGoodbye)
    {
        using var game = InArena();
        var (bob, eve) = (new ScriptedPeer(game, "bob").Appear(), new ScriptedPeer(game, "eve").Appear());
        game.Tap("online-bob").Tap("pvp_duel");
        // The time passes in small steps so that both peers can answer each ping. With one long
        // wait they would be dropped as silent, and the duel would end for the wrong reason.
        for (var waited = 0f; waited < PVPHomeManager.IdleSeconds + 5; waited += 0.1f)
        {
            bob.AnswerPings();
            eve.AnswerPings();
            game.Wait(0.1f);
        }

        Assert.True(game.ShowsKey("pvp_duel_waiting"));
        Assert.Equal(Const.SCENE_PVP_HOME, game.Scene);

        // Without a goodbye, Eve starts the roll call and answers it herself. Bob stays silent and
        // is dropped, which must end the wait just the same.
        if (saysGoodbye)
            bob.Publish("3 1");
        else
            eve.Publish("1").Publish("2 {}");
        Assert.True(game.Wait(1).ShowsKey("pvp_duel_left"));
        Assert.True(game.Shows("Online: 2"));

        game.Wait(3);
        Assert.False(game.IsOpen<PopupPVPUserInfo>());
        Assert.Equal((ONLINE_STATE.ONLINE, NETWORK_PHASE.NONE), (ChatManager.Instance.userInfo.st, PvPManager.Instance.networkPhase));
        // The invitation is the only whisper: a player who has left is sent no withdrawal.
        Assert.Equal(["6 1"], Whispers(game, bob));

        // Idle from here on, the player is sent away a full minute after the wait ended.
        Assert.Equal(Const.SCENE_PVP_HOME, game.Wait(PVPHomeManager.IdleSeconds - 5).Scene);
        Assert.True(game.WaitForScene(Const.SCENE_HOME, seconds: 8).ShowsKey("afk_timeout"));
    }

    // With rank points to publish, the refused board row tells of the ban too, and the player must still be told only once.
    [Theory]
    [InlineData(0)]
    [InlineData(200)]
    public void A_player_banned_while_playing_is_told_on_entering_the_arena_and_taken_back_to_town(int rankPoints)
    {
        using var game = TestGame.AtHome(player => player.Duellist("Ann", 5, 5, 5).WithRankPoints(rankPoints)).SignIn().CloseWindows();
        // The record still names the player's own device, so the ban is the only reason to be sent
        // away, not a move to another device.
        game.Server.Write(RecordPaths.SessionState + game.Player.userID, new SessionState(true, game.Player.dvid, SessionState.BannedStatus));

        // The arena has to be reached before the way back counts. The extra wait gives a second
        // notice time to appear.
        game.Tap("arena").WaitUntil(() => game.Scene == Const.SCENE_PVP_HOME, "the arena").WaitForScene(Const.SCENE_HOME).AwaitAnswers().Wait(2);

        Assert.IsType<NotifyPopup>(PopupManagerNol.Instance.Top);
        Assert.True(game.ShowsKey("somethingwrong"));
        Assert.Equal((false, SessionState.BannedStatus), (game.Player.isLoggedin, game.Player.accsst));
        // Closing one notice must leave none behind it, which proves that the player was told
        // once.
        Assert.False(game.Tap("NotifyPopup/close").Wait(1).IsOpen<NotifyPopup>());
        Assert.Equal(Const.SCENE_HOME, game.Scene);
    }

    [Fact]
    public void A_ban_found_by_the_save_on_the_way_out_of_the_arena_loads_the_town_once()
    {
        using var game = InArena();
        game.Server.Write(RecordPaths.SessionState + game.Player.userID, new SessionState(true, game.Player.dvid, SessionState.BannedStatus));

        // The number of transition curtains is noted frame by frame, because two overlapping loads
        // would show two at once for a moment. A maximum of exactly 1 also proves that the town
        // was loaded at all.
        var curtains = new List<int>();
        game.Wait(6).Tap("back");
        for (var frame = 0; frame < 60; frame++)
            curtains.Add(game.Wait(Sandbox.FrameSeconds).All<PopupTransaction>().Count());

        Assert.Equal(1, curtains.Max());
        Assert.True(game.WaitForScene(Const.SCENE_HOME).ShowsKey("somethingwrong"));
    }

    [Fact]
    public void A_line_dropped_in_the_arena_is_connected_again_on_the_next_entry()
    {
        using var game = InArena();
        game.Server.IsDown = true;
        game.Wait(1).Server.IsDown = false;

        // Back from a match: the lobby is entered again without having been left.
        SceneManager.Load(Const.SCENE_PVP_HOME);
        game.WaitForScene(Const.SCENE_PVP_HOME).AwaitNetwork(() => ChatManager.Instance.isConnect);
        // Bob appears only after the new connection, so seeing him proves that messages arrive
        // again and that the list is not a leftover.
        new ScriptedPeer(game, "bob").Appear();
        Assert.True(game.Shows("Online: 2"));
    }

    [Fact]
    public void A_line_that_the_server_ends_is_connected_again_and_the_lobby_fills_again()
    {
        using var game = InArena();
        new ScriptedPeer(game, "bob").Appear();
        game.Server.IsDown = true;
        game.Wait(0.5f).Server.IsDown = false;

        var eve = new ScriptedPeer(game, "eve");
        // Eve keeps quiet until the player's ping reaches her, which shows that the game entered
        // the lobby again by itself. Bob's line ended with the server, so the two online are the
        // player and Eve.
        game.WaitUntil(() => eve.Heard.Any(heard => heard is { Text: "1" } && heard.Sender == game.Player.userID), "a ping on entering again");
        eve.Appear();
        Assert.True(ChatManager.Instance.isConnect && game.Shows("Online: 2"));
    }

    private static TestGame InArena() => TestGame.AtHome(player => player.Duellist("Ann", 5, 5, 5)).EnterArena();

    /// <summary>
    /// Only private messages from the player count. The list covers everything since the peer was
    /// created, so later assertions include earlier whispers.
    /// </summary>
    private static List<string> Whispers(TestGame game, ScriptedPeer to) =>
        [.. to.Heard.Where(heard => heard.Kind == ChatEventKind.Private && heard.Sender == game.Player.userID).Select(heard => heard.Text)];
}
