/*
 * Loads records in older layouts through RecordSandbox and checks what the current record makes of
 * them. Old data is planted in Preferences, a restart moves it over, and the old keys must then be
 * gone so that it is not moved again.
 */
using Hatchvale.Game.Progression.CheckIn;

namespace Hatchvale.Game.Tests.Core.Player;

public sealed class LegacyRecordTests
{
    [Fact]
    public void The_oldest_layout_moves_into_the_inventory_once()
    {
        using var game = new RecordSandbox();
        // Without a save file, the old preferences are the source of the record.
        File.Delete(game.SavePath);
        Preferences.SetInt("tutorial", 100);
        Preferences.SetString(Const.PLAYER_DATA, """
            {"_gold":500,"inventory":[{"k":0,"v":[{"t":0,"q":100}]}],"fruits":[0,0,5,0,0,0,0,3],"_rs":[1,1],"vd":null,"stashEgg":[0,0,1],
             "monsterList":[{"raceId":3,"level":4},{"raceId":6,"level":2,"indexInBox":1}],"pvpTeam":{"cId":[2,0,0,0,0,0]},
             "dr":[{"monthID":"6/1/2026","data":[2,2,1]}]}
            """);

        game.Restart();
        // The second load proves that nothing is added twice: gold stays at 500 + 100 = 600.
        game.SaveAndRestart();

        var record = game.Record;
        // The old lists differ in kind: fruits holds counts by position, so index 2 gives 5
        // oranges, while stashEgg holds one egg type per entry, so [0,0,1] gives two common eggs
        // and a rare one.
        Item[] moved = [new(ITEM.GOLD, 600), Item.Fruit(FRUIT.ORANGE, 5), new(ITEM.CANDY, 3), Item.Egg(EGG_TYPE.COMMON, 2), Item.Egg(EGG_TYPE.RARE)];
        Assert.All(moved, item => Assert.Equal(item.q, record.GetItemQuantity(item)));
        Assert.Equal([1u, 2], record.OwnedMonsters.Select(monster => monster.cId));
        Assert.Equal([3, 6], record.sortedDex.Keys);
        Assert.Equal([0, 0, 0], record._rs);
        Assert.Equal([DailyRewardStatus.Claimed, DailyRewardStatus.Claimed, DailyRewardStatus.Missed], record.newDr.data[..3]);
        Assert.Equal((-1, 3u, 100), (record._gold, record.monC, record.tutPhase));
        Assert.True(record.pvpTeam.IsEmptyTeam());
        Assert.False(record.IsRemoveAds() || Preferences.HasKey("tutorial"));
    }

    [Fact]
    public void Older_preferences_move_into_the_record_once_and_a_broken_one_is_dropped()
    {
        using var game = new RecordSandbox();
        game.Record.evolveTut = true;
        game.Player.Saved();
        // The older preference wins over the true already saved in the record.
        Preferences.SetInt("evolve_tut", 0);
        Preferences.SetString("daily_quest", "{\"day\":");

        game.Restart();

        Assert.Equal((false, null), (game.Record.evolveTut, game.Record.dailyQuestData));
        Assert.False(Preferences.HasKey("evolve_tut") || Preferences.HasKey("daily_quest"));
    }
}
