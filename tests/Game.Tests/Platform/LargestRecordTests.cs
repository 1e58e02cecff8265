/*
 * Checks the server's two limits on a player record, its bytes and its number of values, from both
 * sides. A real record close to the byte limit must be stored, and a smaller one made of empty
 * objects must be refused for its count.
 */
using System.Text;
using System.Text.Json;
using Hatchvale.Game.Platform.Cloud;
using Hatchvale.Protocol.Records;
using Hatchvale.Server.Records;

namespace Hatchvale.Game.Tests.Platform;

public sealed class LargestRecordTests
{
    // Level 1 monsters spend the fewest characters on each value. The barn has no upper limit, so the size limit is the bound.
    private const int FullBarn = 11_500;
    /// <summary>
    /// Each "{}" with its comma takes 3 characters, about 3.9 million in all, and counts as one
    /// value.
    /// </summary>
    private const int EmptyObjects = 1_300_000;

    [Fact]
    public void A_barn_that_fills_the_size_limit_is_saved_and_a_record_of_little_but_values_is_refused()
    {
        using var server = new RealServer();
        using var game = new TestGame(server: server).LaunchAtHome(player => player.Change(record =>
        {
            // Boxes are added until their places exceed FullBarn, so that the monsters have room.
            while (record.barns.Count * MonsterBox.Size <= FullBarn)
                record.AddBarnBox();
        }).WithCrowdedBarn(FullBarn)).SignIn();
        var path = RecordPaths.UserProfile + game.Player.userID;
        var full = game.Player.ToJson();
        using var document = JsonDocument.Parse(full);
        Assert.InRange(Encoding.UTF8.GetByteCount(full), 0.95 * RecordService.LargestProfile, RecordService.LargestProfile);
        Assert.InRange(Values(document.RootElement), 0.5 * RecordService.MostValues, 0.8 * RecordService.MostValues);

        var empties = $$"""{"userID":"{{game.Player.userID}}","l":[{{string.Join(',', Enumerable.Repeat("{}", EmptyObjects))}}]}""";
        Assert.InRange(empties.Length, 0, RecordService.LargestProfile);
        Assert.Equal(CloudStatus.Ok, game.Await<CloudStatus>(done => Backend.Cloud.Write(path, full, done)));
        Assert.Equal(CloudStatus.Refused, game.Await<CloudStatus>(done => Backend.Cloud.Write(path, empties, done)));
        // The refused write must leave the earlier record untouched.
        Assert.Equal(full, server.ReadJson(path));
    }

    /// <summary>
    /// Counts the value itself and everything inside it: {"a":[1,2]} gives 1 + 1 + 2 = 4. Field
    /// names are not counted.
    /// </summary>
    private static int Values(JsonElement value) => 1 + value.ValueKind switch
    {
        JsonValueKind.Object => value.EnumerateObject().Sum(field => Values(field.Value)),
        JsonValueKind.Array => value.EnumerateArray().Sum(Values),
        _ => 0,
    };
}
