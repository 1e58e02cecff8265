/*
 * Covers resurrection, where a relic on the altar selects a recipe and three component monsters
 * are turned into a new one for gold and cells. ReadyToResurrect prepares the second recipe
 * completely, so its tests begin at the final button. Holdings and TakenSlots then show what was
 * paid and who is left, mostly after a restart or kill.
 */
using static Hatchvale.Game.Tests.Monsters.Fusion.FusionFixture;

namespace Hatchvale.Game.Tests.Monsters.Fusion;

public class ResurrectionTests
{
    // The price of a rare result.
    private const int Gold = 12_000, Cells = 1_000;

    [Fact]
    public void The_result_is_as_rare_as_the_least_rare_component_and_takes_the_slot_of_the_first()
    {
        using var game = ReadyToResurrect(Gold, Cells);
        var (recipe, nextId) = (GameData.resurrect[1], game.Player.monC);

        game.DoubleTap("fusion_resurrect").WaitFor("fusion_continue");
        Assert.True(game.ShowsKey("resurrect_guide_3", GameData.Species(recipe.mon).name, GameData.GetRarityWithColor(RARITY.RARE)));
        game.Kill();

        // The first component stood in slot 2 and its place goes to the newborn. Slots 0 and 1 are
        // emptied, and slot 3 holds the monster that took no part.
        Assert.Equal([2, 3], game.TakenSlots());
        var born = Assert.Single(game.Player.OwnedMonsters, monster => monster.raceId == recipe.mon);
        // Rare is the lowest of the components' alpha, rare and legendary. The result is level 30
        // although they were all level 20.
        Assert.Equal((2, 30, RARITY.RARE, nextId), (born.indexInBox, born.level, born.rarity, born.cId));
        Assert.Equal(GameData.GetMonsterSkillList(recipe.mon, 30).Take(6), born.skillSet);
        // The id counter moves by exactly one, so the double tap created one monster.
        Assert.Equal((DEX_STATE.OWN, nextId + 1), (game.Player.sortedDex[recipe.mon].state, game.Player.monC));
        Assert.Equal((0, 0, 1), Holdings(game));
    }

    /// <summary>
    /// Each row is a single unit short of one currency while the other is paid in full.
    /// </summary>
    [Theory]
    [InlineData(Gold - 1, Cells)]
    [InlineData(Gold, Cells - 1)]
    public void A_shortfall_takes_nothing(int gold, int cells)
    {
        using var game = ReadyToResurrect(gold, cells);

        Assert.True(game.Tap("fusion_resurrect").Wait(1).ShowsKey("not_enough_res"));
        Assert.Equal([0, 1, 2, 3], game.Restart().TakenSlots());
        Assert.Equal((gold, cells, 2), Holdings(game));
    }

    [Fact]
    public void The_pickers_say_what_is_missing_and_offer_nothing_to_confirm()
    {
        using var game = PlayerWith(0, 0, player => player.WithMonster(0));

        Assert.True(game.GoToWorkshop("resurrect").Tap("altar").Wait(1).ShowsKey("selectitem_none"));
        Assert.False(game.CanTap("confirm"));

        // Relic 1 belongs to the first recipe, so once it lies on the altar the picker can name
        // the species missing for the second place.
        game.CloseWindows().Player.AddItem(Item.Relic(1));
        game.PlaceItem("altar").Tap("component-1").Wait(1);
        Assert.True(game.ShowsKey("selectmon_notmatch", GameData.Species(GameData.resurrect[0].comp[1]).name));
        Assert.False(game.CanTap("choose"));
    }

    [Fact]
    public void Going_back_during_the_show_ends_it_and_keeps_the_new_monster()
    {
        using var game = ReadyToResurrect(Gold, Cells);

        game.Tap("fusion_resurrect").Wait(1).Tap("back").Tap("workshop-resurrect").Wait(8);

        Assert.True(game.ShowsKey("resurrect_guide_1") && game.CanTap("altar") && !game.IsVisible("fusion_continue"));
        // The altar is empty again, and without a relic there is no recipe to pick components for.
        Assert.False(game.CanTap("component-0"));
        game.Kill();
        Assert.Single(game.Player.OwnedMonsters, monster => monster.raceId == GameData.resurrect[1].mon);
        Assert.Equal((0, 0, 1), Holdings(game));
    }

    private static (int Gold, int Cells, int Relics) Holdings(TestGame game) =>
        (game.Owned(ITEM.GOLD), game.Owned(ITEM.CELL), game.Player.GetItemQuantity(Item.Relic(2)));

    /// <summary>
    /// Components are added in reverse, so the recipe's first species sits in slot 2 and cannot be
    /// confused with the first occupied slot. Two relics are given so that one must be left over.
    /// </summary>
    private static TestGame ReadyToResurrect(int gold, int cells) => PlayerWith(gold, cells, player =>
    {
        var species = GameData.resurrect[1].comp;
        player.With(Item.Relic(2, 2)).WithMonster(species[2], 20, RARITY.ALPHA).WithMonster(species[1], 20, RARITY.RARE)
            .WithMonster(species[0], 20, RARITY.LEGENDARY).WithMonster(0);
    }).GoToWorkshop("resurrect").PlaceItem("altar").PlaceComponents(3);
}
