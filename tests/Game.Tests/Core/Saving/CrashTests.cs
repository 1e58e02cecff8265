/*
 * Plays rolls and saves through the game's own screens, and checks what survives when a write is
 * delayed, lost, refused or damaged. Rolls and Approaches share their keys, so a theory passes
 * just a name and each test looks up the setup, the taps and the state to compare. HeldSaves keeps
 * a save from landing until the test releases or loses it, while a link to /dev/full under the
 * temporary name makes writing fail. A state read after Kill comes from what was on disk, so
 * comparing it with an earlier one tells whether the roll was kept.
 */
using Hatchvale.Game.Core.Saving;
using Hatchvale.Game.Monsters;
using Hatchvale.Game.Monsters.Starters;

namespace Hatchvale.Game.Tests.Core.Saving;

public sealed class CrashTests
{
    /// <summary>
    /// What one opened chest of this type must add: two opened make 4000, and all four make 8000.
    /// </summary>
    private const int GoldPerChest = 2000;

    /// <summary>
    /// Approaches reads this array and BonusValues while it is itself being initialised, and static
    /// fields are initialised in textual order, so both must stay declared above it.
    /// </summary>
    private static readonly string[] PotentialBars = [.. Stats.All.Select(stat => $"potential-{Stats.Name(stat)}")];
    private static readonly string[] BonusValues = [.. Enumerable.Range(0, GD.BonusCount).Select(row => $"bonus-{row}/value")];

    /// <summary>
    /// Each roll that the player sees revealed: the player it needs, the taps that make it, returning whether its reveal is on
    /// screen, and what of the record it changes.
    /// </summary>
    private static readonly Dictionary<string, Roll> Rolls = new()
    {
        ["chest"] = new(
            player => player.With(new ItemTreasure(GIFT_TYPE.ARENA_GIFT_LEVEL_1) { q = 2 }),
            game => Revealing(game.Tap("home_treasure").Tap("open-1"), () => game.IsVisible("RewardShowCase")),
            game => $"{game.Owned(ITEM.GOLD)} {game.Player.GetAllTreasure().Single().q}"),
        ["egg"] = new(
            player => player.WithMonster(0, 10).With(Item.Egg(EGG_TYPE.RARE, 2)),
            game => Revealing(game.Tap("egg-house").Tap("egg-RARE/open").Tap("hatch"), () => game.IsVisible("claim")),
            game => $"{game.Owned(ITEM.GOLD)} {game.Player.GetItemQuantity(Item.Egg(EGG_TYPE.RARE))} {game.Player.OwnedMonsters.Count()}"),
        ["potential"] = new(
            player => player.WithMonster(0, 5, RARITY.RARE).With(ITEM.CANDY, 10),
            game => Changing(game.OpenMonster("tab_feed"), "potential_reroll", () => TextsOf(game, PotentialBars)),
            game => $"{game.Owned(ITEM.CANDY)} {string.Join(',', game.Player.OwnedMonsters.Single().potential)}"),
        ["sacrifice"] = new(
            player => player.AtLevel(9).WithMonster(2, 40, RARITY.DIVINE),
            game => Revealing(game.GoToWorkshop("sacrifice").PlaceSubject().Tap("fusion_sacrifice"), () => game.IsVisible("orbs-gained")),
            game => $"{game.Player.GetItemQuantity(Item.Orb(2))} {game.Player.OwnedMonsters.Count()}"),
        ["gallery"] = new(
            player => player.WithGallery(0, RARITY.DIVINE).With(ITEM.SEALING_CHARM, 20),
            game => Changing(game.OpenGallery(), "reroll", () => TextsOf(game, BonusValues)),
            game => $"{game.Owned(ITEM.SEALING_CHARM)} {string.Join(',', game.Player.GetGallery(0).s)}"),
        ["starter"] = new(
            _ => { },
            game =>
            {
                // No tap leads to this popup here, so it is shown directly. It closes once the
                // pick is accepted, which is why its reveal is the popup being gone and not
                // something appearing.
                SelectStarterPopup.Instance.Show();
                return Revealing(game.Wait(1).Tap("starter-1").Tap("pick"), () => !game.IsOpen<SelectStarterPopup>());
            },
            game => $"{game.Player.OwnedMonsters.Count()} {game.Player.trainerInfo.avatar.id}"),
    };

    [Fact]
    public void Chests_opened_a_second_apart_are_both_kept_through_a_crash_at_any_moment_after()
    {
        // Four chests serve two rounds of two: the first round must leave 2, and the second none.
        using var game = TestGame.AtHome(player => player.With(new ItemTreasure(GIFT_TYPE.ARENA_GIFT_LEVEL_1) { q = 4 }));

        // The second chest is opened inside the five seconds for which a save may be held back.
        // Waiting 6 seconds outlasts that, so the kill must find both chests in the file.
        game.Tap("home_treasure").Tap("open-1").Tap("continue").Wait(1).Tap("open-1").Tap("continue").Wait(6).Kill();
        Assert.Equal((2 * GoldPerChest, 2), (game.Owned(ITEM.GOLD), game.Player.GetAllTreasure().Single().q));

        // A crash the moment a chest is shown finds it opened and paid for, so that it cannot be rolled again.
        game.CloseWindows().Tap("home_treasure").Tap("open-1").Tap("continue").Wait(1).Tap("open-1").Wait(0.5f).Kill();
        // With the last chest gone the record holds no treasure entry at all, so the count of
        // entries is compared here and not a quantity of 0.
        Assert.Equal((4 * GoldPerChest, 0), (game.Owned(ITEM.GOLD), game.Player.GetAllTreasure().Count));
    }

    /// <summary>
    /// Only names are handed to the theory, since the delegates in a Roll could not be shown or
    /// told apart in a test's name.
    /// </summary>
    public static TheoryData<string> RollNames => [.. Rolls.Keys];

    [Theory]
    [MemberData(nameof(RollNames))]
    public void A_roll_is_shown_only_once_it_is_on_disk_and_a_crash_before_leaves_it_unrolled(string name)
    {
        var (setup, makeAndWatch, state) = Rolls[name];
        using var game = TestGame.AtHome(setup);
        // Read before the roll, as text that joins what the roll spends with what it gives, so
        // that a change to either one shows.
        var before = state(game);

        // The first pass never lets the save land. Six seconds are more than any throttle would
        // take, so a reveal still missing by then is waiting for the disk. The held save is lost
        // before the kill, so the game has only the older record to come back to.
        using (var disk = new HeldSaves())
        {
            var revealed = makeAndWatch(game);
            game.Wait(6);
            Assert.False(revealed());
            disk.Lose();
            game.Kill();
        }

        Assert.Equal(before, state(game));

        // The second pass makes the same roll again from the restored record and lets its save
        // land, which proves that the reveal was held back by the disk and not missing altogether.
        using (var disk = new HeldSaves())
        {
            var revealed = makeAndWatch(game.CloseWindows());
            game.Wait(1);
            Assert.False(revealed());
            disk.Release();
            game.WaitUntil(revealed, "the reveal once the save has landed", seconds: 10);
        }
    }

    /// <summary>
    /// For the rolls of <see cref="Rolls"/> that reveal what they gave: the way to the roll, the taps that make and show it, and
    /// the names of what shows it.
    /// </summary>
    private static readonly Dictionary<string, (Func<TestGame, TestGame> Approach, string[] Taps, string[] Shown)> Approaches = new()
    {
        ["chest"] = (game => game.Tap("home_treasure"), ["open-1"], ["RewardShowCase"]),
        ["egg"] = (game => game.Tap("egg-house"), ["egg-RARE/open", "hatch"], ["claim"]),
        ["potential"] = (game => game.OpenMonster("tab_feed"), ["potential_reroll"], PotentialBars),
        ["sacrifice"] = (game => game.GoToWorkshop("sacrifice").PlaceSubject(), ["fusion_sacrifice"], ["orbs-gained"]),
        ["gallery"] = (game => game.OpenGallery(), ["reroll"], BonusValues),
    };

    /// <summary>
    /// Taken from Approaches and not from Rolls, which leaves out "starter": its popup closes
    /// without showing what was given.
    /// </summary>
    public static TheoryData<string> RevealingRolls => [.. Approaches.Keys];

    [Theory]
    [MemberData(nameof(RevealingRolls))]
    public void A_roll_whose_save_fails_is_never_shown_but_taken_back_and_the_player_is_told(string name)
    {
        // The taps are needed apart from the way to the screen, because the test has to read the
        // screen between the two, so MakeAndWatch is passed over.
        var ((setup, _, state), (approach, taps, shownBy)) = (Rolls[name], Approaches[name]);
        using var game = TestGame.AtHome(setup);
        var temporary = DataFolder.PathOf(SaveFile.Name + ".tmp");
        var before = state(approach(game));
        // Null when the reveal is a part that is not on screen yet, as for "chest". For
        // "potential" and "gallery" it is the text of the values before the roll.
        var screen = ShownBy(game, shownBy);

        // Opening the link succeeds but writing to it reports a full disk, so the save fails at
        // the temporary file. It is put there only after the approach, so that nothing before the
        // roll is refused.
        File.CreateSymbolicLink(temporary, "/dev/full");
        MakeRoll(game, taps);
        var isShown = false;
        var takenBack = Localization.Get("save_taken_back_why", "").Trim();
        // The flag is gathered with |= on each poll, so a reveal that is seen once and then hidden
        // still counts. Parts that are missing give null and do not count, nor do values that
        // still read as they did before the roll.
        game.WaitUntil(() => (isShown |= ShownBy(game, shownBy) is { } now && now != screen) || game.Shows(takenBack),
            "the word that the roll was taken back", seconds: 10);
        Assert.False(isShown);
        Assert.Equal(before, state(game));
        // Three seconds later the message must still stand, so that the player has time to read
        // it.
        Assert.True(game.Wait(3).Shows(takenBack));
        Assert.False(game.IsVisible("RewardShowCase"));

        // Once saving works, the roll can be made again, and it is kept.
        File.Delete(temporary);
        // The link has to be gone first, or this roll would be refused as well. Windows are closed
        // and the approach is made anew, because the taps start from the roll's own screen.
        MakeRoll(approach(game.CloseWindows()), taps);
        game.Wait(6).Kill();
        Assert.NotEqual(before, state(game));
    }

    [Theory]
    [InlineData("egg")]
    [InlineData("chest")]
    public void A_window_closed_before_its_reveal_shows_what_was_rolled_only_once_it_is_on_disk(string name)
    {
        var (setup, makeAndWatch, _) = Rolls[name];
        using var game = TestGame.AtHome(setup);
        var gold = game.Owned(ITEM.GOLD);

        using var disk = new HeldSaves();
        // The returned check is not needed: the window it watches is about to be closed, and the
        // reward has to appear in another way.
        makeAndWatch(game);
        // Nothing offers to close these windows before their reveal; a sign-in that brings other progress closes every window.
        var window = PopupManagerNol.Instance.Top;
        PopupManagerNol.Instance.CloseAllPopup();
        game.Wait(1);
        Assert.False(window?.IsShowed);
        Assert.False(game.IsVisible("RewardShowCase"));

        disk.Release();
        game.WaitFor("RewardShowCase", seconds: 10);
        Assert.True(game.Owned(ITEM.GOLD) > gold);
        // The amount shown must be the gold that was really added, found as the difference from
        // the gold before the roll.
        Assert.True(game.Shows($"{game.Owned(ITEM.GOLD) - gold}"));
    }

    [Fact]
    public void A_damaged_save_gives_back_the_one_before_and_the_message_box_says_so()
    {
        using var game = TestGame.AtHome(player => player.With(ITEM.GOLD, 5));
        // The newest save now holds 7 gold and the one before it 5, so the amount tells which of
        // them was loaded.
        game.Player.AddItem(new Item(ITEM.GOLD, 2));
        game.Player.Save(checkCooldown: false, pushCloud: false);
        SaveFile.WaitForWrites();
        var newest = DataFolder.PathOf(SaveFile.Name);
        // Keeps the first 100 bytes, which cuts the file short in the middle of the record. The
        // writes must have finished, or a late one would replace the damaged file.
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
        // Saving twice puts this same moment of the tutorial into both the newest file and the one
        // before, so the restored record also leads to the professor.
        game.Player.Save(checkCooldown: false, pushCloud: false);
        game.Player.Save(checkCooldown: false, pushCloud: false);
        SaveFile.WaitForWrites();
        var newest = DataFolder.PathOf(SaveFile.Name);
        File.WriteAllBytes(newest, File.ReadAllBytes(newest)[..100]);

        game.Kill().WaitUntil(() => game.IsOpen<NotifyPopup>(), "the message box");

        // Being open is not enough: a second later the button must still be within reach, which it
        // would not be with the dialogue lying over the box.
        Assert.True(game.Wait(1).CanTap("yes"));
        game.Tap("yes").WaitUntil(() => game.IsVisible("DialogManager"), "the professor");
    }

    [Fact]
    public void A_full_disk_is_told_once_while_saves_fail_and_again_after_one_has_succeeded()
    {
        using var game = TestGame.AtHome();
        var temporary = DataFolder.PathOf(SaveFile.Name + ".tmp");
        // Makes one save on a full or a working disk and returns whether the player was told. It
        // closes the box afterwards, so that a message left over is not counted for the next save.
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

        // The second failure in a row stays quiet, the success in third place says nothing but
        // ends the silence, and the fourth save is told again. Each failure must also remove the
        // link, or creating it anew would throw.
        Assert.Equal([true, false, false, true], new[] { true, true, false, true }.Select(ToldAfterSaving));
        Assert.False(Path.Exists(temporary));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_failed_save_says_what_is_wrong_a_full_disk_or_a_folder_that_cannot_be_written_and_where(bool isDiskFull)
    {
        using var game = TestGame.AtHome();
        var temporary = DataFolder.PathOf(SaveFile.Name + ".tmp");
        if (isDiskFull)
            File.CreateSymbolicLink(temporary, "/dev/full");
        else
            Directory.CreateDirectory(temporary);

        game.Player.Save(checkCooldown: false, pushCloud: false);
        SaveFile.WaitForWrites();
        game.Wait(0.5f);

        Assert.True(isDiskFull
            ? game.ShowsKey("save_failed", "No space left on device : '" + temporary + "'")
            : game.ShowsKey("save_not_writable", DataFolder.Root, Refusal(temporary)));
    }

    // A player who is told that the game could not save reads it and goes on.
    private static void MakeRoll(TestGame game, string[] taps)
    {
        // The check comes before each tap and not once at the start, because a box can open
        // between two taps and would cover the next button.
        foreach (var tap in taps)
        {
            if (game.IsOpen<NotifyPopup>())
                game.Tap("yes");
            game.Tap(tap);
        }
    }

    // What the named parts of a roll's screen show, or null when they are not all on screen.
    private static string? ShownBy(TestGame game, string[] names) => names.All(game.IsVisible) ? TextsOf(game, names) : null;

    /// <summary>
    /// Gets the system's own wording by making the same refused attempt, so the path must still be
    /// blocked when this runs. If it could be opened, the assertion itself would fail.
    /// </summary>
    private static string Refusal(string path) =>
        Assert.ThrowsAny<Exception>(() => new FileStream(path, FileMode.Create, FileAccess.Write).Dispose()).Message;

    /// <summary>Takes the roll, made by the taps that came before, as revealed once it holds.</summary>
    private static Func<bool> Revealing(TestGame _, Func<bool> revealed) => revealed;

    /// <summary>Taps a button, and takes the roll as revealed once what the screen shows has changed.</summary>
    private static Func<bool> Changing(TestGame game, string button, Func<string> shown)
    {
        // Must be read before the tap, as the returned check compares each later reading with it.
        var before = shown();
        game.Tap(button);
        return () => shown() != before;
    }

    private static string TextsOf(TestGame game, IEnumerable<string> names) => string.Join(' ', names.Select(game.TextOf));

    /// <summary>
    /// Calling MakeAndWatch makes the roll at once. The function it returns only looks at the
    /// screen, so it can be polled as often as needed.
    /// </summary>
    private sealed record Roll(Action<PlayerBuilder> Setup, Func<TestGame, Func<bool>> MakeAndWatch, Func<TestGame, string> State);
}
