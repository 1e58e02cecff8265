/*
 * Checks the barn: its boxes, sorting, filters, the invitation to hatch, and how many tiles it
 * builds for a large collection. Each test fills the record with chosen monsters, opens the barn
 * and reads slots or filter results, whose text is the monsters' levels. The levels therefore
 * double as labels that tell the monsters apart.
 */
using Hatchvale.Game.Monsters.Barn;
using Hatchvale.Game.Monsters.Eggs;

namespace Hatchvale.Game.Tests.Monsters.Barn;

public class BarnTests
{
    /// <summary>
    /// Species numbers for WithMonster. The filter test relies on species 2 having the DARK element
    /// and on 0 and 3 lacking it.
    /// </summary>
    private const int FireStarter = 0;
    private const int WaterStarter = 3;
    private const int FireAndDark = 2;

    [Theory]
    [InlineData(1, true)]
    [InlineData(BoxBrowser.Columns, true)]
    [InlineData(BoxBrowser.Columns + 1, false)]
    public void A_barn_whose_lower_rows_stand_empty_says_why_and_invites_the_player_to_hatch(int monsters, bool isInvited)
    {
        using var game = TestGame.AtHome(player => Enumerable.Range(0, monsters).ToList().ForEach(_ => player.WithMonster(FireStarter)));
        game.GoToBarn();
        Assert.Equal((isInvited, isInvited), (game.IsVisible("barn-invite"), game.ShowsKey("barn_room_des", MonsterBox.Size)));
    }

    [Fact]
    public void The_invitation_leads_to_the_egg_house_and_what_hatched_there_is_in_the_box_on_return()
    {
        using var game = TestGame.AtHome(player => player.WithMonster(FireStarter).With(Item.Egg(EGG_TYPE.RARE)));
        game.GoToBarn().Tap("go-hatch").HatchEgg(EGG_TYPE.RARE).Tap("claim").Tap("continue").Tap("back");

        Assert.False(game.IsOpen<StashEggPopup>());
        // The starter has slot-0, so slot-1 holds the newly hatched monster at level 1.
        Assert.Equal("1", game.TextOf("slot-1"));
    }

    [Fact]
    public void A_sort_goes_down_then_up_closes_the_gaps_and_is_kept()
    {
        using var game = TestGame.AtHome(player =>
        {
            for (var i = 0; i < 17; i++)
                player.WithMonster(FireAndDark, level: 1 + i * 7 % 17);
            player.Change(record => record.RemoveMonster(record.OwnedMonsters.First()));
        });

        game.GoToBarn().Tap("box-1").Tap("sort_level");
        Assert.Equal(Enumerable.Range(2, 16).Reverse(), Levels(game));
        // Box-1 was open before the sort, so finding the highest level in slot-0 shows that the
        // view went back to the first box.
        Assert.Equal("17", game.TextOf("slot-0"));

        game.Tap("sort_level").Restart();
        Assert.Equal(Enumerable.Range(2, 16), Levels(game));

        static IEnumerable<int> Levels(TestGame game) =>
            game.Player.barns.SelectMany(box => box.monster).Take(16).Select(monster => (int?)monster?.level ?? 0);
    }

    [Fact]
    public void Filters_widen_within_a_group_and_narrow_across_groups()
    {
        using var game = TestGame.AtHome(player => player
            .WithMonster(FireStarter, 1, RARITY.RARE).WithMonster(WaterStarter, 2, RARITY.RARE)
            .WithMonster(FireAndDark, 3, RARITY.ALPHA).WithMonster(FireAndDark, 4, RARITY.COMMON));

        game.GoToBarn().Tap("RARE").Tap("ALPHA");
        // Two rarities together find more: levels 1 and 2 are RARE and level 3 is ALPHA.
        Assert.Equal("1 2 3", game.TextOf("results"));
        Assert.False(game.IsVisible("sort_level"));

        // Adding an element finds less. Level 4 is DARK too, but its COMMON rarity keeps it out.
        Assert.Equal("3", game.Tap("filter_element").Tap("DARK").TextOf("results"));
        Assert.True(game.Tap("filter_persona").Tap("HASTY").ShowsKey("filter_none"));
        Assert.True(game.Tap("filter_clear").CanTap("slot-3"));
    }

    [Fact]
    public void A_filter_result_shows_a_level_gained_since_it_was_found()
    {
        using var game = TestGame.AtHome(player => player.WithMonster(FireStarter, level: 7));

        game.GoToBarn().Tap("COMMON").Tap("monster-0").Tap("tab_level_up").Tap("level_up").Tap("back");

        // The result list was found at level 7 and is still filtered on return, yet must show the
        // new level. The next back leaves the barn altogether.
        Assert.Equal("8", game.TextOf("results"));
        game.Tap("back").WaitForScene(Const.SCENE_HOME);
    }

    [Fact]
    public void A_thousand_monsters_make_no_more_tiles_than_fit_on_the_screen()
    {
        using var game = TestGame.AtHome(player => player.WithCrowdedBarn(1000));

        // A box holds 15, so slot 9 of box 66 is number 66 × 15 + 9 = 999, the last of the
        // thousand.
        game.GoToBarn().Tap("box-66").Tap("slot-9").Wait(1);
        Assert.True(game.CanTap("strip-999"));
        game.Drag("strip", new Vector2(800, 0)).Tap("back").Tap("sort_rarity").Tap("filter_persona").Tap("RESILIENT");
        game.Scroll("results", -1000).Wait(1);

        Assert.True(game.CanTap("monster-999"));
        // Tiles must be reused while scrolling: building one per monster would give a thousand
        // here.
        Assert.InRange(BarnUI.Instance.Descendants().OfType<BoxItemUI>().Count(), 1, 80);
    }
}
