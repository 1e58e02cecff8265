/*
 * Checks the player's record beyond its items: replacement and repair on load, barns, campaign
 * maps, prices, combat power, sealed monsters and the public profile. Tests shape the record
 * through the sandbox's builder and call PlayerData directly. Repairs are done on loading, so
 * those tests damage the record first and look at it after SaveAndRestart.
 */
using Hatchvale.Game.Core.Saving;
using Hatchvale.Game.Progression.Campaign;
using Hatchvale.Game.Progression.Energy;

namespace Hatchvale.Game.Tests.Core.Player;

public sealed class PlayerRecordTests : IDisposable
{
    private readonly RecordSandbox game = new();

    /// <summary>
    /// Asked for anew at each use, since a restart or an assignment to PlayerData.Instance puts
    /// another record in place.
    /// </summary>
    private PlayerData Record => game.Record;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_record_made_in_mid_run_is_fit_for_play_and_keeps_its_listeners()
    {
        var (replacements, gold) = (0, 0);
        PlayerData.Replaced.Subscribe(null, () => replacements++);
        // Subscribed on the old record, yet it must hear the 9 gold added to the new one.
        Record.GoldChanged.Subscribe(null, change => gold += change);

        PlayerData.Instance = PlayerData.CreateNew();
        game.Player.WithEnergy(2).With(ITEM.EXP, 20).With(ITEM.GOLD, 9).WithMonster(0).WithFloorsCleared(4);

        // The 20 EXP fill the first level, and the level-up brings energy from 2 to 12.
        Assert.Equal((1, 9, 12), (replacements, gold, EnergyManager.Instance.energy));
        Assert.Equal(GameData.gallery.Length, Record.gd.Count);
        Assert.Equal(1u, Record.OwnedMonsters.Single().cId);
        game.SaveAndRestart();
        Assert.Equal(4, Record.GetHighestChallenge());
    }

    [Fact]
    public void Another_yearly_event_starts_the_tower_afresh()
    {
        // The saved record now names another event than the running one, which clears the four
        // floors on loading.
        game.Player.WithFloorsCleared(4).Record._event = (byte)EVENT_OF_YEAR.CHRISTMAS;
        game.SaveAndRestart();
        Assert.Equal(0, Record.GetHighestChallenge());
    }

    [Fact]
    public void The_barn_grows_reuses_freed_slots_and_drops_a_sold_monster_from_the_arena_team()
    {
        for (var i = 0; i < MonsterBox.Size; i++)
            game.Player.WithMonster(i);
        game.Player.WithArenaTeam();
        // A full first barn makes the next free slot the first of a second barn.
        Assert.Equal<(int, int)?>((1, 0), Record.GetFreeSlotInBarn());

        Record.RemoveMonster(Record.OwnedMonsters.ElementAt(2));
        Assert.Equal<(int, int)?>((0, 2), Record.GetFreeSlotInBarn());
        game.SaveAndRestart();

        // The sold monster's place in the team turns to 0 and the others keep theirs. The second
        // barn stays although it is empty.
        Assert.Equal([1u, 2, 0, 4, 5, 6], Record.pvpTeam.cId);
        Assert.Equal(2, Record.barns.Count);
    }

    [Fact]
    public void A_monster_in_a_slot_that_does_not_exist_is_rehoused()
    {
        // No barn has the number 40, so loading must find the monster a real slot, here its old
        // one.
        game.Player.WithMonster(0).WithMonster(3).Record.OwnedMonsters.First().box = 40;
        game.SaveAndRestart();
        Assert.Equal(Record.OwnedMonsters, Record.barns[0].monster[..2]);
    }

    [Fact]
    public void Rebuilding_the_catalogue_marks_the_line_of_an_evolved_monster_only()
    {
        game.Player.WithMonster(7).WithMonster(0).Record.UpdateZentadex();
        // Race 7 brings in its whole line, 6 to 8, while race 0 brings in itself alone. The list
        // is in id order, not in the order of adding.
        Assert.Equal([0, 6, 7, 8], Record.zentadex.Select(entry => (int)entry.id));
    }

    [Fact]
    public void Chapters_played_out_of_order_keep_their_own_maps()
    {
        Record.SaveCampaignData(new CampaignMapData { id = 3, isDiscovered = [true, false, false] }, DIFFICULTY.NORMAL);
        Record.SaveCampaignData(new CampaignMapData { id = 0, isDiscovered = [true] }, DIFFICULTY.NORMAL);
        Record.SaveCampaignData(new CampaignMapData { id = 3, isDiscovered = [true, true, false] }, DIFFICULTY.NORMAL);

        // Chapter 3 was saved first and again later: the later map counts, and two of three places
        // give 66, cut and not rounded up. Chapters not played read 0.
        Assert.Equal([100, 0, 0, 66], Enumerable.Range(0, 4).Select(id => Record.GetStoryProgressByIdAndDifficulty(id, DIFFICULTY.NORMAL)));
        Assert.False(Record.HasStoryProgress(3, DIFFICULTY.EASY));

        Record.RestoreCampaignData(new CampaignMapData { id = 2, isDiscovered = [true] });
        game.Restart();
        // RestoreCampaignData takes no difficulty and files the map under EASY.
        Assert.Equal(100, Record.GetStoryProgressByIdAndDifficulty(2, DIFFICULTY.EASY));
    }

    [Theory]
    [InlineData(4, 3, 1000)]
    [InlineData(5, 0, 1000)]
    [InlineData(5, 3, 1157)]
    [InlineData(30, 10, 1623)]
    public void Energy_gets_dearer_with_each_refill_from_level_five(int level, int refills, int price)
    {
        game.Player.AtLevel(level);
        for (var i = 0; i < refills; i++)
            Record.IncreaseTimeBuyEnergy();
        // From level five a refill adds 5 percent, cut to a whole number at each step: 1000, 1050,
        // 1102, 1157. Ten steps give 1623, where a single cut at the end would give 1628.
        Assert.Equal(price, Record.GetExtraEnergyGoldPrice());
    }

    [Fact]
    public void Combat_power_counts_six_monsters_complete_galleries_and_the_level()
    {
        game.Player.AtLevel(12);
        foreach (var level in new[] { 10, 1, 20, 30, 12, 14, 16 })
            game.Player.WithMonster(0, level);
        Record.UpdateGalleryStat(0, [10, 20, 1, 2, 3, 4, 5, 6], new int[GD.BonusCount]);
        // Seven monsters are owned but six count, so the weakest, at level 1, drops out. Level 12
        // adds 1200. The gallery's stats are set but add nothing while it is incomplete.
        var withoutGallery = Record.OwnedMonsters.Where(monster => monster.level > 1).Sum(monster => monster.power) + 1200;
        Assert.Equal(withoutGallery, ProfileManager.Instance.ReCalculateCP().newCP);

        Array.Fill(Record.GetGallery(0).r, 0);
        // Filling the slots completes the gallery, which adds 105 for each of the six monsters.
        // The first value is the result of the previous calculation, so that call has to come
        // before.
        Assert.Equal(new CombatPowerChange(withoutGallery, withoutGallery + 6 * 105), ProfileManager.Instance.ReCalculateCP());
    }

    [Fact]
    public void Unsealing_returns_the_monsters_of_one_rarity_and_unequips_the_gallery()
    {
        foreach (var rarity in new[] { RARITY.RARE, RARITY.RARE, RARITY.ALPHA })
            Record.SaveSealedMonsterStoredData(0, 0, PlayerBuilder.Monster(0, 40, rarity));
        Array.Fill(Record.GetGallery(0).r, (int)RARITY.RARE);
        Record.EquipGallery(0);

        Record.RestoreSealedMonsterStoredData(0, 0, (int)RARITY.RARE);
        // The two RARE monsters can be sealed again only after UnsealMonster has run too. The
        // ALPHA one was not asked for and stays stored.
        Assert.Empty(Record.GetSealableMonster(0, 0, rid: 0));
        Record.UnsealMonster(0, 0);
        Record.UpdateGalleryData();

        Assert.Equal(2, Record.GetSealableMonster(0, 0, rid: 0).Count);
        Assert.Equal(RARITY.ALPHA, Record.sm.Single().mon.rarity);
        Assert.False(Record.GetGallery(0).e);
    }

    [Fact]
    public void A_new_players_first_tower_run_is_scored_and_a_low_floor_is_not()
    {
        game.Player.WithMonster(0, 5).WithMonster(3, 20).WithFloorsCleared(5);
        (Record.wpvp, Record.lpvp, Record.trainerInfo.avatar) = (3, 1, new PlayerAvatar { id = 12, skin = 2 });
        var team = new TrainerInfo { team = [.. Record.OwnedMonsters] };

        Record.SetHighestChallengeSCR(4, 1234, team);
        // Floor 3 with 9999 would score 4999, below the 5123 already held, so the better run
        // stays.
        Record.SetHighestChallengeSCR(3, 9999, team);

        var profile = Record.GetPublicProfile();
        // The score is (floor + 1) * 1000 plus a tenth of the points: 5000 + 123. Avatar 12 with
        // skin 2 is packed as 122, and 3 wins to 1 loss make 75 percent.
        Assert.Equal((5123, 122, 75f), (profile.rs, profile.av, profile.wr));
        // One list keeps the team's order, the other puts the level 20 monster first.
        Assert.Equal([0, 3], profile.mc.Select(monster => monster.mid));
        Assert.Equal([3, 0], profile.ms.Select(monster => monster.mid));
    }

    [Fact]
    public void A_tower_score_made_before_the_player_has_a_profile_makes_one()
    {
        PlayerData.Instance = PlayerData.CreateNew();
        game.Player.WithMonster(3, 8);
        Assert.Null(Record._pp);

        Record.SetHighestChallengeSCR(0, 250, new TrainerInfo { team = [.. Record.OwnedMonsters] });

        var profile = Assert.IsType<PublicProfile>(Record._pp);
        // Floor 0 with 250 points gives 1000 + 25, and a player without a name gets the default
        // one.
        Assert.Equal((1025, "player"), (profile.rs, profile.pn));
        Assert.Equal([3], profile.mc.Select(monster => monster.mid));
    }

    [Fact]
    public void No_one_is_administrator_while_none_is_set()
    {
        Assert.False(Record.IsAdmin());
        // The inner assignment gives the setting and the record the same id, which is what makes
        // an administrator.
        Record.SetUserID(GameSettings.Current.AdminId = "keeper");
        Assert.True(Record.IsAdmin());
    }
}
