/*
 * Shows that many requests meeting an expired token at the same time share a single renewal. A
 * small web server issues numbered token pairs and accepts only the newest, so a client that
 * renewed twice with one token would be signed out. The test signs in, sends its reads together,
 * and checks the answers and the number of renewals.
 */
using Hatchvale.Game.Platform.Cloud;
using Hatchvale.Game.Platform.Cloud.Http;
using Hatchvale.Protocol;
using Hatchvale.Protocol.Accounts;
using Hatchvale.Protocol.Records;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;

namespace Hatchvale.Game.Tests.Platform;

/// <summary>A server whose access tokens expire at once and whose refresh tokens are spent on use, as rotated ones are.</summary>
public sealed class TokenRenewalTests : IAsyncLifetime
{
    private const int Requests = 20;

    /// <summary>
    /// Guards generation and renewals, which the server's handlers use from several threads.
    /// </summary>
    private readonly Lock turn = new();
    private WebApplication? server;
    private int generation;
    private int renewals;

    public async Task InitializeAsync()
    {
        var builder = WebApplication.CreateSlimBuilder();
        // Port 0 lets the system choose; the test reads the real address from Urls after the
        // start.
        builder.WebHost.UseUrls("http://127.0.0.1:0");
        server = builder.Build();
        server.MapPost(Routes.SignIn, () => Tokens(0));
        server.MapPost(Routes.Refresh, async (RefreshRequest request) =>
        {
            // Slow enough that requests which met the expired token together are all still waiting.
            await Task.Delay(TimeSpan.FromMilliseconds(200));
            lock (turn)
            {
                // Refused attempts are counted as well, so a second try with a spent token cannot
                // go unnoticed.
                renewals++;
                // The comparison uses the old number and the answer the new one: refresh0 brings
                // access1 and refresh1, and a second refresh0 is then unauthorised.
                return request.RefreshToken == $"refresh{generation}" ? Tokens(++generation) : Results.Unauthorized();
            }
        });
        server.MapGet(Routes.Records + "/{**path}", (HttpRequest request) =>
        {
            // The sign-in hands out access0, which the test on generation turns away, so the first
            // reads are bound to need a renewal. The client reports an accepted read, 204, as
            // Missing.
            lock (turn)
                return request.Headers.Authorization == $"Bearer access{generation}" && generation > 0 ? Results.NoContent() : Results.Unauthorized();
        });
        await server.StartAsync();
    }

    public async Task DisposeAsync()
    {
        if (server is not null)
            await server.DisposeAsync();
    }

    [Fact]
    public void Requests_that_meet_an_expired_token_together_renew_it_once_and_stay_signed_in()
    {
        using var sandbox = new Sandbox();
        var cloud = new HttpCloud(new ServerLink(new Uri(server!.Urls.Single())), file: null);
        Assert.Equal(CloudStatus.Ok, sandbox.Await<CloudStatus>(done => cloud.SignIn("ann@example.com", TestServer.Password, done)));

        var answers = new List<CloudStatus>();
        for (var request = 0; request < Requests; request++)
            cloud.Read(RecordPaths.SessionState + "ann", answer => answers.Add(answer.Status));
        sandbox.AwaitNetwork(() => answers.Count == Requests);

        Assert.All(answers, status => Assert.Equal(CloudStatus.Missing, status));
        Assert.Equal(1, renewals);
        Assert.NotNull(cloud.User);
    }

    private static IResult Tokens(int generation) =>
        Results.Ok(new AccountTokens("ann", "ann@example.com", $"access{generation}", $"refresh{generation}"));
}
