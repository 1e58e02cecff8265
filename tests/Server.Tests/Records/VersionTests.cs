/*
 * Follows a record's version through reads, saves and deletes, using the tag that Versioned
 * returns and the ifMatch it sends. A save that names a tag succeeds only while that tag is the
 * record's current one, and it yields the tag for the next save. The tests keep old tags in
 * variables and present them again later, expecting 412 and an unchanged record. Saves without a
 * tag are accepted and still move the version on.
 */
namespace Hatchvale.Server.Tests.Records;

/// <summary>Two devices with one account, where the one with an older copy of the record must not write over the newer.</summary>
public sealed class VersionTests : ServerTest
{
    [SkippableTheory, OnEachEngine]
    public async Task A_write_on_an_older_copy_of_a_record_is_refused_and_changes_nothing(Engine engine)
    {
        var server = await Start(engine);
        var ann = await server.Register("ann@example.com");
        var path = $"/UserProfile/{ann.Id}";
        string Record(int gold) => $$"""{"userID":"{{ann.Id}}","gold":{{gold}}}""";

        // With no record the read answers 204 and the tag "0"; the quotes are part of the tag.
        Assert.Equal((HttpStatusCode.NoContent, "\"0\""), await ann.Versioned(path));
        var (_, first) = await ann.Versioned(path, Record(1), ifMatch: "\"0\"");
        // Naming "0" asks for a record to be made, so it fails once gold 1 is stored.
        Assert.Equal((HttpStatusCode.PreconditionFailed, null), await ann.Versioned(path, Record(2), ifMatch: "\"0\""));
        var (status, second) = await ann.Versioned(path, Record(3), ifMatch: first);
        Assert.Equal(HttpStatusCode.NoContent, status);
        Assert.NotEqual(first, second);

        // The other device, which read the first copy, saves it again.
        Assert.Equal((HttpStatusCode.PreconditionFailed, null), await ann.Versioned(path, Record(4), ifMatch: first));
        Assert.Equal(3, (int?)(await ann.Read(path))?["gold"]);
        // The tag is still the one from the save of gold 3, so the refused save did not advance
        // the version.
        Assert.Equal((HttpStatusCode.OK, second), await ann.Versioned(path));

        // A game that names no version, as earlier ones do not, still saves.
        Assert.Equal(HttpStatusCode.NoContent, (await ann.Versioned(path, Record(5))).Status);
        // A wildcard, a non-number, a weak tag and a negative number are malformed, hence 400 and
        // not the 412 of a stale version.
        foreach (var tag in new[] { "*", "\"x\"", "W/\"1\"", "\"-1\"" })
            Assert.Equal(HttpStatusCode.BadRequest, (await ann.Versioned(path, Record(6), ifMatch: tag)).Status);
        Assert.Equal(5, (int?)(await ann.Read(path))?["gold"]);
    }

    [SkippableTheory, OnEachEngine]
    public async Task An_operators_edit_holds_against_the_players_next_save(Engine engine)
    {
        var server = await Start(engine);
        var (ann, op) = (await server.Register("ann@example.com"), await server.Operator());
        var path = $"/UserProfile/{ann.Id}";
        var (_, players) = await ann.Versioned(path, $$"""{"userID":"{{ann.Id}}","gold":1}""", ifMatch: "\"0\"");

        var (_, read) = await op.Versioned(path);
        // Versions belong to the record, not to the reader: the operator reads the same tag that
        // ann's save returned.
        Assert.Equal(players, read);
        var (_, edited) = await op.Versioned(path, $$"""{"userID":"{{ann.Id}}","gold":100}""", ifMatch: read);
        // The operator is held to versions as well. The read tag went stale with the edit to gold
        // 100, and that decides the answer although the body names another user.
        Assert.Equal(HttpStatusCode.PreconditionFailed, (await op.Versioned(path, """{"userID":"x"}""", ifMatch: read)).Status);
        Assert.Equal(HttpStatusCode.NoContent, (await op.Versioned(path, $$"""{"userID":"{{ann.Id}}","gold":200}""")).Status);

        // The unversioned save of gold 200 made both earlier tags stale, the player's own and that
        // of the operator's first edit.
        Assert.Equal(HttpStatusCode.PreconditionFailed, (await ann.Versioned(path, $$"""{"userID":"{{ann.Id}}","gold":2}""", players)).Status);
        Assert.Equal(HttpStatusCode.PreconditionFailed, (await ann.Versioned(path, $$"""{"userID":"{{ann.Id}}","gold":2}""", edited)).Status);
        Assert.Equal(200, (int?)(await ann.Read(path))?["gold"]);
    }

    [SkippableTheory, OnEachEngine]
    public async Task Only_the_version_of_no_record_makes_one_and_a_version_is_never_given_twice(Engine engine)
    {
        var server = await Start(engine);
        var (ann, op) = (await server.Register("ann@example.com"), await server.Operator());
        var path = $"/UserProfile/{ann.Id}";
        string Record(int gold) => $$"""{"userID":"{{ann.Id}}","gold":{{gold}}}""";

        // No record exists, so a tag other than "0" matches nothing and must not create one.
        Assert.Equal((HttpStatusCode.PreconditionFailed, null), await ann.Versioned(path, Record(1), ifMatch: "\"42\""));
        Assert.Null(await ann.Read(path));
        var (_, first) = await ann.Versioned(path, Record(2), ifMatch: "\"0\"");
        var (_, stale) = await ann.Versioned(path, Record(3), ifMatch: first);

        // A moderator removes the record; the device that wrote it last still holds its version.
        await op.Write(path, null);
        Assert.Equal((HttpStatusCode.NoContent, "\"0\""), await ann.Versioned(path));
        // Tags from before the removal, and small numbers a restarted count might reach, must not
        // bring the record back.
        foreach (var tag in new[] { stale, first, "\"1\"", "\"3\"" })
            Assert.Equal((HttpStatusCode.PreconditionFailed, null), await ann.Versioned(path, Record(4), ifMatch: tag));
        Assert.Null(await ann.Read(path));

        var (status, made) = await ann.Versioned(path, Record(5), ifMatch: "\"0\"");
        Assert.Equal(HttpStatusCode.NoContent, status);
        // If the new record reused an old version, the device still holding the stale tag could
        // overwrite it. The next line tries exactly that.
        Assert.DoesNotContain(made, new[] { first, stale });
        Assert.Equal((HttpStatusCode.PreconditionFailed, null), await ann.Versioned(path, Record(6), ifMatch: stale));
        Assert.Equal(5, (int?)(await ann.Read(path))?["gold"]);

        // Deleted again, a write that names no version still makes the record, with a version of its own.
        await op.Write(path, null);
        // The tag must differ from all three earlier ones, and the read below must return the same
        // tag.
        var (_, unnamed) = await ann.Versioned(path, Record(7));
        Assert.DoesNotContain(unnamed, new[] { first, stale, made });
        Assert.Equal((HttpStatusCode.OK, unnamed), await ann.Versioned(path));
    }
}
