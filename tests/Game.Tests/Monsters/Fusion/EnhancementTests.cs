/*
 * Exercises the workshop's enhancement, which raises a monster's rarity by consuming copies of it
 * along with gold, cells and, for legendary monsters, orbs. Players come from FusionFixture with
 * exact balances. A test places the subject first, then the components and where needed an orb
 * stack, and only then taps the enhance button. TakenSlots shows which monsters are left and also
 * checks that boxes and inventory agree.
 */
using static Hatchvale.Game.Tests.Monsters.Fusion.FusionFixture;

namespace Hatchvale.Game.Tests.Monsters.Fusion;

public class EnhancementTests
{
    private const int Plenty = 1_000_000;

    [Theory]
    [InlineData(0, 3)]
    [InlineData(1, 2)]
    [InlineData(2, 1)]
    public void The_subject_rises_once_and_only_the_copies_that_its_form_needs_are_gone(int species, int copies)
    {
        // Slot 0 is the subject, slot 1 has the wrong rarity and slot 2 the wrong species. Usable
        // copies begin at slot 3, one more than needed.
        using var game = PlayerWith(Plenty, Plenty, player => player.WithMonster(species, 10, RARITY.RARE).WithMonster(species, 10, RARITY.ALPHA)
            .WithMonster(3, 10, RARITY.RARE).WithCopies(copies + 1, species, 1, RARITY.RARE));
        var (gold, cells) = GameData.GetMonsterEnhanceCost(RARITY.RARE, 10);

        game.GoToWorkshop("enhance").PlaceSubject().PlaceComponents(copies).DoubleTap("fusion_enhance");
        Assert.False(game.CanTap("subject"));
        game.Kill();

        // With 3 copies, slots 3 to 5 are used up and the spare in slot 6 stays, which is 3 +
        // copies.
        Assert.Equal([0, 1, 2, 3 + copies], game.TakenSlots());
        Assert.Equal([RARITY.ALPHA, RARITY.ALPHA, RARITY.RARE, RARITY.RARE], game.Player.OwnedMonsters.Select(monster => monster.rarity));
        Assert.Equal((Plenty - gold, Plenty - cells), (game.Owned(ITEM.GOLD), game.Owned(ITEM.CELL)));
    }

    /// <summary>
    /// Either stack costs this species 100 orbs: 105 demonic orbs leave 5, and 100 divine orbs
    /// leave none. The stack that is not chosen stays untouched.
    /// </summary>
    [Theory]
    [InlineData(0, RARITY.DEMONIC, 5, 100)]
    [InlineData(1, RARITY.DIVINE, 105, 0)]
    public void The_orbs_decide_what_a_legendary_monster_becomes(int stack, RARITY result, int demonicLeft, int divineLeft)
    {
        using var game = PlayerWith(Plenty, Plenty, player => player.WithCopies(2, 2, 30, RARITY.LEGENDARY).With(Item.Orb(1, 105), Item.Orb(2, 100)));

        game.GoToWorkshop("enhance").PlaceSubject().PlaceComponents(1);
        // A legendary subject with its copy in place still cannot be enhanced until an orb stack
        // is chosen.
        Assert.False(game.IsVisible("fusion_enhance"));
        game.PlaceItem("orb", stack).Tap("fusion_enhance").WaitFor("fusion_continue");
        Assert.True(game.ShowsKey("enhance_guide_6", "Kasha", GameData.GetRarityWithColor(result)));
        Assert.Equal(($"{demonicLeft}", $"{divineLeft}"), (game.TextOf("orbs-1"), game.TextOf("orbs-2")));
        Assert.True(game.Tap("fusion_continue").Wait(1).ShowsKey("enhance_guide_1"));

        Assert.Equal((demonicLeft, divineLeft), game.Restart().Orbs());
        Assert.Equal(result, Assert.Single(game.Player.OwnedMonsters).rarity);
    }

    [Fact]
    public void A_stack_that_is_one_orb_short_cannot_be_placed()
    {
        // Species 1 needs 60 orbs, so 59 fall one short while exactly 60 are accepted.
        using var game = PlayerWith(Plenty, Plenty, player => player.WithCopies(3, 1, 20, RARITY.LEGENDARY).With(Item.Orb(1, 59), Item.Orb(2, 60)));

        Assert.False(game.GoToWorkshop("enhance").PlaceSubject().PlaceComponents(2).Tap("orb").Tap("stack-0").CanTap("confirm"));
        Assert.True(game.Tap("stack-1").CanTap("confirm"));
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 0)]
    [InlineData(0, 1)]
    public void The_exact_price_is_enough_and_any_less_takes_nothing(int goldShort, int cellsShort)
    {
        // Starting from zero makes the amounts added below the whole balance, either the exact
        // price or one unit less.
        using var game = PlayerWith(0, 0, player => player.WithCopies(2, 2, 30, RARITY.COMMON));
        var (gold, cells) = GameData.GetMonsterEnhanceCost(RARITY.COMMON, 30);
        game.Player.AddItems([new Item(ITEM.GOLD, gold - goldShort), new Item(ITEM.CELL, cells - cellsShort)]);
        var isShort = goldShort + cellsShort > 0;

        game.GoToWorkshop("enhance").PlaceSubject().PlaceComponents(1).Tap("fusion_enhance").Wait(1);

        Assert.Equal(isShort, game.ShowsKey("not_enough_res"));
        Assert.Equal(isShort ? (gold - goldShort, cells - cellsShort) : (0, 0), (game.Owned(ITEM.GOLD), game.Owned(ITEM.CELL)));
        // A refusal must keep the component too, not just the money.
        Assert.Equal(isShort ? [0, 1] : [0], game.TakenSlots());
    }

    [Theory]
    [InlineData(77, "enhance_guide_2")]
    [InlineData(78, "enhance_guide_8")]
    [InlineData(100, "enhance_guide_7")]
    public void Ancient_and_evolved_event_monsters_are_refused(int species, string answer)
    {
        // No gold or cells are needed here, since the refusal comes as soon as the subject is
        // placed.
        using var game = PlayerWith(0, 0, player => player.WithMonster(species, 20));

        Assert.True(game.GoToWorkshop("enhance").PlaceSubject().Wait(1).ShowsKey(answer));
    }

    [Fact]
    public void Going_back_during_the_show_ends_it_and_keeps_the_result()
    {
        using var game = PlayerWith(Plenty, Plenty, player => player.WithCopies(2, 2, 30, RARITY.COMMON));

        // The long wait gives a show that was not really ended time to bring up its continue
        // button on the fresh page.
        game.GoToWorkshop("enhance").PlaceSubject().PlaceComponents(1).Tap("fusion_enhance").Wait(1).Tap("back").Tap("workshop-enhance").Wait(8);

        Assert.True(game.ShowsKey("enhance_guide_1") && game.CanTap("subject") && !game.IsVisible("fusion_continue"));
        Assert.Equal(RARITY.RARE, Assert.Single(game.Player.OwnedMonsters).rarity);
        game.Tap("back").Tap("back").WaitForScene(Const.SCENE_HOME);
    }
}
