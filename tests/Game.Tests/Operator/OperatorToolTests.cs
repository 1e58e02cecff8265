/*
 * Drives the operator's rewards and players tools through their own fields and buttons, then reads
 * the server's records to see what reached them. Tests in which a player signs in as well run
 * against RealServer, so that one game first plays and the tool then changes what that player has
 * stored. The others run against MemoryServer and seed it with direct writes; these do not appear
 * in its Requests, so a request that starts with "write" came from the tool. A players test signs
 * in, looks up an id, edits or bans, and answers the confirming popup, in that order.
 */
using System.Diagnostics;
using Hatchvale.Engine.Input;
using Hatchvale.Game.Core.Cloud.Records;
using Hatchvale.Game.Progression.CheckIn;

namespace Hatchvale.Game.Tests.Operator;

public class OperatorToolTests
{
    /// <summary>
    /// One running game serves as both tool and player: it writes the sale state, a calendar and a
    /// gift code as the operator, then restarts and collects the results as the player who signed
    /// in first.
    /// </summary>
    [Fact]
    public void What_the_editor_writes_reaches_a_players_game()
    {
        using var server = new RealServer();
        // Seeded with the sale on, so that "VIP crystals on" below shows a state read from the
        // server and the later "off" shows a change.
        server.Write("/NewSaleManager", new SaleObject { sV = true });
        using var game = new TestGame(server: server).LaunchAtHome().SignIn();
        var id = game.Player.userID;

        game.OpenTool("rewards");
        Assert.Contains("VIP crystals on", game.TextOf("sales-state"));
        Assert.Contains("Now open", game.TextOf("machine-state"));
        Assert.True(game.Shows("Lunar New Year"));

        // The month is typed with spaces around it, and the status still names February: the
        // field's text is trimmed or parsed leniently before use.
        game.Type("month", " 2 ").Type("year", "2028").Operate("Create");
        Assert.Equal("Wrote the check-in calendar of February 2028. Games fetch it when they first start in that month.", game.TextOf("status"));
        game.Operate("End all sales").Operate("Close the crystal machine");
        Assert.Contains("VIP crystals off", game.TextOf("sales-state"));
        Assert.Contains("Now closed", game.TextOf("machine-state"));
        // Mixed case goes in, "spring28" is reported, and the player redeems "SPRING28" further
        // down, so the three spellings must count as one code.
        game.Type("uid", id).Type("code", "SpRing28").Operate("Issue");
        Assert.Equal($"Issued the gift code spring28 (Gold × 600,000 and Cell × 60,000) to the player {id}.", game.TextOf("status"));

        // The clock moves before the restart because a game fetches the calendar when it first
        // starts in that month. 29 February exists in 2028, a leap year, so the written calendar
        // needs a 29th entry for "day-29" to be there to tap.
        game.Clock.Now = new DateTime(2028, 2, 29, 9, 0, 0);
        game.Kill().AwaitAnswers().CloseWindows().Tap("home_check_in").Tap("day-29").Tap("continue").Tap("close");
        Assert.Equal(2, game.Player.GetItemQuantity(Item.Egg(EGG_TYPE.LEGENDARY)));
        Assert.Equal("02/29/2028", server.Read<DailyRewardConfig>("/MothlyReward2/2")?.rewardList[^1].dayToClaim);
        Assert.False(server.Read<SaleObject>("/NewSaleManager")?.sV);

        // Taken after the check-in reward is claimed, so the difference measured below comes from
        // the gift code alone.
        var (gold, cells) = (game.Owned(ITEM.GOLD), game.Owned(ITEM.CELL));
        game.Tap("home_settings").Tap("settings_gift_code").EnterCode("SPRING28").Tap("continue");
        Assert.Equal((gold + 600_000, cells + 60_000), (game.Owned(ITEM.GOLD), game.Owned(ITEM.CELL)));
    }

    /// <summary>
    /// Follows one player through look-up, rename, ban and reactivation. The player's own save lies
    /// on the same machine as the tool, which is how the test can tell whether the tool's edits
    /// leak into it.
    /// </summary>
    [Fact]
    public void The_operator_finds_edits_bans_and_reactivates_a_player_without_touching_the_local_save()
    {
        using var server = new RealServer();
        using var game = new TestGame(server: server).LaunchAtHome(player => player.MidGame()).SignIn().Wait(6).AwaitAnswers();
        // The bytes are read before the tool opens and compared after the quitting event at the
        // end, when a game that still held the edited record would have had its chance to save it.
        var (id, save) = (game.Player.userID, File.ReadAllBytes(DataFolder.PathOf("data.zen")));
        // The ban has to remove this ranking entry, so it must exist first; the null check after
        // the ban would otherwise prove nothing.
        server.Write($"/Rank_CP/{id}", new PublicProfile { id = id, pn = "Juniper", e = ServerSteps.Email, cp = 9 }, score: 9);

        game.OpenTool("players").Operate("Sign in").Operate("Power ranking").Tap("copy-id");
        Assert.True(game.Shows(ServerSteps.Email));
        // The id comes from the clipboard that "copy-id" filled, with a space on each side, so the
        // look-up has to cope with untidy pasting.
        game.Type("user-id", $" {game.Device.Clipboard} ").Operate("Look up");
        Assert.Equal("84500", game.TextOf("GOLD"));
        Assert.NotEmpty(game.All<MonsterFrameUI>());

        Assert.Equal("SIGNED IN", game.TextOf("sign-in-status"));
        // C# evaluates the target of an assignment before its right side, so the tap on Copy fills
        // the clipboard first and Replace then works on the fresh text.
        game.Tap("Copy").Device.Clipboard = game.Device.Clipboard.Replace("Juniper", "Renamed");
        game.Tap("Paste").Operate("Update").Operate("yes").Operate("Ban").Operate("yes");
        Assert.True(game.Shows("BANNED"));
        var banned = server.Read<PlayerData>($"/UserProfile/{id}");
        // The ban keeps the edit just made and sets accsst to "--", so both changes must be found
        // in the one stored record.
        Assert.Equal(("Renamed", "--"), (banned?.trainerInfo.name, banned?.accsst));
        Assert.Null(server.ReadJson($"/Rank_CP/{id}"));

        game.Operate("Reactivate");
        // Raised by hand so that whatever runs at quitting has run before the save file is
        // compared.
        Stage.Quitting.Raise();
        Assert.False(server.Read<SessionState>($"/SessionState/{id}")?.IsBanned);
        Assert.Equal(save, File.ReadAllBytes(DataFolder.PathOf("data.zen")));
        // Neither the content of an edited record nor the password may end up in the log.
        Assert.DoesNotContain(game.Log.Lines, line => line.Contains("Renamed") || line.Contains(TestServer.Password));
    }

    /// <summary>
    /// Three ways to lack the operator's rights: a wrong password, a valid account that is not the
    /// operator's, and a server that is down. Each must name its own reason in the status and send
    /// no write.
    /// </summary>
    [Theory]
    [InlineData(TestServer.OperatorEmail, "not the password", false, "wrong e-mail or password")]
    [InlineData(ServerSteps.Email, null, false, "not the operator's")]
    [InlineData(TestServer.OperatorEmail, null, true, "refused the connection")]
    public void Without_the_operators_sign_in_nothing_is_written(string email, string? password, bool isDown, string message)
    {
        var server = new MemoryServer();
        // The account has to exist, or the second case would fail as an unknown e-mail instead of
        // as a player who is not the operator.
        server.AddAccount(ServerSteps.Email);
        server.IsDown = isDown;
        using var game = new TestGame(server: server);

        game.OpenTool("rewards", email, password).Operate("End all sales");

        Assert.Contains(message, game.TextOf("status"));
        Assert.DoesNotContain(server.Requests, request => request.StartsWith("write"));
    }

    /// <summary>
    /// Walks the whole path of an update: refused text, a declined confirmation, an accepted one,
    /// and the undo. The stored JSON is compared as text, so even a rewrite with equal values but
    /// another layout would show.
    /// </summary>
    [Fact]
    public void A_partial_record_is_refused_a_whole_one_is_confirmed_and_the_last_write_undone()
    {
        using var server = new RealServer();
        using var game = new TestGame(server: server).LaunchAtHome(player => player.MidGame()).SignIn().Wait(6).AwaitAnswers();
        var (id, device) = (game.Player.userID, game.Player.dvid);
        var stored = server.ReadJson($"/UserProfile/{id}");
        game.OpenTool("players").Operate("Sign in").Type("user-id", id).Operate("Look up");

        // An object with only the id would wipe the other fields if it replaced the record, so it
        // is turned down before any question is asked.
        game.Type("json", $"{{\"userID\":\"{id}\"}}").Operate("Update");
        Assert.Contains("only part of a player record", game.TextOf("status"));
        // This "yes" merely closes the notice about the refusal. The second look-up puts the
        // stored record back into the editor, so that Copy takes a whole one.
        game.Operate("yes").Operate("Look up").Tap("Copy").Device.Clipboard = game.Device.Clipboard.Replace("Juniper", "Renamed");
        game.Tap("Paste").Operate("Update").Operate("no");
        Assert.Equal(stored, server.ReadJson($"/UserProfile/{id}"));

        // Declining left the edited text in the editor, so the same edit can be offered again
        // without pasting. The question names Juniper, from the stored record, while the status
        // after the write names Renamed, from the new one.
        game.Operate("Update");
        Assert.Contains("Replace the whole record of Juniper", game.TextOf("NotifyPopup"));
        game.Operate("yes");
        // The player's device id must survive the edit, although the write came from the tool.
        Assert.Equal(("Renamed", device), (server.Read<PlayerData>($"/UserProfile/{id}")?.trainerInfo.name, server.Read<PlayerData>($"/UserProfile/{id}")?.dvid));
        Assert.StartsWith("Wrote the record of Renamed", game.TextOf("status"));

        // The undo is confirmed like any write, and the button goes dead afterwards: one step back
        // is kept, not a history.
        game.Operate("Undo last write").Operate("yes");
        Assert.Equal("Juniper", server.Read<PlayerData>($"/UserProfile/{id}")?.trainerInfo.name);
        Assert.False(game.CanTap("Undo last write"));
    }

    /// <summary>
    /// The rows go from nothing, through broken JSON and JSON of the wrong shape, to objects that
    /// lack fields. In the last row "_gold" also has the wrong type, yet the reason given is still
    /// the missing rest.
    /// </summary>
    [Theory]
    [InlineData("", "The editor is empty.")]
    [InlineData("{ broken", "not valid JSON at line 1")]
    [InlineData("[1, 2]", "one JSON object")]
    [InlineData("{}", "only part of a player record")]
    [InlineData("{\"_gold\":\"lots\"}", "only part")]
    public void Text_that_is_not_a_whole_record_says_why_and_writes_nothing(string text, string reason)
    {
        var server = new MemoryServer();
        using var game = new TestGame(server: server).OpenTool("players").Operate("Sign in");
        server.Write("/SessionState/cheat", new SessionState());
        server.Write("/UserProfile/cheat", new PlayerData { userID = "cheat" });

        // The look-up comes first so that there is a record to replace; the refusal is then due to
        // the text and not to a missing target.
        game.Type("user-id", "cheat").Operate("Look up").Type("json", text).Operate("Update");

        Assert.Contains(reason, game.TextOf("status"));
        Assert.Contains("Nothing was written.", game.TextOf("NotifyPopup"));
        Assert.DoesNotContain(server.Requests, request => request.StartsWith("write"));
    }

    /// <summary>
    /// The record stored under "cheat" claims the id "innocent". A ban that trusted the record's
    /// own id would strike the wrong account, so it has to follow the id that was looked up.
    /// </summary>
    [Fact]
    public void A_forged_record_cannot_turn_a_ban_aside_nor_take_the_tools_device_id()
    {
        var server = new MemoryServer();
        using var game = new TestGame(server: server).OpenTool("players").Operate("Sign in");
        server.Write("/SessionState/cheat", new SessionState());
        server.WriteJson("/UserProfile/cheat", "{\"userID\":\"innocent\",\"trainerInfo\":{\"name\":\"Cheat\"}}");

        Assert.Equal("UserData doesn't exist", game.Type("user-id", "nobody").Operate("Look up").TextOf("status"));
        game.Type("user-id", "cheat").Operate("Look up").Operate("Ban").Operate("yes");

        Assert.True(server.Read<SessionState>("/SessionState/cheat")?.IsBanned);
        // The stored record has no dvid. It must stay empty after the ban, because a tool that
        // saved like a game would leave its own device id there.
        Assert.Equal(("--", ""), (server.Read<PlayerData>("/UserProfile/cheat")?.accsst, server.Read<PlayerData>("/UserProfile/cheat")?.dvid));
        Assert.DoesNotContain(server.Requests, request => request.Contains("innocent"));

        // Fails hits writes alone, so the reads before the update still succeed and the status
        // reports the failed write itself.
        server.Fails = request => request.StartsWith("write");
        game.Type("json", RecordJson.ToJson(new PlayerData { userID = "innocent" })).Operate("Update").Operate("yes");
        Assert.Equal("The server gave no usable answer.", game.TextOf("status"));
    }

    /// <summary>
    /// A name of a million characters must not keep a player from being banned, so the record is
    /// described rather than shown in the editor, and Ban works without it.
    /// </summary>
    [Fact]
    public void A_player_with_a_huge_record_is_still_looked_up_and_banned_and_a_huge_paste_is_held_aside()
    {
        var server = new MemoryServer();
        using var game = new TestGame(server: server).OpenTool("players").Operate("Sign in");
        server.Write("/SessionState/huge", new SessionState(true, "their-device"));
        server.Write("/UserProfile/huge", new PlayerData { userID = "huge", dvid = "their-device", trainerInfo = { name = new string('W', 1_000_000) } });
        var watch = Stopwatch.StartNew();

        game.Type("user-id", "huge").Operate("Look up");
        Assert.True(game.Shows("The name is 1,000,000 characters long.") && game.Shows("too long to edit here"));
        game.Operate("Ban").Operate("yes");
        Assert.True(server.Read<SessionState>("/SessionState/huge")?.IsBanned);

        // The Paste button puts "{}" in the editor before the clipboard is replaced by 3,000,000
        // characters. The keyboard paste of that text must be refused and leave "{}" in place,
        // while the button takes it, as the JSON error after Update shows.
        game.Device.Clipboard = "{}";
        game.Tap("Paste").Device.Clipboard = new string('x', 3_000_000);
        game.Tap("json").Press(Key.SelectAll).Press(Key.Paste);
        Assert.Contains("Paste button", game.TextOf("status"));
        Assert.Equal("{}", game.Find<TextField>("json").Text);
        game.Tap("Paste").Operate("Update");
        Assert.Contains("not valid JSON", game.TextOf("status"));
        // A generous ceiling: it catches work that grows far too fast with the length of the text,
        // not small slowdowns.
        Assert.InRange(watch.Elapsed.TotalSeconds, 0, 30);
    }

    /// <summary>
    /// Home and End must act on the clicked line, not on the whole text. Two marks typed at either
    /// end of the line show where the caret went.
    /// </summary>
    [Fact]
    public void Home_and_End_in_the_record_keep_the_typing_on_the_line_that_was_clicked()
    {
        var server = new MemoryServer();
        using var game = new TestGame(server: server).OpenTool("players").Operate("Sign in");
        server.Write("/SessionState/ann", new SessionState());
        server.Write("/UserProfile/ann", new PlayerData { userID = "ann" });
        game.Type("user-id", "ann").Operate("Look up");
        var stored = game.Find<TextField>("json").Text;

        game.Tap("json").Press(Key.Home);
        Keyboard.Type("«");
        game.Press(Key.End);
        Keyboard.Type("»");
        game.Step();

        var typed = game.Find<TextField>("json").Text;
        var (start, end) = (typed.IndexOf('«'), typed.IndexOf('»'));
        // A start of 0 would mean that Home jumped to the top of the record. The next check allows
        // at most 100 characters between the marks, so End cannot have run to the bottom of a long
        // record either.
        Assert.InRange(start, 1, stored.Length / 2);
        Assert.InRange(end - start, 2, 100);
        // The later mark is removed first, so that the index of the earlier one still holds.
        Assert.Equal(stored, typed.Remove(end, 1).Remove(start, 1));
    }

    /// <summary>
    /// The stored record already disagrees with its path: it lies under "cheat" and says
    /// "innocent". Leaving that id as it was writes back to "cheat"; changing it to "elsewhere"
    /// counts as the operator's wish and writes there.
    /// </summary>
    [Theory]
    [InlineData("innocent", "cheat")]
    [InlineData("elsewhere", "elsewhere")]
    public void An_edit_leaves_the_account_that_was_looked_up_only_when_the_operator_changes_the_id(string editedId, string writtenAt)
    {
        var server = new MemoryServer();
        using var game = new TestGame(server: server).OpenTool("players").Operate("Sign in");
        server.Write("/SessionState/cheat", new SessionState());
        // The null entry in lpp makes the record count as damaged, which must block neither the
        // ban nor a replacement.
        server.Write("/UserProfile/cheat", new PlayerData { userID = "innocent", lpp = [null!] });

        game.Type("user-id", "cheat").Operate("Look up");
        Assert.True(game.Shows("The record is damaged.") && game.CanTap("Ban"));
        game.Type("json", RecordJson.ToJson(new PlayerData { userID = editedId })).Operate("Update").Operate("yes");

        Assert.Equal($"write /UserProfile/{writtenAt}", Assert.Single(server.Requests, request => request.StartsWith("write")));
        Assert.StartsWith("Wrote the record of player", game.TextOf("status"));
    }

    /// <summary>
    /// The phases tell the versions apart: 1 is what the operator looked up, 2 what the player
    /// saved meanwhile, 3 the edit. The first update must leave 2 in place.
    /// </summary>
    [Fact]
    public void An_edit_of_a_record_that_the_player_has_saved_since_the_look_up_writes_nothing()
    {
        var server = new MemoryServer();
        using var game = new TestGame(server: server).OpenTool("players").Operate("Sign in");
        server.Write("/SessionState/ann", new SessionState());
        server.Write("/UserProfile/ann", new PlayerData { userID = "ann", tutPhase = 1 });
        game.Type("user-id", "ann").Operate("Look up");
        server.Write("/UserProfile/ann", new PlayerData { userID = "ann", tutPhase = 2 });

        game.Type("json", RecordJson.ToJson(new PlayerData { userID = "ann", tutPhase = 3 })).Operate("Update").Operate("yes");
        Assert.Equal(2, server.Read<PlayerData>("/UserProfile/ann")?.tutPhase);
        Assert.Contains("saved since the look-up", game.TextOf("status"));
        // A new look-up makes phase 2 the known state, so the same edit now goes through.
        game.Operate("Look up").Type("json", RecordJson.ToJson(new PlayerData { userID = "ann", tutPhase = 3 })).Operate("Update").Operate("yes");
        Assert.Equal(3, server.Read<PlayerData>("/UserProfile/ann")?.tutPhase);
    }
}
