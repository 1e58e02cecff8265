/*
 * Tests the server as it is deployed: as processes of its own that are killed, misconfigured or
 * started together, and as a local server shared between copies of the game. StartProcess launches
 * the server on a free port, and AddressOf reads its output until it reports where it listens, so
 * AddressOf has to come before any request. Tests that start a process kill it in a finally block,
 * or wait for it to exit by itself.
 */
using System.Diagnostics;
using System.Text.RegularExpressions;
using Hatchvale.Server.Hosting;

namespace Hatchvale.Server.Tests.Hosting;

public sealed class HostingTests : ServerTest
{
    [SkippableTheory, OnEachEngine]
    public async Task An_acknowledged_write_survives_a_kill(Engine engine)
    {
        // A separate process is needed here, since a server inside the test could not be killed
        // without ending the test too.
        using var process = StartProcess(Settings(engine));
        Client ann;
        try
        {
            ann = await new Client(await AddressOf(process)).Register("ann@example.com");
            await ann.Write($"/UserProfile/{ann.Id}", $$"""{"userID":"{{ann.Id}}","level":7}""");
        }
        finally
        {
            // Kill gives the server no chance to flush or shut down, so what the next server reads
            // was stored by the time the write was answered.
            process.Kill();
            await process.WaitForExitAsync();
        }

        ann = ann with { Address = (await Start(engine)).Address };
        Assert.Equal(7, (int?)(await ann.Read($"/UserProfile/{ann.Id}"))?["level"]);
    }

    [Fact]
    public async Task A_server_of_its_own_logs_what_it_decided_without_secrets_and_answers_its_health_route()
    {
        var settings = Settings();
        using var process = StartProcess(settings, ("HATCHVALE_OPERATOREMAIL", settings.OperatorEmail), ("HATCHVALE_OPERATORPASSWORD", Client.Password));
        var log = new List<string>();
        try
        {
            var server = new Client(await AddressOf(process, log));
            // Starts only after AddressOf has returned, because a stream reader allows one read at
            // a time. It keeps emptying the pipe, which could otherwise fill up and block the
            // server, and ends when the process does.
            _ = Task.Run(async () => await CollectRest(process, log));
            Assert.Equal((HttpStatusCode.OK, "Healthy"), await server.Send(HttpMethod.Get, "health"));
            var ann = await server.Register("ann@example.com");
            Assert.Null(await server.Enter(Routes.SignIn, new Protocol.Accounts.Credentials("ann@example.com", "not the password")));
            var op = await server.Operator();
            await op.Write($"/SessionState/{ann.Id}", """{"ast":"--"}""");
            await op.Write("/EveOfYear/", """{"eveId":2}""");

            string[] expected =
            [
                $"SQLite file {Path.Combine(settings.ServerData, "server.db")}", $"operator account is {settings.OperatorEmail}",
                "Refused a sign-in as ann@example.com from 127.0.0.1", $"Moderator operator banned account {ann.Id}",
                "Moderator operator wrote /EveOfYear/",
            ];
            // Output arrives some time after the request that caused it, so the lines are waited
            // for. The wait does not fail by itself, which is why the next statement checks them
            // again and names the missing one.
            await WaitUntil(() => expected.All(line => Joined(log).Contains(line, StringComparison.Ordinal)));
            Assert.All(expected, line => Assert.Contains(line, Joined(log), StringComparison.Ordinal));
            string[] secrets = [Client.Password, ann.Tokens?.AccessToken ?? "", op.Tokens?.RefreshToken ?? ""];
            // Covers a password, which was also sent in a request, an access token and a refresh
            // token.
            Assert.DoesNotContain(secrets, secret => Joined(log).Contains(secret, StringComparison.Ordinal));
        }
        finally
        {
            process.Kill();
            await process.WaitForExitAsync();
        }
    }

    [Fact]
    public async Task A_short_operator_password_stops_the_start_with_one_line()
    {
        using var process = StartProcess(Settings(), ("HATCHVALE_OPERATOREMAIL", "op@example.com"), ("HATCHVALE_OPERATORPASSWORD", "12345"));
        // Reading to the end waits until the process closes its error stream, so this relies on
        // the server giving up by itself.
        var errors = await process.StandardError.ReadToEndAsync();
        await process.WaitForExitAsync();

        Assert.Equal(1, process.ExitCode);
        Assert.Equal("The operator password must be at least 6 characters long. The server has not started.", errors.Trim());
    }

    [SkippableFact]
    public async Task Servers_that_start_together_share_one_PostgreSQL_database()
    {
        Settings(Engine.Postgres);
        var servers = await Task.WhenAll(Enumerable.Range(0, 3).Select(_ => Task.Run(() => Start())));
        var ann = await servers[0].Register("ann@example.com");

        // Writing through one server and reading through another shows that the record comes from
        // the database and not from one server's memory. The token came from a third, so all of
        // them have to accept each other's.
        await (ann with { Address = servers[1].Address }).Write($"/SessionState/{ann.Id}", """{"deviceID":"phone"}""");
        Assert.Equal("phone", (string?)(await (ann with { Address = servers[2].Address }).Read($"/SessionState/{ann.Id}"))?["deviceID"]);
    }

    /// <summary>The first to start sets the database up while the others wait, whatever it was made by.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task Servers_that_start_together_on_one_SQLite_file_all_serve(bool isEarlier)
    {
        const int Servers = 3;
        var settings = Settings();
        // Makes the database in an earlier form and closes it again, so that the servers find a
        // file they have to bring up to date.
        if (isEarlier)
            await (await EarlierDatabase.Make(Engine.Sqlite, settings)).DisposeAsync();

        // ToList launches each process once. Without it, the finally block would enumerate the
        // query anew and start more processes instead of ending these.
        var processes = Enumerable.Range(0, Servers).Select(_ => StartProcess(settings)).ToList();
        try
        {
            var addresses = await Task.WhenAll(processes.Select(process => AddressOf(process)));
            var ann = await new Client(addresses[0]).Register("ann@example.com");
            foreach (var address in addresses)
            {
                // Health alone would not show that a server can use the file, so each one also
                // takes a write, with a token that the first server issued.
                Assert.Equal((HttpStatusCode.OK, "Healthy"), await new Client(address).Send(HttpMethod.Get, "health"));
                await (ann with { Address = address }).Write($"/SessionState/{ann.Id}", """{"signedin":true,"deviceID":"phone"}""");
            }
        }
        finally
        {
            foreach (var process in processes)
            {
                process.Kill();
                await process.WaitForExitAsync();
                process.Dispose();
            }
        }
    }

    [Fact]
    public async Task Copies_share_one_local_server_and_take_it_over_when_its_host_closes()
    {
        // Declared outside the inner block so that it outlives the first, which closes at the end
        // of that block.
        await using var second = new LocalServer(Settings());
        Client ann;
        await using (var first = new LocalServer(Settings()))
        {
            // Both look at the same moment, and have to settle on one host between them.
            var addresses = await Task.WhenAll(first.Locate(default), second.Locate(default));
            Assert.Equal(addresses[0], addresses[1]);
            Assert.True(addresses[0].IsLoopback);
            ann = await new Client(addresses[1]).Register("ann@example.com");
        }

        // Locate is called again because the former host is gone. The account and its token have
        // to carry over to whoever serves now.
        await (ann with { Address = await second.Locate(default) }).Write($"/SessionState/{ann.Id}", "{}");
    }

    private static Process StartProcess(ServerSettings settings, params (string Name, string Value)[] environment)
    {
        // Port 0 lets the system pick a free port, so servers can run side by side. AddressOf
        // learns the real one from the output.
        string[] arguments = [typeof(ServerSettings).Assembly.Location, "--urls", "http://127.0.0.1:0", "--ServerData", settings.ServerData];
        var start = new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        start.Environment["HATCHVALE_POSTGRES"] = settings.Postgres;
        foreach (var (name, value) in environment)
            start.Environment[name] = value;
        return Assert.IsType<Process>(Process.Start(start));
    }

    private static async Task<Uri> AddressOf(Process server, List<string>? log = null)
    {
        while (await server.StandardOutput.ReadLineAsync() is { } line)
        {
            // Without a log, the lock is taken on a new list that nobody else holds, and nothing
            // is added. With one, it is the same lock that CollectRest and Joined take.
            lock (log ?? [])
                log?.Add(line);
            if (Regex.Match(line, @"listening on: (\S+)") is { Success: true } match)
                return new Uri(match.Groups[1].Value);
        }

        // Reached when the output ends without an address, as when the server fails to start.
        throw new InvalidOperationException("The server ended before it listened.");
    }

    private static async Task CollectRest(Process server, List<string> log)
    {
        while (await server.StandardOutput.ReadLineAsync() is { } line)
        {
            lock (log)
                log.Add(line);
        }
    }

    private static string Joined(List<string> log)
    {
        // The list may be growing on another thread, and enumerating it during an Add would throw.
        lock (log)
            return string.Join('\n', log);
    }

    private static async Task WaitUntil(Func<bool> condition)
    {
        // Checks up to 100 times, 100 ms apart, so about 10 seconds at most, then returns whether
        // or not the condition holds.
        for (var wait = 0; wait < 100 && !condition(); wait++)
            await Task.Delay(100);
    }
}
