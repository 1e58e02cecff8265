/*
 * Tests the HTTP cloud client against a real server, mostly on how it keeps, renews and gives up a
 * sign-in. Each test registers an account, may damage the tokens in sign-in.json and restart the
 * engine, and then reads the player's own session record. Nobody has written that record, so
 * Missing proves that the server accepted the sign-in, whereas a request without one is Refused.
 * Callbacks arrive while the sandbox waits, so results are collected through its Await methods.
 */
using System.Net;
using System.Net.Sockets;
using System.Text.Json.Nodes;
using Hatchvale.Game.Platform.Cloud;
using Hatchvale.Game.Platform.Cloud.Http;
using Hatchvale.Protocol.Records;
using Hatchvale.Server.Storage;
using Microsoft.Extensions.DependencyInjection;

namespace Hatchvale.Game.Tests.Platform;

public sealed class HttpCloudTests : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor body, so the server exists by the time the
    /// sandbox is built on it.
    /// </summary>
    private readonly RealServer server = new();
    private readonly Sandbox sandbox;

    public HttpCloudTests() => sandbox = new Sandbox(server: server);

    /// <summary>
    /// Looked up at each use, since a restart of the engine may put another client in
    /// Backend.Cloud.
    /// </summary>
    private static ICloud Cloud => Backend.Cloud;

    /// <summary>
    /// Follows the current user: after a sign-out the id is gone from the path, so a test that
    /// needs it later must keep a copy.
    /// </summary>
    private static string Session => RecordPaths.SessionState + Cloud.User?.Id;

    /// <summary>
    /// The sandbox goes first because its client still talks to the server.
    /// </summary>
    public void Dispose()
    {
        sandbox.Dispose();
        server.Dispose();
    }

    /// <summary>
    /// With the access token spoiled and the server down, no renewal is possible. That must be
    /// reported as Unreachable and must not cost the player the sign-in, which works again once the
    /// server is back.
    /// </summary>
    [Fact]
    public void A_sign_in_survives_restarts_and_a_stale_token_but_is_not_shown_to_another_server()
    {
        Register(Cloud);
        var user = Cloud.User;
        Spoil("AccessToken");
        server.IsDown = true;
        Assert.Equal(CloudStatus.Unreachable, Read(Cloud, Session).Status);
        server.IsDown = false;

        Assert.Equal(user, Cloud.User);
        Assert.Equal(CloudStatus.Missing, Read(Cloud, Session).Status);
        Assert.Null(Cloud.Separate().User);
        // The stored sign-in belongs to the test server's address. A file opened for another
        // address must yield no user, or tokens would be sent to the wrong host.
        Assert.Null(new HttpCloud(new ServerLink(server.Address), new SignInFile("https://elsewhere.example")).User);
        Assert.DoesNotContain(TestServer.Password, File.ReadAllText(DataFolder.PathOf("sign-in.json")) + string.Concat(sandbox.Log.Lines));
    }

    /// <summary>
    /// Refresh tokens are spent on use, so two copies of a folder sharing one would sign each other
    /// out. The file therefore names its folder, and a file without a name is still accepted.
    /// </summary>
    [Theory]
    [InlineData("another folder", false)]
    [InlineData("this folder", true)]
    [InlineData("no folder, as before folders were named", true)]
    public void A_sign_in_copied_from_another_folder_is_not_taken_there_so_that_two_copies_never_renew_one_token(string madeIn, bool isTaken)
    {
        Register(Cloud);
        var file = DataFolder.PathOf("sign-in.json");
        var content = JsonNode.Parse(File.ReadAllText(file))!.AsObject();
        Assert.Equal(DataFolder.Root, (string?)content["Folder"]);
        // The rows are told apart by their first words; "this folder" matches neither branch and
        // leaves the file as it was written.
        if (madeIn.StartsWith("another", StringComparison.Ordinal))
            content["Folder"] = Path.Combine(Path.GetTempPath(), "hatchvale-original");
        else if (madeIn.StartsWith("no", StringComparison.Ordinal))
            content.Remove("Folder");
        File.WriteAllText(file, content.ToJsonString());
        sandbox.StartEngine();

        Assert.Equal(isTaken, Cloud.User is not null);
    }

    /// <summary>
    /// With both tokens spoiled the renewal itself is refused, which ends the sign-in. It is learnt
    /// either from a chat line or from the read below, and that public read must succeed in both
    /// cases.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_sign_in_that_the_server_no_longer_honours_ends_at_once_and_public_reads_go_on(bool isLearntByLine)
    {
        Register(Cloud);
        Spoil("AccessToken");
        Spoil("RefreshToken");
        var expired = false;
        Cloud.SignInExpired.Subscribe(null, () => expired = true);

        // The lobby's line alone asks for a renewal, and nothing is saved meanwhile: the player is told then, not at the next save.
        if (isLearntByLine)
        {
            using var chat = Cloud.OpenChat();
            sandbox.AwaitNetwork(() => expired);
        }

        Assert.Equal(CloudStatus.Ok, Read(Cloud, RecordPaths.EnableLogin).Status);
        Assert.True(expired);
        // A restart reads the file again, so a null user shows that the sign-in was removed from
        // disk as well as from memory.
        sandbox.StartEngine();
        Assert.Null(Cloud.User);
    }

    [Fact]
    public void A_refusal_comes_with_the_servers_reason_and_the_next_answer_clears_it()
    {
        Register(Cloud);
        // 1,100 characters exceed the limit of 1,024 for one text, while the record is otherwise
        // well formed, so the length is what gets refused.
        var tooLong = $$"""{"signedin":true,"deviceID":"{{new string('d', 1_100)}}"}""";

        var refused = sandbox.Await<CloudStatus>(done => Cloud.Write(Session, tooLong, done));
        Assert.Equal((CloudStatus.Refused, "A text in the record is longer than 1024 characters."), (refused, Cloud.LastRefusal));
        Assert.Equal((CloudStatus.Missing, ""), (Read(Cloud, Session).Status, Cloud.LastRefusal));
    }

    /// <summary>
    /// Each renewal replaces the refresh token, so a second use of the old one would end the
    /// sign-in. Two reads meet the bad access token together, and then a line meets one alone.
    /// </summary>
    [Fact]
    public void Renewals_racing_from_requests_and_a_line_spend_each_token_once_and_the_sign_in_outlives_a_restart()
    {
        Register(Cloud);
        Spoil("AccessToken");
        var reads = new List<CloudAnswer<string>>();
        Cloud.Read(Session, reads.Add);
        Cloud.Read(Session, reads.Add);
        sandbox.AwaitNetwork(() => reads.Count == 2);
        Assert.All(reads, read => Assert.Equal(CloudStatus.Missing, read.Status));

        // A line renews a token that has run out as it opens, and nothing else is asked before the game closes.
        Spoil("AccessToken");
        // The refresh token on disk before the line opens; once it differs, the renewal has been
        // stored.
        var remembered = Remembered();
        using (var chat = Cloud.OpenChat())
            sandbox.AwaitNetwork(() => chat.TryReceive(out _) && Remembered() != remembered);
        // Forces one more renewal, which can succeed only with the token that the line left on
        // disk.
        Spoil("AccessToken");
        Assert.Equal(CloudStatus.Missing, Read(Cloud, Session).Status);
        Assert.NotNull(Cloud.User);
    }

    [Fact]
    public void Lines_open_on_a_good_token_without_spending_the_refresh_token()
    {
        Register(Cloud);
        var remembered = Remembered();
        // Built for the server named in the file, so it takes the same sign-in as Cloud. If
        // opening a line spent the shared refresh token, the other client would be left with a
        // used one.
        var second = new HttpCloud(new ServerLink(server.Address), new SignInFile(StoredServer()));

        foreach (var cloud in new[] { second, Cloud })
        {
            using var chat = cloud.OpenChat();
            sandbox.AwaitNetwork(() => chat.TryReceive(out _));
        }

        Assert.Equal(remembered, Remembered());
        Assert.All(new[] { second, Cloud }, cloud => Assert.Equal((CloudStatus.Missing, true), (Read(cloud, Session).Status, cloud.User is not null)));
    }

    [Fact]
    public void Signing_out_ends_the_sign_in_on_the_server_too()
    {
        Register(Cloud);
        var id = Cloud.User?.Id;
        Assert.Equal(1, SignInsOnServer(id));
        Cloud.SignOut();

        sandbox.AwaitNetwork(() => SignInsOnServer(id) == 0);
    }

    /// <summary>
    /// The 31 writes are queued without waiting and the sign-out follows at once. They must still
    /// go out under the account that made them, and number 30 must be the one that remains.
    /// </summary>
    [Fact]
    public void Writes_land_in_order_and_as_the_account_that_made_them()
    {
        Register(Cloud);
        // Copied now, because the property loses the id after the sign-out.
        var session = Session;
        for (var number = 0; number <= 30; number++)
            Cloud.Write(session, $$"""{"deviceID":"{{number}}"}""", status => Assert.Equal(CloudStatus.Ok, status));
        Cloud.SignOut();

        Assert.Equal(CloudStatus.Refused, Read(Cloud, session).Status);
        Assert.Contains("\"30\"", server.ReadJson(session));
    }

    [Fact]
    public void A_silent_server_fails_in_time_and_a_remote_one_gets_no_password_without_TLS()
    {
        // Port 0 lets the system choose a free one. The listener never answers, so only the 0.2
        // second timeout can end the request.
        using var silent = new TcpListener(IPAddress.Loopback, 0);
        silent.Start();
        var slow = new HttpCloud(new ServerLink(new Uri($"http://{silent.LocalEndpoint}")) { Timeout = TimeSpan.FromSeconds(0.2) }, null);
        Assert.Equal(CloudStatus.Failed, Read(slow, RecordPaths.EnableLogin).Status);

        // Refused by the client before the password is sent, as the log line about HTTPS shows.
        // The loopback addresses in the other tests are allowed plain HTTP.
        Assert.Equal(CloudStatus.Failed, Register(new HttpCloud(new ServerLink(new Uri("http://play.example.com")), null)));
        Assert.Contains(sandbox.Log.Lines, line => line.Contains("HTTPS only"));
    }

    [Fact]
    public async Task A_server_that_asks_to_be_tried_later_is_busy_rather_than_down()
    {
        using var busy = new TcpListener(IPAddress.Loopback, 0);
        busy.Start();
        // A server of one answer: it takes a single connection, reads what has come, and replies
        // 503 with Retry-After, which the client must report as Busy.
        var reply = Task.Run(async () =>
        {
            using var client = await busy.AcceptTcpClientAsync();
            var stream = client.GetStream();
            _ = await stream.ReadAsync(new byte[4096]);
            await stream.WriteAsync("HTTP/1.1 503 Service Unavailable\r\nRetry-After: 10\r\nContent-Length: 0\r\nConnection: close\r\n\r\n"u8.ToArray());
        });

        Assert.Equal(CloudStatus.Busy, Register(new HttpCloud(new ServerLink(new Uri($"http://{busy.LocalEndpoint}")), null)));
        // Awaited last, so that an exception in the small server fails the test instead of being
        // lost.
        await reply;
    }

    /// <summary>
    /// Creating the account also signs it in, which is why the tests can use Cloud.User straight
    /// afterwards.
    /// </summary>
    private CloudStatus Register(ICloud cloud) =>
        sandbox.Await<CloudStatus>(done => cloud.CreateAccount("ann@example.com", TestServer.Password, done));

    private CloudAnswer<string> Read(ICloud cloud, string path) => sandbox.Await<CloudAnswer<string>>(done => cloud.Read(path, done));

    private static string StoredServer() => (string?)JsonNode.Parse(File.ReadAllText(DataFolder.PathOf("sign-in.json")))?["Server"] ?? "";

    private static string? Remembered() => (string?)JsonNode.Parse(File.ReadAllText(DataFolder.PathOf("sign-in.json")))?["Tokens"]?["RefreshToken"];

    /// <summary>
    /// The database is resolved from a scope of its own on each call, so a polling test sees the
    /// current rows and not entities cached earlier.
    /// </summary>
    private int SignInsOnServer(string? id)
    {
        using var scope = server.Services.CreateScope();
        return scope.ServiceProvider.GetRequiredService<Database>().UserTokens.Count(row => row.UserId == id);
    }

    /// <summary>
    /// Puts AAAA in front of the stored token, so "abc" becomes "AAAAabc" and the server no longer
    /// knows it. The match needs the JSON written without spaces after the colon, and the restart
    /// makes the client read the changed file.
    /// </summary>
    private void Spoil(string token)
    {
        var file = DataFolder.PathOf("sign-in.json");
        File.WriteAllText(file, File.ReadAllText(file).Replace($"\"{token}\":\"", $"\"{token}\":\"AAAA"));
        sandbox.StartEngine();
    }
}
