/*
 * Tests what the record store accepts, keeps and shows, on each engine that OnEachEngine supplies.
 * Clients registered with a started server write JSON to node paths, then read it back through the
 * record routes or, for rankings, through the boards route. Refusals are checked twice where it
 * matters: by the status of the answer and by reading the stored record, which must be as it was.
 * Column serves the board test by picking one field from the listed rows.
 */
using System.Text.Json.Nodes;
using Hatchvale.Server.Records;

namespace Hatchvale.Server.Tests.Records;

public sealed class RecordTests : ServerTest
{
    [SkippableTheory, OnEachEngine]
    public async Task A_new_database_is_seeded_once(Engine engine)
    {
        var server = await Start(engine);
        Assert.Equal(1, (int?)(await server.Read("/EnableLogin/"))?["state"]);
        Assert.NotNull(await server.Read("/NewSaleManager"));
        Assert.Null(await server.Read("/EveOfYear/"));
        // February may have 28 to 30 rewards, other months exactly 30. A missing record or list
        // counts as 0 and so fails.
        for (var month = 1; month <= 12; month++)
            Assert.InRange((await server.Read($"/MothlyReward2/{month}"))?["rewardList"]?.AsArray().Count ?? 0, month == 2 ? 28 : 30, 30);

        var op = await server.Operator();
        // Written with a doubled slash and read below with a single one: both spell the same node.
        await op.Write("/MothlyReward2//7", """{"id":"July ☀"}""");
        await op.Write("/EnableLogin/", null);
        await op.Write("/UserStatus/device", "");
        // A second start on the same data must not seed again, or July's text would be lost and
        // the deleted EnableLogin record would return.
        server = await Start(engine);
        Assert.Equal("July ☀", (string?)(await server.Read("/MothlyReward2/7"))?["id"]);
        Assert.Null(await server.Read("/EnableLogin/"));
    }

    [SkippableTheory, OnEachEngine]
    public async Task A_bad_write_is_refused_and_changes_nothing(Engine engine)
    {
        var ann = await (await Start(engine)).Register("ann@example.com");
        // The closing brace is left off so that cases can append members. On its own this is
        // therefore one of the broken bodies, and good + "}" is the valid record.
        var good = $$"""{"userID":"{{ann.Id}}","id":"{{ann.Id}}","cp":1""";
        // Besides empty, non-object and foreign bodies, these cover ids repeated with another
        // value, a lone surrogate in a value and in a name, arrays nested 60 deep, and a text that
        // takes the body past LargestProfile.
        string[] bodies =
        [
            "", "5", "null", "[]", good, "{}", """{"userID":"bob","id":"bob"}""", """{"userID":7,"id":7}""",
            good + ""","userID":"bob","id":"bob"}""", good + ""","pn":"\ud800"}""", good + ""","\ud800":1}""",
            $$"""{{good}},"ms":{{new string('[', 60)}}{{new string(']', 60)}}}""",
            $$"""{{good}},"pn":"{{new string('x', RecordService.LargestProfile)}}"}""",
        ];

        foreach (var path in new[] { $"/UserProfile/{ann.Id}", $"/Rank_CP/{ann.Id}" })
        {
            // A valid record goes in first, so the checks after the loop can show that no refused
            // body replaced it.
            await ann.Write(path, good + "}");
            foreach (var body in bodies)
                Assert.InRange((int)await ann.TryWrite(path, body), 400, 499);
        }

        Assert.Equal(HttpStatusCode.BadRequest, await ann.TryWrite($"/Rank_CP/{ann.Id}", $$"""{"id":"{{ann.Id}}","cp":"many"}"""));
        Assert.Equal(good + "}", (await ann.Read($"/UserProfile/{ann.Id}"))?.ToJsonString());
        // In the interpolated string the doubled brace is one closing brace, so the board must be
        // an array with exactly the valid row.
        Assert.Equal($"[{good}}}]", (await ann.Read("/Rank_CP/", Routes.Boards))?.ToJsonString());
    }

    [SkippableTheory, OnEachEngine]
    public async Task A_record_whose_texts_or_values_are_far_beyond_the_games_is_refused_clearly(Engine engine)
    {
        var ann = await (await Start(engine)).Register("ann@example.com");
        var path = $"/UserProfile/{ann.Id}";
        var longest = new string('x', RecordService.LongestText);
        string Profile(JsonNode extra) => new JsonObject { ["userID"] = ann.Id, ["trainerInfo"] = extra }.ToJsonString();
        // A value and a member name of exactly LongestText characters are both accepted; the cases
        // below pass the limit, two of them by one character.
        await ann.Write(path, Profile(new JsonObject { ["name"] = longest, [longest] = 1 }));

        // The long text sits in an object, in the second item of an array, and in a member name,
        // so the check has to reach all of these places.
        JsonNode[] tooLong =
        [
            new JsonObject { ["name"] = new string('x', 1_000_000) },
            new JsonArray(new JsonObject { ["mn"] = "short" }, new JsonObject { ["mn"] = longest + "y" }),
            new JsonArray(new JsonObject { [longest + "y"] = 1 }),
        ];
        foreach (var extra in tooLong)
        {
            var (status, answer) = await ann.Send(HttpMethod.Put, Routes.Records + path, Profile(extra));
            Assert.Equal(HttpStatusCode.BadRequest, status);
            Assert.Contains($"longer than {RecordService.LongestText} characters", answer);
        }

        // Shallow, short and within the size limit, but a tree of it would take hundreds of times its size.
        var empties = Profile(new JsonArray([.. Enumerable.Range(0, 1_300_000).Select(_ => new JsonObject())]));
        var (tooMany, why) = await ann.Send(HttpMethod.Put, Routes.Records + path, empties);
        Assert.Equal(HttpStatusCode.RequestEntityTooLarge, tooMany);
        Assert.Contains(FormattableString.Invariant($"more than {RecordService.MostValues:N0} values"), why);

        Assert.Equal(longest, (string?)(await ann.Read(path))?["trainerInfo"]?["name"]);
    }

    [SkippableTheory, OnEachEngine]
    public async Task Only_a_moderator_sets_or_lifts_a_ban(Engine engine)
    {
        var server = await Start(engine);
        var (ann, op) = (await server.Register("ann@example.com"), await server.Operator());
        var (session, row) = ($"/SessionState/{ann.Id}", $$"""{"id":"{{ann.Id}}"}""");
        // The player's own "--" is not stored: the record reads back with an empty ast.
        await ann.Write(session, """{"ast":"--"}""");
        Assert.Equal("", (string?)(await ann.Read(session))?["ast"]);
        foreach (var unreadable in new[] { """{"signedin":"yes"}""", """{"deviceID":5}""" })
            Assert.Equal(HttpStatusCode.BadRequest, await ann.TryWrite(session, unreadable));

        // ToList starts all 40 writes before the operator's ban joins them. Whichever lands last,
        // the ban must survive, and the later tablet write may change the device but not ast.
        var claims = Enumerable.Range(0, 40).Select(_ => ann.Write(session, """{"deviceID":"phone","ast":""}""")).ToList();
        await Task.WhenAll([.. claims, op.Write(session, """{"ast":"--"}""")]);
        await ann.Write(session, """{"deviceID":"tablet","ast":""}""");
        Assert.Equal("""{"deviceID":"tablet","ast":"--"}""", (await ann.Read(session))?.ToJsonString());
        Assert.Equal(HttpStatusCode.Forbidden, await ann.TryWrite($"/Rank_CP/{ann.Id}", row));
        Assert.Equal(HttpStatusCode.Forbidden, await ann.TryWrite($"/Rank_ARENA_ASMIN/3/{ann.Id}", row));

        await op.Write(session, """{"ast":""}""");
        await ann.Write($"/Rank_CP/{ann.Id}", row);
    }

    [SkippableTheory, OnEachEngine]
    public async Task A_board_lists_its_best_fifty_and_shows_addresses_to_the_operator_only(Engine engine)
    {
        var server = await Start(engine);
        var players = await Task.WhenAll(Enumerable.Range(0, 52).Select(index => server.Register($"player{index}@example.com")));
        // cp falls as pvp2 rises, so a board sorted by cp would come out in reverse.
        foreach (var (index, player) in players.Index())
            await player.Write($"/Rank_ARENA/{player.Id}", $$"""{"id":"{{player.Id}}","e":"{{index}}@mail.io","pvp2":{{index}},"cp":{{-index}}}""");
        await players[0].Write($"/Rank_ARENA/{players[0].Id}", $$"""{"id":"{{players[0].Id}}","e":"","pvp2":900}""");
        var op = await server.Operator();
        await op.Write($"/Rank_ARENA/{players[51].Id}", null);

        // Player 0 was raised to 900 and player 51 removed, leaving 51 rows for 50 places. The
        // list is 900, then 50 down to 2; player 1 with 1 point falls off.
        Assert.Equal(Enumerable.Range(2, 49).Append(900).Reverse().Select(points => $"{points}"), await Column(server, "pvp2"));
        Settings().AdminId = players[1].Id;
        // The administrator too sees hidden addresses. Player 0 leads the board with an empty one,
        // which stays empty, so "" comes first.
        Assert.Equal(["", RecordService.HiddenEmail], (await Column(players[1], "e")).Distinct());
        Assert.Contains("50@mail.io", await Column(op, "e"));
        Assert.Equal("[]", (await server.Read("/Rank_CP/", Routes.Boards))?.ToJsonString());
        Assert.Equal(HttpStatusCode.BadRequest, (await op.Send(HttpMethod.Get, "boards/UserProfile")).Status);
    }

    /// <summary>
    /// Values are rendered as text, so numbers and strings compare alike; a missing answer gives an
    /// empty column.
    /// </summary>
    private static async Task<IEnumerable<string>> Column(Client reader, string key) =>
        (await reader.Read("/Rank_ARENA/", Routes.Boards))?.AsArray().Select(row => $"{row?[key]}") ?? [];
}
