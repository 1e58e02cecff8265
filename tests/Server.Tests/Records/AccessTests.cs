/*
 * Holds the access rules of the record nodes as a table and tries them against a running server.
 * For each row, five kinds of caller read, write and delete the path, and the letters of those
 * admitted are joined into a string that must equal the table's. An empty string means that all
 * five are refused, as on malformed or unknown paths.
 */
namespace Hatchvale.Server.Tests.Records;

public sealed class AccessTests : ServerTest
{
    // S: a stranger, P: another player, O: the owner, A: the administrator, X: the operator. "@" is the owner's id.
    private static readonly (string Path, string Read, string Write, string Delete)[] Table =
    [
        ("/UserProfile/@", "OAX", "OAX", "AX"),
        ("/SessionState/@", "OAX", "OAX", "AX"),
        ("/GiftCode/@", "O", "X", "X"),
        ("/MothlyReward2/3", "SPOAX", "X", "X"),
        ("/MothlyReward2//12", "SPOAX", "X", "X"),
        ("/NewSaleManager", "SPOAX", "X", "X"),
        ("/EnableLogin/", "SPOAX", "X", "X"),
        ("/EveOfYear/", "SPOAX", "X", "X"),
        ("/UserStatus/@", "X", "X", "X"),
        ("/Rank_CHAL/@", "", "O", "AX"),
        ("/Rank_ARENA/@", "", "O", "AX"),
        ("/Rank_CP/@", "", "O", "AX"),
        ("/Rank_ARENA_ASMIN//3/@", "X", "O", ""),
        ("/Rank_ARENA_ASMIN/3/", "", "", ""),
        ("/Rank_ARENA_ASMIN/13/@", "", "", ""),
        ("/MothlyReward2/", "", "", ""),
        ("/MothlyReward2/03", "", "", ""),
        ("/UserProfile/", "", "", ""),
        ("/UserProfile/@/gold", "", "", ""),
        ("/SessionState/@/ast", "", "", ""),
        ("/GiftCode/", "", "", ""),
        ("/UserStatus/", "", "", ""),
        ("/Rank_CP/", "", "", ""),
        ("/EnableLogin/state", "", "", ""),
        ("/Elsewhere/@", "", "", ""),
        ("/", "", "", ""),
    ];

    [SkippableTheory, OnEachEngine]
    public async Task Each_node_admits_exactly_the_callers_of_the_access_table(Engine engine)
    {
        var stranger = await Start(engine);
        var (owner, admin) = (await stranger.Register("owner@example.com"), await stranger.Register("admin@example.com"));
        // The id exists only once the account is registered, so the administrator is named while
        // the server is already running.
        Settings().AdminId = admin.Id;
        (char Letter, Client Client)[] callers =
            [('S', stranger), ('P', await stranger.Register("other@example.com")), ('O', owner), ('A', admin), ('X', await stranger.Operator())];
        // Both id fields name the owner, so that a write is not refused for its body when the
        // caller has access.
        var body = $$"""{"userID":"{{owner.Id}}","id":"{{owner.Id}}"}""";

        foreach (var row in Table)
        {
            var readers = await AdmittedTo(row.Path, HttpMethod.Get);
            var writers = await AdmittedTo(row.Path, HttpMethod.Put, body);
            // Comparing whole tuples makes a failure show the path beside the letters.
            Assert.Equal(row, (row.Path, readers, writers, await AdmittedTo(row.Path, HttpMethod.Delete)));
        }

        async Task<string> AdmittedTo(string path, HttpMethod method, string? json = null)
        {
            var admitted = "";
            foreach (var (letter, client) in callers)
            {
                var status = (int)(await client.Send(method, Routes.Records + path.Replace("@", owner.Id), json)).Status;
                // A server error fails the test instead of passing for a refusal.
                Assert.InRange(status, 200, 499);
                // Letters are added in the order of callers, S P O A X, so the table must spell
                // them in that order.
                admitted += status < 300 ? letter : "";
            }

            return admitted;
        }
    }
}
