/*
 * Drives the reward reveal, the treasure shelf and the countdown label mainly through a simulated
 * game, in which waits move time on and taps go to named nodes. A test opens a reveal through
 * UIManager, lets a measured time pass, then reads texts, positions and opacities at that moment.
 * The waits add up within a test, so changing one shifts the moment of the checks after it.
 * Merging is also tested directly on UIManager.CombineList, without a game, and the countdown runs
 * in a bare Sandbox.
 */
using Hatchvale.Game.Shell.Rewards;

namespace Hatchvale.Game.Tests.Shell.Rewards;

public class RewardTests
{
    /// <summary>
    /// The title's full lift in screen units. The test compares against half of it, 75, so it has
    /// to follow the reveal's own layout.
    /// </summary>
    private const float TitleRise = 150;

    [Fact]
    public void A_reveal_merges_copies_counts_the_bonuses_and_calls_back_once()
    {
        using var game = TestGame.AtHome(player => player.AsVip(3));
        // The gold merges to 1000 + 500 = 1500 and the bonus of 2 doubles it to 3000, while the
        // single egg becomes 2. The VIP gold is listed apart from that sum.
        Item[] items = [new(ITEM.GOLD, 1000), Item.Egg(EGG_TYPE.RARE), new(ITEM.GOLD, 500)];
        var calls = 0;

        UIManager.Instance.ShowReward(items, () => calls++, bonus: 2, hasVIPBonus: true);
        // This tap lands before the items are in. The text read two seconds later shows that it
        // did not close the reveal.
        game.TapAt(Stage.Size / 2).Wait(2);

        Assert.Equal("You got +3000 VIP 3 +150 Gold +2 Rare Egg Tap to continue", game.TextOf(nameof(RewardShowCase)));
        game.DoubleTap("continue").Wait(1);
        // The double tap must count as one call, and the caller's first item must still hold 1000
        // after the merge and the bonus.
        Assert.Equal((1, 1000), (calls, items[0].q));
    }

    [Fact]
    public void Each_cell_fades_in_and_slides_into_its_place_one_after_another()
    {
        using var game = TestGame.AtHome();

        UIManager.Instance.ShowReward([new(ITEM.GOLD, 1), new(ITEM.GEM, 1), new(ITEM.CELL, 1)]);
        // Cells are matched by their type's name as a string, so renaming that type still compiles
        // and fails here at run time.
        var cells = Stage.Layer(Layers.Reveal).Descendants().Where(node => node.GetType().Name == "RevealCell").ToList();
        game.Wait(0.2f);
        var (first, last) = (cells[0], cells[^1]);
        // At 0.2 s the first cell is ahead of the last: it is more opaque and has less way left to
        // go. Both are still below their place, since a positive Y is an offset downwards.
        Assert.True(first.Position.Y > 0 && first.Opacity > 0 && last.Position.Y > first.Position.Y && last.Opacity < first.Opacity);

        game.Wait(0.5f);
        // By 0.7 s after the start the last cell has arrived too, so position and opacity are
        // compared exactly.
        Assert.All(cells, cell => Assert.Equal((Vector2.Zero, 1f), (cell.Position, cell.Opacity)));
    }

    [Fact]
    public void The_row_slides_into_its_place_while_the_reveal_fades_in()
    {
        using var game = TestGame.AtHome();

        UIManager.Instance.ShowReward([new(ITEM.GOLD, 1), new(ITEM.GEM, 1)]);
        var reveal = Stage.Layer(Layers.Reveal).Children.OfType<RewardShowCase>().Single();
        var row = reveal.Descendants().Single(node => node.Name == "row");
        game.Wait(0.12f);
        // Taken at 0.12 s; the second look comes at 0.22 s and the final one at 0.37 s, when the
        // row must be at rest.
        var start = row.Position.Y;
        game.Wait(0.1f);
        Assert.True(start > 0 && row.Position.Y > 0 && row.Position.Y < start && reveal.Opacity > 0);

        game.Wait(0.15f);
        Assert.Equal((Vector2.Zero, 1f), (row.Position, reveal.Opacity));
    }

    [Fact]
    public void A_reveal_takes_a_tap_only_once_its_items_are_in_and_calls_back_after_fading()
    {
        using var game = TestGame.AtHome();
        var calls = 0;

        UIManager.Instance.ShowReward([new(ITEM.GOLD, 1), new(ITEM.GEM, 1), new(ITEM.CELL, 1), Item.Egg(EGG_TYPE.RARE)], () => calls++);
        // With four items the button is still closed at 0.65 s and open at 0.75 s. More or fewer
        // items may move that moment, as the cells come in one after another.
        Assert.False(game.Wait(0.65f).CanTap("continue"));
        Assert.True(game.Wait(0.1f).CanTap("continue"));
        game.Tap("continue").Wait(0.1f);
        // The reveal is still fading 0.1 s after the tap, so it counts as revealing and the
        // callback has not run. Both change by 0.3 s.
        Assert.Equal((0, true), (calls, UIManager.Instance.IsRevealing));
        game.Wait(0.2f);
        Assert.Equal((1, false), (calls, UIManager.Instance.IsRevealing));
    }

    [Fact]
    public void A_reveal_that_explains_itself_lifts_its_title_before_the_words_come_in()
    {
        using var game = TestGame.AtHome();
        UIManager.Instance.ShowRewardCustom([new(ITEM.SEALING_CHARM, 100)], "A gift", "Charms to start with");
        // Looks the label up afresh on each call and needs exactly one with this text. A smaller Y
        // is higher on the screen, so a rising title gives falling values.
        float TitleTop() => game.All<Label>().Single(label => label.Text == "A gift").ScreenBounds.Corner.Y;

        var reveal = Stage.Layer(Layers.Reveal).Children.OfType<RewardShowCase>().Single();
        game.Step();
        var start = TitleTop();
        game.WaitUntil(() => reveal.Opacity >= 0.5f, "the reveal to be half in");

        // The lift is there to be seen: most of it comes once the reveal is more than half in.
        var rising = TitleTop();
        // At half opacity the title may have risen less than 75 of its 150.
        Assert.True(start - rising < TitleRise / 2, $"the title rose {start - rising} of {TitleRise} while the reveal was faint");
        Assert.False(game.Shows("Charms to start with"));
        Assert.True(game.Wait(0.25f).Shows("Charms to start with"));
        Assert.True(TitleTop() < rising);

        game.Wait(1).Tap("continue").Wait(0.5f);
        Assert.False(UIManager.Instance.IsRevealing);
    }

    [Fact]
    public void A_reveal_adds_up_like_items_only_and_leaves_the_callers_list_alone()
    {
        var (chest1, chest2) = (GIFT_TYPE.ARENA_GIFT_LEVEL_1, GIFT_TYPE.ARENA_GIFT_LEVEL_2);
        Item[] package =
        [
            Item.Egg(EGG_TYPE.COMMON), new(ITEM.GOLD, 100), Item.Egg(EGG_TYPE.RARE), new ItemTreasure(chest1), new(ITEM.GOLD, 50),
            new ItemMonster(new MonsterStoredData { raceId = 2 }), new ItemTreasure(chest2), Item.Egg(EGG_TYPE.COMMON), new ItemTreasure(chest1),
            new ItemMonster(new MonsterStoredData { raceId = 2 }),
        ];

        var merged = UIManager.CombineList(package);

        // Results keep the order of first appearance. Eggs merge by egg type and chests by gift
        // type, so the two level 1 chests become one entry of 2. Monsters stay apart even with the
        // same raceId.
        Assert.Equal(
            ["EGG COMMON 2", "GOLD 150", "EGG RARE 1", "TREASURE ARENA_GIFT_LEVEL_1 2", "MONSTER 1", "TREASURE ARENA_GIFT_LEVEL_2 1", "MONSTER 1"],
            merged.Select(item => item switch
            {
                ItemTreasure chest => $"{item.t} {chest.gt} {item.q}",
                _ when item.t == ITEM.EGG => $"{item.t} {item.et} {item.q}",
                _ => $"{item.t} {item.q}",
            }));
        // The merge must count in items of its own: gold is 150 in the result, yet still 100 and
        // 50 here.
        Assert.Equal([1, 100, 1, 1, 50, 1, 1, 1, 1, 1], package.Select(item => item.q));
    }

    [Fact]
    public void The_last_chest_pays_once_and_leaves_an_empty_shelf()
    {
        using var game = TestGame.AtHome(player => player.With(new ItemTreasure(GIFT_TYPE.ARENA_GIFT_LEVEL_1)));

        game.Tap("home_treasure").DoubleTap("open-1").Tap("continue").Wait(1);

        Assert.True(game.ShowsKey("treasure_empty"));
        // Stones may be spread over several entries, so their quantities are summed. A second
        // payout from the double tap would push these totals up.
        Assert.Equal((2000, 1), (game.Owned(ITEM.GOLD), game.Player.GetItemsByType(ITEM.STONE).Sum(stone => stone.q)));
    }

    [Fact]
    public void Every_item_has_a_picture_a_name_and_a_description()
    {
        using var game = TestGame.AtHome();

        Assert.All(EveryItem.All, item =>
        {
            Assert.True(ItemCatalogue.GetUIItemData(item) is { titleName.Length: > 0, description.Length: > 0, type.Length: > 0 });
            // Nothing is asserted about the picture; an item without one shows up here only if the
            // lookup throws.
            Icons.Of(item);
            game.Step();
        });
    }

    [Fact]
    public void A_countdown_keeps_its_form_and_calls_back_a_second_late()
    {
        using var game = new Sandbox();
        var (label, ended) = (new CountdownText().AddTo(SceneManager.Current), false);
        label.Init(TimeSpan.FromHours(30));
        // 30 hours are split into one day and 6 hours.
        Assert.Equal("1D 06:00:00", label.Text);

        // A second Init on the same label replaces the 30 hours.
        label.Init(TimeSpan.FromSeconds(2), () => ended = true);
        game.Advance(2.9f);
        // At 2.9 s a countdown of 2 s still shows its last second. It ends between 2.9 s and 3.1
        // s, and the label then switches itself off.
        Assert.Equal(("00:01", false), (label.Text, ended));

        game.Advance(0.2f);
        Assert.Equal((false, true), (label.Active, ended));
    }
}
