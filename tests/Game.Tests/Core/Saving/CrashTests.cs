using Hatchvale.Game.Core.Saving;

namespace Hatchvale.Game.Tests.Core.Saving;

public sealed class CrashTests
{
    private const int GoldPerChest = 2000;

    [Fact]
    public void Chests_opened_a_second_apart_are_both_kept_through_a_crash_at_any_moment_after()
    {
        using var game = TestGame.AtHome(player => player.With(new ItemTreasure(GIFT_TYPE.ARENA_GIFT_LEVEL_1) { q = 4 }));

        game.Tap("home_treasure").Tap("open-1").Tap("continue").Wait(1).Tap("open-1").Tap("continue").Wait(6).Kill();
        Assert.Equal((2 * GoldPerChest, 2), (game.Owned(ITEM.GOLD), game.Player.GetAllTreasure().Single().q));

        // A crash the moment a chest is shown finds it opened and paid for, so that it cannot be rolled again.
        game.CloseWindows().Tap("home_treasure").Tap("open-1").Tap("continue").Wait(1).Tap("open-1").Wait(0.5f).Kill();
        Assert.Equal((4 * GoldPerChest, 0), (game.Owned(ITEM.GOLD), game.Player.GetAllTreasure().Count));
    }

    [Theory]
    [InlineData("chest")]
    [InlineData("egg")]
    public void A_roll_is_shown_only_once_it_is_on_disk_and_a_crash_before_leaves_it_unrolled(string roll)
    {
        var (chest, egg) = (new ItemTreasure(GIFT_TYPE.ARENA_GIFT_LEVEL_1) { q = 2 }, Item.Egg(EGG_TYPE.RARE, 2));
        using var game = TestGame.AtHome(player => player.WithMonster(0, 10).With(chest, egg));
        var before = (game.Owned(ITEM.GOLD), game.Player.GetAllTreasure().Single().q, game.Player.GetItemQuantity(egg), game.Player.OwnedMonsters.Count());
        bool Revealed() => game.IsVisible(roll == "chest" ? "RewardShowCase" : "claim");
        void Roll()
        {
            if (roll == "chest")
                game.Tap("home_treasure").Tap("open-1");
            else
                game.Tap("egg-house").Tap("egg-RARE/open").Tap("hatch");
        }

        using (var disk = new HeldSaves())
        {
            Roll();
            game.Wait(6);
            Assert.False(Revealed());
            disk.Lose();
            game.Kill();
        }

        Assert.Equal(before, (game.Owned(ITEM.GOLD), game.Player.GetAllTreasure().Single().q, game.Player.GetItemQuantity(egg), game.Player.OwnedMonsters.Count()));

        using (var disk = new HeldSaves())
        {
            game.CloseWindows();
            Roll();
            game.Wait(1);
            Assert.False(Revealed());
            disk.Release();
            game.WaitUntil(Revealed, "the reveal once the save has landed", seconds: 10);
        }
    }

    [Fact]
    public void A_damaged_save_gives_back_the_one_before_and_the_message_box_says_so()
    {
        using var game = TestGame.AtHome(player => player.With(ITEM.GOLD, 5));
        game.Player.AddItem(new Item(ITEM.GOLD, 2));
        game.Player.Save(checkCooldown: false, pushCloud: false);
        SaveFile.WaitForWrites();
        var newest = DataFolder.PathOf(SaveFile.Name);
        File.WriteAllBytes(newest, File.ReadAllBytes(newest)[..100]);

        game.Kill().WaitUntil(() => game.IsOpen<NotifyPopup>(), "the message box");

        Assert.True(game.ShowsKey("save_restored", newest + ".unreadable1"));
        Assert.Equal(5, game.Owned(ITEM.GOLD));
    }

    [Fact]
    public void A_restored_save_is_told_before_the_professor_speaks_over_it()
    {
        using var game = TestGame.NewPlayer();
        game.FollowTutorial(() => game.IsVisible("DialogManager"));
        game.Player.Save(checkCooldown: false, pushCloud: false);
        game.Player.Save(checkCooldown: false, pushCloud: false);
        SaveFile.WaitForWrites();
        var newest = DataFolder.PathOf(SaveFile.Name);
        File.WriteAllBytes(newest, File.ReadAllBytes(newest)[..100]);

        game.Kill().WaitUntil(() => game.IsOpen<NotifyPopup>(), "the message box");

        Assert.True(game.Wait(1).CanTap("yes"));
        game.Tap("yes").WaitUntil(() => game.IsVisible("DialogManager"), "the professor");
    }

    [Fact]
    public void A_full_disk_is_told_once_while_saves_fail_and_again_after_one_has_succeeded()
    {
        using var game = TestGame.AtHome();
        var temporary = DataFolder.PathOf(SaveFile.Name + ".tmp");
        bool ToldAfterSaving(bool diskIsFull)
        {
            if (diskIsFull)
                File.CreateSymbolicLink(temporary, "/dev/full");
            game.Player.Save(checkCooldown: false, pushCloud: false);
            SaveFile.WaitForWrites();
            var told = game.Wait(0.5f).IsOpen<NotifyPopup>() && game.ShowsKey("save_failed", "No space left on device : '" + temporary + "'");
            game.CloseWindows();
            return told;
        }

        Assert.Equal([true, false, false, true], new[] { true, true, false, true }.Select(ToldAfterSaving));
        Assert.False(Path.Exists(temporary));
    }
}
