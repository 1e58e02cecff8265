using System.Text.Json;
using Hatchvale.Game.Core.Saving;

namespace Hatchvale.Game.Tests.Core.Saving;

public sealed class SaveFileTests : IDisposable
{
    private const string SavedKeys = "accsst dailyOfferData dailyQuestData isMigratedData _gold _gem _eveGold _exp _hc _mc _dc _rs _rsg stashEgg "
        + "_cmd _cmd1 _cmd2 _cmd3 _cmd4 _eggs stones fruits monsterList trainerInfo pvpTeam _hchal _event _pp monC zentadex ra boxCount tkac tcp "
        + "tpp tec ltic lpp oe userID dvid e tutPhase evolveTut rewardFollowFanpage rewardJoinGroup rewardLogin tbe vd wpvp lpvp mmeh curLevel "
        + "dvbc dmbc ebc oed stp today ldbloaded drloaded arened ldpvpbok ldcpbok ldchbok dlrok seasonData gcode isClaimFirstSeasonTicket "
        + "oldReward inventory inventoryMonster inventoryTreasure _level _essence dr newDr gd sm isLoggedin version _sc";

    private readonly RecordSandbox game = new();

    private int Gold => game.Record.GetItemQuantity(ITEM.GOLD);

    public void Dispose() => game.Dispose();

    // The fixture's bytes were checked against openssl's des-ede-ecb.
    [Fact]
    public void A_known_save_loads_and_is_written_back_byte_for_byte()
    {
        var fixture = File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "Core/Saving/known-save.zen"));
        var key = GameSettings.Current.SaveKey;
        var json = RecordJson.ToJson(RecordJson.FromJson<PlayerData>(Utilss.DeCryptMD5(Utilss.GetString(fixture), key)));
        Assert.Equal(SavedKeys.Split(' '), JsonElement.Parse(json).EnumerateObject().Select(member => member.Name));
        Assert.Equal(fixture, Utilss.GetBytes(Utilss.EnCryptMD5(json, key)));

        File.WriteAllBytes(game.SavePath, fixture);
        game.Restart();
        Assert.Equal((12, 3400, "불꽃"), (game.Record.GetLevel(), Gold, game.Record.OwnedMonsters.First().name));
        Assert.Equal(GIFT_TYPE.ARENA_GIFT_LEVEL_3, game.Record.GetAllTreasure().Single().gt);
        Assert.Same(game.Record.barns[0].monster[1], game.Record.pvpTeam.teamData[1]);
    }

    [Theory]
    [InlineData("empty")]
    [InlineData("odd length")]
    [InlineData("another key")]
    [InlineData("not a record")]
    [InlineData("unknown species")]
    public void An_unreadable_save_is_kept_aside_and_a_new_record_begins(string damage)
    {
        game.Player.With(ITEM.GOLD, 5).WithMonster(0).Saved();
        var (json, key) = (game.Record.ToJson(), GameSettings.Current.SaveKey);
        var bytes = damage switch
        {
            "empty" => [],
            "odd length" => File.ReadAllBytes(game.SavePath)[..^1],
            "another key" => Utilss.GetBytes(Utilss.EnCryptMD5(json, "another")),
            "not a record" => Utilss.GetBytes(Utilss.EnCryptMD5("[]", key)),
            _ => Utilss.GetBytes(Utilss.EnCryptMD5(json.Replace("\"raceId\":0", "\"raceId\":999"), key)),
        };
        File.WriteAllBytes(game.SavePath, bytes);

        game.Restart();

        Assert.Equal(0, Gold);
        Assert.Equal(bytes, File.ReadAllBytes(game.SavePath + ".unreadable1"));
        Assert.NotNull(SaveFile.Read());
    }

    [Fact]
    public void A_failed_write_leaves_the_previous_save()
    {
        game.Player.With(ITEM.GOLD, 5).Saved().With(ITEM.GOLD, 1);
        Directory.CreateDirectory(game.SavePath + ".tmp");
        game.Record.Save(checkCooldown: false, pushCloud: false);

        game.Restart();

        Assert.Equal(5, Gold);
        Assert.Contains(game.Log.Lines, line => line.StartsWith("Save Error "));
    }

    [Fact]
    public void Throttled_saves_are_dropped_for_five_seconds_after_any_save()
    {
        int GoldOnDiskAfter(float seconds, bool checkCooldown)
        {
            game.Advance(seconds);
            game.Player.With(ITEM.GOLD, 1).Record.Save(checkCooldown, pushCloud: false);
            return SaveFile.Read()!.GetItemQuantity(ITEM.GOLD);
        }

        Assert.Equal(1, GoldOnDiskAfter(0, checkCooldown: true));
        Assert.Equal(1, GoldOnDiskAfter(2, checkCooldown: true));
        Assert.Equal(3, GoldOnDiskAfter(1, checkCooldown: false));
        Assert.Equal(3, GoldOnDiskAfter(4, checkCooldown: true));
        Assert.Equal(5, GoldOnDiskAfter(1.1f, checkCooldown: true));
    }

    [Fact]
    public void Pausing_and_quitting_save_inside_the_throttle()
    {
        game.Record.Save(checkCooldown: false, pushCloud: false);
        game.Player.With(ITEM.GOLD, 1);
        Stage.Paused.Raise(true);
        Assert.Equal(1, SaveFile.Read()?.GetItemQuantity(ITEM.GOLD));

        game.Player.With(ITEM.GOLD, 1);
        Stage.Quitting.Raise();
        Assert.Equal(2, SaveFile.Read()?.GetItemQuantity(ITEM.GOLD));
    }
}
