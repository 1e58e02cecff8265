using System.Diagnostics;
using System.Text.RegularExpressions;
using Hatchvale.Server.Hosting;

namespace Hatchvale.Server.Tests.Hosting;

public sealed class HostingTests : ServerTest
{
    [SkippableTheory, OnEachEngine]
    public async Task An_acknowledged_write_survives_a_kill(Engine engine)
    {
        var settings = Settings(engine);
        string[] arguments = [typeof(ServerSettings).Assembly.Location, "--urls", "http://127.0.0.1:0", "--ServerData", settings.ServerData];
        var start = new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true };
        start.Environment["HATCHVALE_POSTGRES"] = settings.Postgres;
        using var process = Assert.IsType<Process>(Process.Start(start));
        Client ann;
        try
        {
            ann = await new Client(await AddressOf(process)).Register("ann@example.com");
            await ann.Write($"/UserProfile/{ann.Id}", $$"""{"userID":"{{ann.Id}}","level":7}""");
        }
        finally
        {
            process.Kill();
            await process.WaitForExitAsync();
        }

        ann = ann with { Address = (await Start(engine)).Address };
        Assert.Equal(7, (int?)(await ann.Read($"/UserProfile/{ann.Id}"))?["level"]);
    }

    [SkippableFact]
    public async Task Servers_that_start_together_share_one_PostgreSQL_database()
    {
        Settings(Engine.Postgres);
        var servers = await Task.WhenAll(Enumerable.Range(0, 3).Select(_ => Task.Run(() => Start())));
        var ann = await servers[0].Register("ann@example.com");

        await (ann with { Address = servers[1].Address }).Write($"/SessionState/{ann.Id}", """{"deviceID":"phone"}""");
        Assert.Equal("phone", (string?)(await (ann with { Address = servers[2].Address }).Read($"/SessionState/{ann.Id}"))?["deviceID"]);
    }

    [Fact]
    public async Task Copies_share_one_local_server_and_take_it_over_when_its_host_closes()
    {
        await using var second = new LocalServer(Settings());
        Client ann;
        await using (var first = new LocalServer(Settings()))
        {
            var addresses = await Task.WhenAll(first.Locate(default), second.Locate(default));
            Assert.Equal(addresses[0], addresses[1]);
            Assert.True(addresses[0].IsLoopback);
            ann = await new Client(addresses[1]).Register("ann@example.com");
        }

        await (ann with { Address = await second.Locate(default) }).Write($"/SessionState/{ann.Id}", "{}");
    }

    private static async Task<Uri> AddressOf(Process server)
    {
        while (await server.StandardOutput.ReadLineAsync() is { } line)
        {
            if (Regex.Match(line, @"listening on: (\S+)") is { Success: true } match)
                return new Uri(match.Groups[1].Value);
        }

        throw new InvalidOperationException("The server ended before it listened.");
    }
}
