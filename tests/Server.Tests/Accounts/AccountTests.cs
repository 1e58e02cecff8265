/*
 * Tests registration, sign-in, token refresh and the operator account over HTTP, against a server
 * that each test starts for itself. Register and SignIn give back a client that carries tokens,
 * while Enter gives null where the server refuses. A client is changed by copying it using "with",
 * so one account can be tried from another source, address or token while the first copy stays as
 * it was. Two tests start the server a second time and rely on the accounts of the first run still
 * being there.
 */
using Hatchvale.Protocol.Accounts;
using Hatchvale.Server.Accounts;

namespace Hatchvale.Server.Tests.Accounts;

/// <summary>
/// Tests in one xUnit collection do not run side by side, which matters here because one test
/// counts how many guesses finish during a sign-in.
/// </summary>
[Collection(nameof(TimedAlone))]
public sealed class AccountTests : ServerTest
{
    [SkippableTheory, OnEachEngine]
    public async Task An_address_is_registered_once_and_signs_in_with_its_password_only(Engine engine)
    {
        var server = await Start(engine);
        var ann = await server.Register("ann@example.com");

        // The address was registered in small letters, so the equal id shows that sign-in ignores
        // case.
        Assert.Equal(ann.Id, (await server.SignIn("ANN@example.com")).Id);
        Assert.Null(await server.Enter(Routes.SignIn, new Credentials("ann@example.com", "another password")));
        Assert.Null(await server.Enter(Routes.SignIn, new Credentials("bob@example.com", Client.Password)));
        // Covers a taken address in another case, names of the operator, no address, an embedded
        // null character and one of 312 characters (300 and the 12 of the domain part).
        string[] addresses = ["Ann@example.com", "operator@example.com", "operator", "", "a\0b@example.com", new string('a', 300) + "@example.com"];
        foreach (var address in addresses)
            Assert.Null(await server.Enter(Routes.Register, new Credentials(address, Client.Password)));
        // This address is still free, so only the password of five characters can be what is
        // refused.
        Assert.Null(await server.Enter(Routes.Register, new Credentials("bob@example.com", "short")));
        foreach (var route in new[] { Routes.Register, Routes.SignIn, Routes.Refresh })
        {
            // Unreadable, empty and oversized bodies have to end as the caller's error, 400 to
            // 499, and not as a failure of the server.
            foreach (var body in new[] { "", "{", "{}", "null", """{"email":null,"password":null,"refreshToken":null}""", new string(' ', 20_000) })
                Assert.InRange((int)(await server.Send(HttpMethod.Post, route, body)).Status, 400, 499);
            Assert.InRange((int)(await server.Send(HttpMethod.Post, route, "{}", charset: "unheard-of")).Status, 400, 499);
        }
    }

    [SkippableTheory, OnEachEngine]
    public async Task Five_failures_turn_their_source_away_even_when_they_arrive_together_and_the_owner_elsewhere_still_signs_in(Engine engine)
    {
        var server = await Start(engine);
        await server.Register("ann@example.com");
        var (stranger, owner) = (server with { Source = "127.0.0.2" }, server with { Source = "127.0.0.3" });
        string[] spellings = ["ann", "Ann", "aNn", "anN", "ANN"];
        // All five spellings name one account and arrive at once, so the count has to ignore case
        // and must not lose failures that overlap.
        await Task.WhenAll(spellings.Select(name => stranger.Enter(Routes.SignIn, new Credentials($"{name}@example.com", "another password"))));
        for (var guess = 0; guess < 5; guess++)
            Assert.Null(await stranger.Enter(Routes.SignIn, new Credentials("operator@example.com", "another password")));

        // The password is right this time, so the refusal comes from the earlier failures of this
        // source.
        Assert.Null(await stranger.Enter(Routes.SignIn, new Credentials("ann@example.com", Client.Password)));
        Assert.Null(await stranger.Enter(Routes.SignIn, new Credentials("operator@example.com", Client.Password)));
        Assert.Equal("ann@example.com", (await owner.SignIn("ann@example.com")).Tokens?.Email);
        await owner.Operator();
        // The same source can still register and use another account, so what is blocked is the
        // pair of source and account, not the source as a whole.
        await stranger.Register("bob@example.com");
        await stranger.SignIn("bob@example.com");
    }

    [Fact]
    public async Task The_owner_waits_for_no_more_than_one_guess_of_each_other_source()
    {
        const int sources = 20;
        var server = await Start();
        await server.Register("ann@example.com");
        var strangers = Enumerable.Range(1, sources).Select(number => server with { Source = $"127.0.3.{number}" });
        // 20 sources with 5 guesses each make 100 requests. ToList starts them all now, and keeps
        // later counts from running the query, and so the requests, again.
        var guesses = strangers.SelectMany(stranger => Enumerable.Range(0, 5)
            .Select(_ => stranger.Enter(Routes.SignIn, new Credentials("ann@example.com", "another password")))).ToList();
        await Task.Delay(200);

        // Counted around the owner's sign-in, since how many guesses were checked before it came depends on the machine's speed.
        var waiting = guesses.Count(guess => !guess.IsCompleted);
        Assert.NotNull(await (server with { Source = "127.0.4.1" }).Enter(Routes.SignIn, new Credentials("ann@example.com", Client.Password)));
        // Guesses that finished while the owner was signing in: with 90 waiting before and 75
        // after, 15 got ahead.
        var ahead = waiting - guesses.Count(guess => !guess.IsCompleted);
        Assert.All(await Task.WhenAll(guesses), Assert.Null);
        // With 40 or fewer guesses left in the queue, the owner would have had too little to
        // overtake for the next check to mean anything.
        Assert.True(waiting > 2 * sources, $"Only {waiting} of {guesses.Count} guesses were still waiting when the owner came.");
        // Allows one guess for each source, plus those the workers may already have been busy
        // with.
        Assert.True(ahead <= sources + PasswordWork.Workers, $"{ahead} of the {waiting} guesses waiting were checked before the owner got in.");

        var crowded = server with { Source = "127.0.5.1" };
        var body = """{"email":"ann@example.com","password":"another password"}""";
        // Send is used instead of Enter because the status matters: at least one of ten
        // simultaneous guesses must get 429.
        var answers = await Task.WhenAll(Enumerable.Range(0, 10).Select(_ => crowded.Send(HttpMethod.Post, Routes.SignIn, body)));
        Assert.Contains(answers, answer => answer.Status == HttpStatusCode.TooManyRequests);
    }

    [SkippableTheory, OnEachEngine]
    public async Task A_sign_in_survives_a_restart_and_cannot_be_forged(Engine engine)
    {
        var ann = await (await Start(engine)).Register("ann@example.com");
        var tokens = Assert.IsType<AccountTokens>(ann.Tokens);
        await Stop();
        var server = await Start(engine);

        Assert.Null(await (ann with { Address = server.Address }).Read($"/UserProfile/{ann.Id}"));
        Assert.Equal(ann.Id, (await server.Enter(Routes.Refresh, new RefreshRequest(tokens.RefreshToken)))?.Id);
        // The two kinds of token must not stand in for each other: an access token cannot renew,
        // and below a refresh token cannot authorize a request.
        Assert.Null(await server.Enter(Routes.Refresh, new RefreshRequest(tokens.AccessToken)));
        var forger = server with { Tokens = tokens with { AccessToken = tokens.RefreshToken } };
        Assert.Equal(HttpStatusCode.Unauthorized, (await forger.Send(HttpMethod.Get, "records/EnableLogin")).Status);
    }

    [SkippableTheory, OnEachEngine]
    public async Task The_operator_is_whoever_the_settings_say_and_not_who_took_the_address_first(Engine engine)
    {
        var settings = Settings(engine);
        settings.OperatorPassword = "";
        var squatter = await (await Start(engine)).Register(settings.OperatorEmail);
        Assert.Equal(HttpStatusCode.Forbidden, await squatter.TryWrite("/EveOfYear/", "{}"));

        // The settings object is changed between starts, and each start has to take the operator's
        // password from it anew.
        settings.OperatorPassword = "123456";
        var server = await Start(engine);
        Assert.Equal(HttpStatusCode.Forbidden, await (squatter with { Address = server.Address }).TryWrite("/EveOfYear/", "{}"));
        // The squatter registered with this password, so its refusal shows that the configured one
        // has replaced it.
        Assert.Null(await server.Enter(Routes.SignIn, new Credentials(settings.OperatorEmail, Client.Password)));
        var earlier = Assert.IsType<Client>(await server.Enter(Routes.SignIn, new Credentials(settings.OperatorEmail, "123456")));
        await earlier.Write("/EveOfYear/", "{}");

        settings.OperatorPassword = Client.Password;
        server = await Start(engine);
        await server.Operator();
        // Changing the configured password also ends the operator's earlier sign-ins, so a refresh
        // token from before the change is worthless.
        Assert.Null(await server.Enter(Routes.Refresh, new RefreshRequest(earlier.Tokens?.RefreshToken ?? "")));
    }
}
