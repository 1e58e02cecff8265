/*
 * Checks that a server can start on a database whose tables predate migrations and still serve the
 * account and records in it. The test makes the tables through EarlierDatabase, inserts a player
 * with plain SQL and then starts the server three times, signing in over HTTP each time. The base
 * class makes one database on the first call to Settings, so every start reaches the same data.
 */
using System.Data.Common;
using Microsoft.AspNetCore.Identity;
using static Hatchvale.Server.Tests.Support.EarlierDatabase;

namespace Hatchvale.Server.Tests.Storage;

public sealed class SchemaTests : ServerTest
{
    private const string Email = "ann@example.com";
    private const string Profile = """{"userID":"ann","pn":"Ann","gold":1234}""";
    private const string Row = """{"id":"ann","pn":"Ann","cp":900}""";

    /// <summary>The tables exactly as servers made them before they kept a history of migrations, with a player in them.</summary>
    [SkippableTheory, OnEachEngine]
    public async Task A_database_of_an_earlier_server_is_upgraded_in_place_with_nothing_lost(Engine engine)
    {
        await using (var old = await Make(engine, Settings(engine)))
            await AddPlayer(old);

        // Start 0 meets the old tables, reads gold 1234 and writes 1235; start 1 meets what the
        // first one left, reads 1235 and writes 1236, which the last sign-in checks. An upgrade
        // that ran twice or lost a write would fail here.
        for (var start = 0; start < 2; start++)
        {
            var ann = await (await Start(engine)).SignIn(Email);
            Assert.Equal("ann", ann.Id);
            Assert.Equal(1234 + start, (int?)(await ann.Read("/UserProfile/ann"))?["gold"]);
            Assert.Equal("Ann", (string?)(await ann.Read("/Rank_CP/", Routes.Boards))?[0]?["pn"]);
            Assert.Null(await ann.Read("/EnableLogin/"));
            await ann.Write("/UserProfile/ann", Profile.Replace("1234", $"{1235 + start}"));
            await Stop();
        }

        var last = await (await Start(engine)).SignIn(Email);
        Assert.Equal(1236, (int?)(await last.Read("/UserProfile/ann"))?["gold"]);
    }

    // The operator's switches of a seeded database are absent on purpose: a seed on top would show that the data went unnoticed.
    private static async Task AddPlayer(DbConnection database)
    {
        // The hash comes from Client.Password because SignIn sends that password, and the id
        // matches the key of the player's records.
        var ann = new IdentityUser(Email) { Id = "ann", Email = Email, SecurityStamp = Guid.NewGuid().ToString() };
        await Execute(
            database,
            """
            INSERT INTO "AspNetUsers" ("Id", "UserName", "NormalizedUserName", "Email", "NormalizedEmail", "EmailConfirmed", "PasswordHash",
                "SecurityStamp", "PhoneNumberConfirmed", "TwoFactorEnabled", "LockoutEnabled", "AccessFailedCount")
            VALUES (@id, @email, @normal, @email, @normal, FALSE, @hash, @stamp, FALSE, FALSE, TRUE, 0)
            """,
            ("id", ann.Id), ("email", Email), ("normal", Email.ToUpperInvariant()),
            ("hash", new PasswordHasher<IdentityUser>().HashPassword(ann, Client.Password)), ("stamp", ann.SecurityStamp));
        // Roots that end in a slash get the key "ann", so the profile answers to
        // "/UserProfile/ann"; the other root gets an empty key.
        foreach (var (root, json, score) in new[] { ("/UserProfile/", Profile, 0), ("/Rank_CP/", Row, 900), ("/NewSaleManager", "{}", 0) })
        {
            await Execute(
                database,
                """INSERT INTO "Records" ("Root", "Key", "Json", "Score") VALUES (@root, @key, @json, @score)""",
                ("root", root), ("key", root.EndsWith('/') ? "ann" : ""), ("json", json), ("score", (long)score));
        }
    }
}
