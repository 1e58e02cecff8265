/*
 * Tests the life of refresh tokens: each is good for one renewal, every renewal hands out the next
 * in a chain, and reuse or signing out ends that chain. The tests pass tokens through Renew, which
 * gives null on refusal, and SignOut, which gives the HTTP status. OldToken builds a token with
 * the server's own services, for which the server has to run inside the test process.
 */
using System.Text.Json;
using Hatchvale.Protocol.Accounts;
using Hatchvale.Server.Hosting;
using Microsoft.AspNetCore.Authentication;
using Microsoft.AspNetCore.Authentication.BearerToken;
using Microsoft.AspNetCore.Identity;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Options;

namespace Hatchvale.Server.Tests.Accounts;

public sealed class RefreshTests : ServerTest
{
    [SkippableTheory, OnEachEngine]
    public async Task A_refresh_token_is_spent_once_and_a_second_use_ends_its_sign_in_however_it_races(Engine engine)
    {
        var server = await Start(engine);
        var ann = await server.Register("ann@example.com");
        var phone = await server.SignIn("ann@example.com");

        // The chain runs from ann to renewed to again, and each step spends the token before it.
        var renewed = Assert.IsType<Client>(await Renew(server, ann));
        var again = Assert.IsType<Client>(await Renew(server, renewed));
        Assert.Equal(ann.Id, again.Id);
        Assert.Null(await Renew(server, ann));
        // This token was never used, but the reuse of the first one just above has ended the whole
        // chain.
        Assert.Null(await Renew(server, again));

        // The phone signed in separately, so its chain outlived the reuse above. Of ten renewals
        // at once, exactly one may win.
        var racing = await Task.WhenAll(Enumerable.Range(0, 10).Select(_ => Renew(server, phone)));
        var winner = Assert.Single(racing, renewal => renewal is not null);
        // The nine losers count as second uses, so even the winner's new token is dead.
        Assert.Null(await Renew(server, Assert.IsType<Client>(winner)));
    }

    [SkippableTheory, OnEachEngine]
    public async Task Signing_out_ends_that_sign_in_only(Engine engine)
    {
        var server = await Start(engine);
        var laptop = await server.Register("ann@example.com");
        var tablet = await server.SignIn("ann@example.com");

        Assert.Equal(HttpStatusCode.NoContent, await SignOut(server, laptop.Tokens?.RefreshToken));
        // A token that means nothing gets the same answer as a real one.
        Assert.Equal(HttpStatusCode.NoContent, await SignOut(server, "not a token"));
        Assert.Null(await Renew(server, laptop));
        Assert.NotNull(await Renew(server, tablet));
    }

    [SkippableTheory, OnEachEngine]
    public async Task A_token_from_before_sign_ins_were_chained_renews_once_into_a_chain_and_can_be_signed_out(Engine engine)
    {
        // Started directly instead of through Start, because OldToken needs the server's Services.
        var server = await EmbeddedServer.Start(Settings(engine));
        await using var _ = server;
        var ann = await new Client(server.Address).Register("ann@example.com");
        // One token is for renewing and the other for signing out, since either use spends it.
        var (first, second) = (await OldToken(server, ann.Id), await OldToken(server, ann.Id));

        var adopted = Assert.IsType<Client>(await Renew(ann, first));
        Assert.NotNull(await Renew(adopted, adopted.Tokens?.RefreshToken));
        Assert.Null(await Renew(ann, first));
        Assert.Equal(HttpStatusCode.NoContent, await SignOut(ann, second));
        Assert.Null(await Renew(ann, second));
    }

    private static Task<Client?> Renew(Client server, Client signedIn) => Renew(server, signedIn.Tokens?.RefreshToken);

    private static Task<Client?> Renew(Client server, string? refreshToken) => server.Enter(Routes.Refresh, new RefreshRequest(refreshToken ?? ""));

    /// <summary>
    /// Goes through Send because the tests check the status. The Web options write the property
    /// names in camel case.
    /// </summary>
    private static async Task<HttpStatusCode> SignOut(Client server, string? refreshToken) =>
        (await server.Send(HttpMethod.Post, Routes.SignOut, JsonSerializer.Serialize(new RefreshRequest(refreshToken ?? ""), JsonSerializerOptions.Web))).Status;

    /// <summary>A refresh token as servers made them before they kept track of sign-ins.</summary>
    private static async Task<string> OldToken(EmbeddedServer server, string id)
    {
        // SignInManager is a scoped service, so it has to be resolved from a scope and not from
        // the root provider.
        using var scope = server.Services.CreateScope();
        var signIns = scope.ServiceProvider.GetRequiredService<SignInManager<IdentityUser>>();
        // The options are looked up by scheme name, so that the ticket is sealed by the protector
        // the server will open it with.
        var bearer = scope.ServiceProvider.GetRequiredService<IOptionsMonitor<BearerTokenOptions>>().Get(IdentityConstants.BearerScheme);
        var principal = await signIns.CreateUserPrincipalAsync(Assert.IsType<IdentityUser>(await signIns.UserManager.FindByIdAsync(id)));
        // Only an expiry is set, and nothing that ties the ticket to a tracked sign-in.
        var properties = new AuthenticationProperties { ExpiresUtc = DateTimeOffset.UtcNow.AddDays(300) };
        return bearer.RefreshTokenProtector.Protect(new AuthenticationTicket(principal, properties, IdentityConstants.BearerScheme));
    }
}
