/*
 * Follows a record to its file and back, byte by byte, and checks which copy is loaded when a file
 * is damaged, missing or blocked. A save is made under a temporary name, and the save it replaces
 * is kept under SaveFile.PreviousName. Most tests save twice with different amounts of gold, spoil
 * something in the folder, call Restart, and tell from the gold which copy was read.
 * SaveFile.Notice then holds what the player is to be told. A worker does the writing, so ReadBack
 * waits for it before it opens a file.
 */
using System.Text;
using System.Text.Json;
using Hatchvale.Game.Core.Saving;

namespace Hatchvale.Game.Tests.Core.Saving;

public sealed class SaveFileTests : IDisposable
{
    /// <summary>
    /// The top-level members of a saved record in the order they are written. They are compared as
    /// a sequence, so adding, renaming or moving one fails the test. The string is split at single
    /// spaces, so each piece but the last must end with one.
    /// </summary>
    private const string SavedKeys = "accsst dailyOfferData dailyQuestData isMigratedData _gold _gem _eveGold _exp _hc _mc _dc _rs _rsg stashEgg "
        + "_cmd _cmd1 _cmd2 _cmd3 _cmd4 _eggs stones fruits monsterList trainerInfo pvpTeam _hchal _event _pp monC zentadex ra boxCount tkac tcp "
        + "tpp tec ltic lpp oe userID dvid e tutPhase evolveTut rewardFollowFanpage rewardJoinGroup rewardLogin tbe vd wpvp lpvp mmeh curLevel "
        + "dvbc dmbc ebc oed stp today ldbloaded drloaded arened ldpvpbok ldcpbok ldchbok dlrok seasonData gcode isClaimFirstSeasonTicket "
        + "oldReward inventory inventoryMonster inventoryTreasure _level _essence dr newDr gd sm isLoggedin version _sc";

    /// <summary>
    /// The test framework makes a new instance of the class for each test, so each has a record and
    /// a folder of its own.
    /// </summary>
    private readonly RecordSandbox game = new();

    /// <summary>
    /// Asks for the record anew at each use, so after a Restart it gives the gold of the record
    /// that was loaded.
    /// </summary>
    private int Gold => game.Record.GetItemQuantity(ITEM.GOLD);

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Deciphers the named file itself and does not go through SaveFile.Read, so it shows what that
    /// one file holds, whichever copy the game would choose.
    /// </summary>
    private static PlayerData? ReadBack(string file)
    {
        SaveFile.WaitForWrites();
        return PlayerData.FromJson(Utilss.DeCryptMD5(Utilss.GetString(File.ReadAllBytes(DataFolder.PathOf(file))), GameSettings.Current.SaveKey));
    }

    private byte[] Damaged(string damage)
    {
        var (json, key, bytes) = (game.Record.ToJson(), GameSettings.Current.SaveKey, File.ReadAllBytes(game.SavePath));
        // The cases fail at different stages: the size, the enciphered content, the key, or the
        // text once deciphered. "flipped" turns over the top bit of the middle byte, "not a
        // record" deciphers well but to a list, and the last case names a species that does not
        // exist. That one needs a monster with raceId 0 in the record, or the replacement would
        // change nothing.
        return damage switch
        {
            "empty" => [],
            "truncated" => bytes[..(bytes.Length / 2)],
            "odd length" => bytes[..^1],
            "flipped" => [.. bytes.Select((value, at) => at == bytes.Length / 2 ? (byte)(value ^ 0x80) : value)],
            "zeroed" => new byte[bytes.Length],
            "another key" => Utilss.GetBytes(Utilss.EnCryptMD5(json, "another")),
            "not a record" => Utilss.GetBytes(Utilss.EnCryptMD5("[]", key)),
            _ => Utilss.GetBytes(Utilss.EnCryptMD5(json.Replace("\"raceId\":0", "\"raceId\":999"), key)),
        };
    }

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
        // Both places must refer to one object. Two equal copies would drift apart as soon as one
        // of them was changed in play.
        Assert.Same(game.Record.barns[0].monster[1], game.Record.pvpTeam.teamData[1]);
    }

    [Fact]
    public void A_mid_game_record_goes_to_disk_as_the_very_bytes_of_its_text()
    {
        // Names that need escaping or more than one byte a character, where a writer of its own could part from the text's form.
        game.Player.MidGame(name: "Ju\"ni<per> 불꽃 🐉\\").Saved();
        // Changed after the save, so the file can only match if the next save writes the new name,
        // with its line break and its accented letter.
        game.Record.OwnedMonsters.First().name = "ドラゴン\n\u00e9";

        game.Record.Save(checkCooldown: false, pushCloud: false);
        Assert.Equal(Encoding.UTF8.GetBytes(game.Record.ToJson()), SaveFile.LastQueued?.ToArray());
        Assert.Equal(Utilss.GetBytes(Utilss.EnCryptMD5(game.Record.ToJson(), GameSettings.Current.SaveKey)), File.ReadAllBytes(game.SavePath));
    }

    [Fact]
    public void A_save_holds_the_record_as_it_was_asked_for_while_play_goes_on_before_it_is_written()
    {
        game.Player.MidGame().Saved();
        var monster = game.Record.GetAllMonsters()[0];
        using (var disk = new HeldSaves())
        {
            game.Record.Save(checkCooldown: false, pushCloud: false);
            // The expected text is taken right after the save is asked for and before anything
            // changes, while the worker is still held.
            var asked = game.Record.ToJson();

            // Everything about a monster that play changes in place, while the worker has yet to write it out.
            var stored = monster.monster;
            (monster.q, stored.level, stored.name, stored.power) = (2, 99, "Later", 1);
            (stored.skillSet[0], stored.potential[0], stored.training[0]) = (77, 77, 77);
            stored.learnSkill.Add(77);
            // The record itself changes as well, by one gold and one more monster, so copying the
            // monsters alone would not be enough.
            game.Player.With(ITEM.GOLD, 1).WithMonster(1);
            disk.Release();

            Assert.Equal(asked, Utilss.DeCryptMD5(Utilss.GetString(File.ReadAllBytes(game.SavePath)), GameSettings.Current.SaveKey));
        }

        // A field added later is copied too, or the worker would read it as the game changes it.
        var copy = monster.Snapshot();
        foreach (var (original, snapshot) in new (object, object)[] { (monster, copy), (monster.monster, copy.monster) })
        {
            // Value types and strings are passed over, as sharing them can do no harm. The other
            // public fields must point to different objects, and as two nulls count as the same
            // reference, the monster must have all of them filled.
            foreach (var field in original.GetType().GetFields().Where(field => !field.FieldType.IsValueType && field.FieldType != typeof(string)))
                Assert.False(ReferenceEquals(field.GetValue(original), field.GetValue(snapshot)), $"{field.Name} is shared with the save");
        }
    }

    [Theory]
    [InlineData("empty")]
    [InlineData("truncated")]
    [InlineData("odd length")]
    [InlineData("flipped")]
    [InlineData("zeroed")]
    [InlineData("another key")]
    [InlineData("not a record")]
    [InlineData("unknown species")]
    public void An_unreadable_save_is_kept_aside_and_the_one_before_it_comes_back(string damage)
    {
        // With adds to what is there, so the newest file holds 7 gold and the one before it 5, and
        // both hold the monster.
        game.Player.With(ITEM.GOLD, 5).WithMonster(0).Saved().With(ITEM.GOLD, 2).Saved();
        var bytes = Damaged(damage);
        File.WriteAllBytes(game.SavePath, bytes);

        game.Restart();

        Assert.Equal((5, 1), (Gold, game.Record.OwnedMonsters.Count()));
        // The file set aside must still have the damaged bytes, unchanged.
        Assert.Equal(bytes, File.ReadAllBytes(game.SavePath + ".unreadable1"));
        Assert.Equal(("save_restored", game.SavePath + ".unreadable1"), (SaveFile.Notice?.Key, SaveFile.Notice?.Arguments[0]));

        // The restored record is the newest at once, so that a crash before the next save finds it, which then keeps it as the one before.
        Assert.Equal(5, ReadBack(SaveFile.Name)?.GetItemQuantity(ITEM.GOLD));
        game.Player.With(ITEM.GOLD, 1).Saved();
        Assert.Equal(5, ReadBack(SaveFile.PreviousName)?.GetItemQuantity(ITEM.GOLD));
    }

    [Fact]
    public void A_crash_between_the_renames_of_a_save_comes_back_to_the_one_before()
    {
        game.Player.With(ITEM.GOLD, 5).Saved().With(ITEM.GOLD, 2).Saved();
        // Leaves the folder as it is when the old save has been renamed and the new one has not: 5
        // gold under the previous name, 7 under the temporary one, and nothing under the main
        // name. The 5 are expected, without a notice, since nothing was unreadable.
        File.Move(game.SavePath, game.SavePath + ".tmp");

        game.Restart();

        Assert.Equal((5, null), (Gold, SaveFile.Notice));
        Assert.Equal(5, ReadBack(SaveFile.Name)?.GetItemQuantity(ITEM.GOLD));
    }

    [Fact]
    public void With_both_copies_unreadable_a_new_record_begins_and_both_are_kept()
    {
        game.Player.With(ITEM.GOLD, 5).Saved().With(ITEM.GOLD, 2).Saved();
        File.WriteAllBytes(game.SavePath, []);
        File.WriteAllBytes(DataFolder.PathOf(SaveFile.PreviousName), [1, 2]);

        game.Restart();

        Assert.Equal(0, Gold);
        Assert.Equal([1, 2], File.ReadAllBytes(DataFolder.PathOf(SaveFile.PreviousName) + ".unreadable1"));
        Assert.Equal("save_unreadable", SaveFile.Notice?.Key);
        // The new record is on disk straight away, before any save is asked for.
        Assert.NotNull(SaveFile.Read());
    }

    [Fact]
    public void A_save_that_cannot_be_opened_is_neither_moved_nor_written_over()
    {
        game.Player.With(ITEM.GOLD, 5).Saved().Saved();
        File.Delete(game.SavePath);

        // Reading it fails with an input/output error, as a failing disk would.
        File.CreateSymbolicLink(game.SavePath, "/proc/self/mem");
        game.Restart();
        // Both a plain save and the one made on quitting are tried, as either could replace the
        // file that could not be opened.
        game.Player.With(ITEM.GOLD, 1).Record.Save(checkCooldown: false, pushCloud: false);
        Stage.Quitting.Raise();

        Assert.Equal("/proc/self/mem", new FileInfo(game.SavePath).LinkTarget);
        // The listing would also show a temporary file or one ending in ".unreadable1", so it
        // proves that neither was made.
        Assert.Equal([game.SavePath, DataFolder.PathOf(SaveFile.PreviousName)], Directory.GetFiles(game.Folder, "data.zen*").Order());
        Assert.Equal("save_unopenable", SaveFile.Notice?.Key);
    }

    [Fact]
    public void A_failed_write_leaves_the_previous_save()
    {
        game.Player.With(ITEM.GOLD, 5).Saved().With(ITEM.GOLD, 1);
        // A folder cannot be opened as a file, so the write fails before the 6 gold reach the
        // disk.
        Directory.CreateDirectory(game.SavePath + ".tmp");
        game.Record.Save(checkCooldown: false, pushCloud: false);

        game.Restart();

        Assert.Equal(5, Gold);
        Assert.Contains(game.Log.Lines, line => line.StartsWith("Save Error "));
    }

    [Fact]
    public void A_full_disk_leaves_no_partial_file_and_the_previous_save()
    {
        game.Player.With(ITEM.GOLD, 5).Saved().With(ITEM.GOLD, 1);
        File.CreateSymbolicLink(game.SavePath + ".tmp", "/dev/full");
        game.Record.Save(checkCooldown: false, pushCloud: false);

        game.Restart();

        // Checked after the restart, when the link under the temporary name must have been cleared
        // away.
        Assert.False(Path.Exists(game.SavePath + ".tmp"));
        Assert.Equal(5, Gold);
        Assert.Contains(game.Log.Lines, line => line.StartsWith("Save Error "));
    }

    [Fact]
    public void A_held_back_save_is_written_when_its_five_seconds_are_over()
    {
        // The gold on disk after each save, by the seconds that passed before it and whether it asked for the throttle.
        (float Seconds, bool CheckCooldown, int OnDisk)[] steps =
        [
            (0, true, 1),
            (2, true, 1),
            (2.9f, true, 1),
            (0.2f, false, 4),
            (4.7f, true, 4),
            (0.4f, false, 6),
            (1, true, 6),
            (1, true, 6),
        ];
        foreach (var (seconds, checkCooldown, onDisk) in steps)
        {
            game.Advance(seconds);
            game.Player.With(ITEM.GOLD, 1).Record.Save(checkCooldown, pushCloud: false);
            Assert.Equal(onDisk, SaveFile.Read()!.GetItemQuantity(ITEM.GOLD));
        }

        // This comes to 15.3 seconds, more than five after the write at 10.2. The saves asked for
        // at 11.2 and 12.2 seconds are then covered by one write with all 8 gold.
        game.Advance(3.1f);
        Assert.Equal(8, SaveFile.Read()!.GetItemQuantity(ITEM.GOLD));
    }

    [Fact]
    public void Pausing_and_quitting_save_inside_the_throttle()
    {
        // Starts the throttle, so that an ordinary save would now be held back and only the pause
        // and the quit can account for what is written.
        game.Record.Save(checkCooldown: false, pushCloud: false);
        game.Player.With(ITEM.GOLD, 1);
        Stage.Paused.Raise(true);
        Assert.Equal(1, SaveFile.Read()?.GetItemQuantity(ITEM.GOLD));

        game.Player.With(ITEM.GOLD, 1);
        Stage.Quitting.Raise();
        Assert.Equal(2, SaveFile.Read()?.GetItemQuantity(ITEM.GOLD));
    }
}
