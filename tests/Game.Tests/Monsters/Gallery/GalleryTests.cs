/*
 * Checks the life of a gallery: sealing monsters into its slots, paying in charms, rolling and
 * locking bonuses, and taking a monster back out. Most tests tap through the popup and compare the
 * charm count with the welcome grant, their starting balance; SpendDownTo lowers it for the
 * shortfall cases. WithActiveGallery serves the tests that need a filled gallery without sealing
 * one first. The test of the odds calls GalleryBonuses directly in a sandboxed record, since it
 * needs twenty thousand rolls.
 */
using Hatchvale.Game.Monsters.Gallery;

namespace Hatchvale.Game.Tests.Monsters.Gallery;

public class GalleryTests
{
    /// <summary>
    /// Balances are written as this grant less the costs: 5 for a seal, 50 for an unsealing, and
    /// for a re-roll 5 with nothing locked or 50 with two bonuses locked.
    /// </summary>
    private const int Welcome = PopupGallery.WelcomeCharms;

    [Fact]
    public void Sealing_every_slot_activates_the_gallery_and_unsealing_gives_the_same_monster_back()
    {
        using var game = TestGame.AtHome(player => player
            .WithMonster(35, 40, RARITY.MYTHICAL).WithMonster(65, 40, RARITY.RARE).WithMonster(85, 40).WithMonster(85, 40, RARITY.ALPHA));
        // Kept as JSON so that the monster returned by unsealing is compared in all its serialized
        // fields, not just species and level.
        var first = RecordJson.ToJson(game.Player.OwnedMonsters.First());

        // Two monsters of species 85 fit slot 2, so a choice is needed; monster-1 is the ALPHA
        // one, which leaves the COMMON one in the barn.
        game.OpenGallery().Seal(0).Seal(1).Tap("slot-2/seal").Tap("monster-1");
        Assert.False(game.CanTap("PopupConfirmSeal/seal"));
        game.Tap("consent").DoubleTap("PopupConfirmSeal/seal").Tap("equip").Restart().CloseWindows();
        Assert.Equal([4, 1, 2], game.Player.GetGallery(0).r);
        Assert.Equal(RARITY.COMMON, Assert.Single(game.Player.OwnedMonsters).rarity);
        Assert.Equal((Welcome - 15, true), (Charms(game), game.Player.GetGallery(0).e));

        // The slots hold MYTHICAL, RARE and ALPHA, and the title goes by the lowest of them.
        Assert.StartsWith("[RARE]", game.OpenGallery().Wait(1).TextOf("gallery-title"));
        // The kill follows at once, so the checks below pass only if the unsealing has stored its
        // own result. The double tap must charge once: three seals at 5 and one unsealing at 50
        // make the 65 spent.
        game.Tap("slot-0/unseal").Tap("consent").DoubleTap("PopupConfirmSeal/unseal").Kill();
        Assert.Equal(first, RecordJson.ToJson(game.Player.barns[0].monster[0]));
        Assert.Equal((2, 2), (game.Player.OwnedMonsters.Count(), game.Player.sm.Count));
        Assert.Equal((Welcome - 65, false, -1), (Charms(game), game.Player.GetGallery(0).e, game.Player.GetGalleryRarity(0)));
    }

    /// <summary>
    /// Each row is one short of a limit: level 39 where 40 is needed, and 4 charms where a seal
    /// costs 5.
    /// </summary>
    [Theory]
    [InlineData(39, 5, "not_enough_mature")]
    [InlineData(40, 4, "not_enough_unsold_0")]
    public void A_refused_seal_takes_nothing(int level, int charms, string message)
    {
        using var game = TestGame.AtHome(player => player.WithMonster(35, level)).OpenGallery();
        SpendDownTo(game, charms);

        Assert.True(game.Seal(0).Wait(1).ShowsKey(message, "Sealing Charm"));
        Assert.Equal((charms, 1, 0), (Charms(game), game.Player.OwnedMonsters.Count(), game.Player.sm.Count));
    }

    [Fact]
    public void Too_few_charms_neither_roll_nor_unseal()
    {
        using var game = WithActiveGallery();
        // One short of 50, the price of unsealing and also of a re-roll with two locks. Without
        // the two locks below the re-roll would cost only 5 and go through.
        SpendDownTo(game, 49);

        game.Tap("bonus-0").Tap("bonus-1").Tap("reroll").Tap("yes").Tap("slot-0/unseal").Tap("consent").Tap("PopupConfirmSeal/unseal").Wait(1);

        // No shop sells charms, so the shortfall names them and sends nobody to a shop.
        Assert.True(game.ShowsKey("not_enough_unsold_0", "Sealing Charm"));
        Assert.False(game.ShowsKey("shopping"));
        Assert.Equal((49, 0, 3), (Charms(game), game.Player.GetGallery(0).Power, game.Player.sm.Count));
    }

    [Fact]
    public void A_re_roll_is_paid_once_and_leaves_locked_values_alone()
    {
        using var game = WithActiveGallery().DoubleTap("reroll").Wait(1);
        int[] before = [.. game.Player.GetGallery(0).s];

        game.Tap("bonus-1").Tap("bonus-7").Tap("reroll").Restart();

        var after = game.Player.GetGallery(0).s;
        Assert.Equal((Welcome - 5 - 50, before[1], before[7]), (Charms(game), after[1], after[7]));
        Assert.NotEqual(before, after);
    }

    [Fact]
    public void The_power_toast_of_a_re_roll_leaves_the_rolled_values_in_sight()
    {
        using var game = WithActiveGallery().Tap("reroll").Wait(1);

        var toast = game.Find<PanelPowerup>(nameof(PanelPowerup)).ScreenBounds;
        var covered = Enumerable.Range(0, GD.BonusCount).Where(index => Overlap(toast, game.Find<Node>($"bonus-{index}").ScreenBounds));
        Assert.Empty(covered);

        // The comparisons are strict, so rectangles that only share an edge do not count as
        // overlapping.
        static bool Overlap(Rect a, Rect b) => a.Corner.X < b.End.X && b.Corner.X < a.End.X && a.Corner.Y < b.End.Y && b.Corner.Y < a.End.Y;
    }

    [Fact]
    public void Locking_everything_stops_the_re_roll_only_until_a_gallery_is_shown_again()
    {
        using var game = WithActiveGallery();
        // Each tap adds a lock before the price is read, so the list runs from one lock to all
        // eight. ToList makes the taps happen once, here; going through a lazy query again would
        // tap the bonuses again.
        var prices = Enumerable.Range(0, GD.BonusCount).Select(index => game.Tap($"bonus-{index}").TextOf("reroll-cost")).ToList();
        Assert.Equal(["20", "50", "80", "120", "200", "300", "400", "0"], prices);
        Assert.False(game.CanTap("reroll"));

        // Showing another gallery and coming back drops the locks, so the re-roll costs 5 again.
        game.Tap("gallery-1").Tap("gallery-0").Tap("reroll");
        Assert.Equal(Welcome - 5, Charms(game));
    }

    [Fact]
    public void Values_above_a_fallen_rarity_are_capped_when_shown()
    {
        using var game = TestGame.AtHome(player => player.WithGallery(0, RARITY.COMMON).Change(record => record.GetGallery(0).s[3] = 60));
        game.OpenGallery();
        Assert.Equal(("+9", 4), (game.TextOf("bonus-3/value"), game.Player.GetGallery(0).sr[3]));
    }

    [Fact]
    public void The_element_bonus_is_named_like_the_stats_and_only_its_figure_is_set_as_one()
    {
        using var game = TestGame.AtHome(player => player.WithGallery(0, RARITY.COMMON));
        game.OpenGallery();
        var row = $"bonus-{GalleryBonuses.ElementBonus}";
        Assert.Matches(@"^\+\d+%$", game.TextOf($"{row}/value"));
        Assert.Matches(@"\p{L}{3,}.* \+\d+%", game.TextOf(row));
    }

    [Fact]
    public void Rolls_keep_to_the_weights_and_bands_of_their_tiers()
    {
        const int Rolls = 20_000;
        using var sandbox = new RecordSandbox();
        var gallery = sandbox.Player.WithGallery(1, RARITY.DEMONIC).Record.GetGallery(1);
        // The new bool array is all false, so nothing is locked and each pass rolls every bonus.
        // The results are read back through the gallery fetched above.
        var rolls = Enumerable.Range(0, Rolls).Select(_ =>
        {
            GalleryBonuses.RandomAll(1, new bool[GD.BonusCount]);
            return (Stat: gallery.s[0], Tier: gallery.sr[0], Element: gallery.s[7], ElementTier: gallery.sr[7]);
        }).ToList();

        (int Percent, int Least, int Most, int[] Element)[] tiers =
            [(60, 0, 40, [1]), (25, 41, 60, [2]), (10, 61, 80, [4, 5]), (4, 81, 94, [7, 8]), (1, 95, 100, [10])];
        // The position of a row in the table is the tier number it describes.
        foreach (var (tier, expected) in tiers.Index())
        {
            var stats = rolls.Where(roll => roll.Tier == tier).Select(roll => roll.Stat).ToList();
            // For a true share of 60% over 20,000 rolls the standard deviation is about 0.35
            // points, so 0.9 leaves room for chance.
            Assert.Equal(expected.Percent, 100.0 * stats.Count / Rolls, tolerance: 0.9);
            Assert.Equal(expected.Least, stats.Min());
            // The highest value may be missed by one, while the lowest has to turn up exactly.
            Assert.InRange(stats.Max(), expected.Most - 1, expected.Most);
            // The sign is dropped because it is a matter apart from the size: the last check
            // expects 89% of the element rolls to be negative.
            Assert.Equal(expected.Element, rolls.Where(roll => roll.ElementTier == tier).Select(roll => Math.Abs(roll.Element)).Distinct().Order());
        }

        Assert.Equal(89, 100.0 * rolls.Count(roll => roll.Element < 0) / Rolls, tolerance: 1);
    }

    private static TestGame WithActiveGallery() => TestGame.AtHome(player => player.WithGallery(0, RARITY.DIVINE)).OpenGallery();

    private static int Charms(TestGame game) => game.Owned(ITEM.SEALING_CHARM);

    /// <summary>
    /// Spends the difference, so it can only lower the balance; charms must not exceed what is
    /// owned.
    /// </summary>
    private static void SpendDownTo(TestGame game, int charms) => game.Player.ConsumeItem(new Item(ITEM.SEALING_CHARM, Charms(game) - charms));
}
