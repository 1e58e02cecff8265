/*
 * Checks the picker through which a workshop's monsters are chosen: which ones it refuses, how its
 * sort rearranges the barn and how it copes with a very long list. Each test sets up its barn with
 * PlayerWith and enters through a workshop, because what is locked depends on the workshop.
 */
using Hatchvale.Game.Monsters.Barn;
using Hatchvale.Game.Tests.Monsters.Fusion;
using static Hatchvale.Game.Tests.Monsters.Fusion.FusionFixture;

namespace Hatchvale.Game.Tests.Monsters.Pickers;

public class MonsterPickerTests
{
    [Theory]
    [InlineData("enhance", RARITY.DEMONIC, RARITY.LEGENDARY)]
    [InlineData("sacrifice", RARITY.LEGENDARY, RARITY.DEMONIC)]
    public void A_locked_monster_cannot_be_chosen_even_while_it_is_on_show(string workshop, RARITY locked, RARITY open)
    {
        using var game = PlayerWith(0, 0, player => player.WithMonster(0, 5, locked).WithMonster(3, 5, open));

        // The locked monster is the one on show when the picker opens, so choose itself has to be
        // disabled, not just the tile.
        Assert.Equal("Wickit", game.GoToWorkshop(workshop).Tap("subject").Wait(1).TextOf("monster-name"));
        Assert.False(game.CanTap("choose") || game.CanTap("slot-0"));
        Assert.True(game.Tap("slot-1").CanTap("choose"));
    }

    [Fact]
    public void The_species_sort_starts_ascending_with_lower_rarities_first_and_is_kept()
    {
        using var game = PlayerWith(0, 0, player => player.WithMonster(3).WithMonster(0, 1, RARITY.ALPHA).WithMonster(0, 1, RARITY.RARE));

        game.GoToWorkshop("enhance").Tap("subject").Tap("sort_species").Restart();

        // The sort changes the barn itself, not only the view. OfType skips the empty slots, which
        // are null.
        var firstBox = game.Player.barns[0].monster.OfType<MonsterStoredData>().Select(monster => ((int)monster.raceId, monster.rarity));
        Assert.Equal([(0, RARITY.RARE), (0, RARITY.ALPHA), (3, RARITY.COMMON)], firstBox);
    }

    [Fact]
    public void A_thousand_candidates_take_a_screenful_of_tiles_and_the_last_can_be_chosen()
    {
        using var game = PlayerWith(1_000_000, 1_000_000, player =>
        {
            for (var count = 0; count < 1000; count++)
                player.Record.AddMonster(PlayerBuilder.Monster(2, level: 30));
        });
        var last = game.Player.OwnedMonsters.Last();

        game.GoToWorkshop("enhance").PlaceSubject().Tap("component-0").Wait(1).Scroll("candidates", -10_000).Wait(2);
        // Tiles exist only for about what is in view, not one for each of the 999 candidates.
        Assert.InRange(game.All<BoxItemUI>().Count(), 1, 40);
        // The subject is one of the thousand, so the candidates are numbered 0 to 998.
        game.Tap("monster-998").DoubleTap("choose").Tap("fusion_enhance");

        Assert.Equal(999, game.TakenSlots().Length);
        Assert.DoesNotContain(last, game.Player.OwnedMonsters);
    }
}
