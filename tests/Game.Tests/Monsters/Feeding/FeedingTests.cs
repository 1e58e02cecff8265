/*
 * Covers the feeding tab, where candy rerolls a monster's seven potentials, fruit locks single
 * stats, and one fruit of each kind makes a candy. Feeding builds one monster with chosen rarity,
 * stars and potentials and opens the tab. A roll costs one candy more than the monster has stars,
 * and its values lie between ten times the stars and ten above that. The tests compare candy,
 * fruit and potentials after each action.
 */
using Hatchvale.Game.Monsters;
using Hatchvale.Game.Monsters.Feeding;

namespace Hatchvale.Game.Tests.Monsters.Feeding;

public class FeedingTests
{
    [Fact]
    public void A_lock_keeps_its_stat_for_a_fruit_and_opens_again_when_the_fruit_runs_out()
    {
        using var game = Feeding(RARITY.RARE, stars: 1, [13, 10, 10, 10, 10, 10, 10], player => player
            .With(ITEM.CANDY, 5).With(Item.Fruit(FRUIT.APPLE)));
        var power = game.TextOf("monster-power");

        game.Tap("lock-hp").DoubleTap("potential_reroll").Wait(2);
        // The button names the next action, so "Lock" means that the stat is open again: the roll
        // used up the single apple.
        Assert.Equal("Lock", game.TextOf("lock-hp"));
        Assert.NotEqual(power, game.TextOf("monster-power"));

        game.Player.AddItem(Item.Fruit(FRUIT.APPLE));
        Assert.Equal("Unlock", game.Tap("fruit-hp").CloseWindows().Tap("lock-hp").TextOf("lock-hp"));

        var potential = game.Restart().Player.OwnedMonsters.Single().potential;
        // With one star a roll costs 2, so going from 5 candies to 3 proves that the double tap
        // rolled once. The locked 13 is unchanged.
        Assert.Equal((13, 3), (potential[0], game.Owned(ITEM.CANDY)));
        Assert.All(potential, value => Assert.InRange(value, 10, 20));
    }

    /// <summary>
    /// The checks in turn: no candy, all seven stats locked so nothing is left to roll, and a top
    /// value at risk. In the last case two locks cover the first stats and leave the 10 in third
    /// place open.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "not_enough_candy")]
    [InlineData(1, 7, "remove_fruit")]
    [InlineData(1, 2, "potential_warning")]
    public void A_refused_roll_says_why_and_changes_nothing(int candies, int locks, string reason)
    {
        short[] before = [1, 2, 10, 4, 5, 6, 7];
        // The spread hands the game a copy, so before keeps its values even if the monster's array
        // is changed in place.
        using var game = Feeding(RARITY.COMMON, stars: 0, [.. before], player => player.With(ITEM.CANDY, candies).With(EveryFruit(1)));

        foreach (var stat in Stats.All.Take(locks))
            game.Tap($"lock-{Stats.Name(stat)}");

        Assert.True(game.Tap("potential_reroll").ShowsKey(reason));
        Assert.Equal(before, game.Player.OwnedMonsters.Single().potential);
        Assert.Equal(candies, game.Owned(ITEM.CANDY));
    }

    /// <summary>
    /// Each row gains one star. Alpha may go on at 2 but stops at 3, and divine stops at 7.
    /// </summary>
    [Theory]
    [InlineData(RARITY.ALPHA, 1, true)]
    [InlineData(RARITY.ALPHA, 2, false)]
    [InlineData(RARITY.DIVINE, 6, false)]
    public void Seven_top_rolls_earn_a_star_up_to_the_cap_of_the_rarity(RARITY rarity, short stars, bool canGoOn)
    {
        using var game = Feeding(rarity, stars, [.. Stats.All.Select(_ => (short)(stars * 10))], player => player.With(ITEM.CANDY, 20));
        Rng.Rules = new TopRolls();

        game.Tap("potential_reroll").Wait(4);

        Assert.Equal(canGoOn, game.CanTap("potential_reroll"));
        // Starting with 2 stars, the roll costs 3 and leaves 17 of 20 candies.
        Assert.Equal((stars + 1, 20 - stars - 1), (game.Player.OwnedMonsters.Single().potentialLevel, game.Owned(ITEM.CANDY)));
    }

    [Fact]
    public void Candy_takes_one_of_every_fruit_or_names_the_first_that_is_short()
    {
        // This makes ten apples and one of each other fruit. Ten candies therefore pass the apple
        // check and fail at the next fruit, the blueberry.
        using var game = Feeding(RARITY.COMMON, stars: 0, new short[7], player => player.With(EveryFruit(1)).With(Item.Fruit(FRUIT.APPLE, 9)));

        Assert.True(game.Tap("make-candy-10").ShowsKey("not_enough_0", "Blueberry"));
        game.Tap("lock-mp").Tap("make-candy-1");

        // Making candy took the last fruit behind the lock, which opens it just as a roll does.
        Assert.Equal("Lock", game.TextOf("lock-mp"));
        Assert.Equal([9, 0, 0, 0, 0, 0, 0], EveryFruit(1).Select(game.Player.GetItemQuantity));
        Assert.Equal(1, game.Owned(ITEM.CANDY));
    }

    private static Item[] EveryFruit(int quantity) => [.. Stats.All.Select(stat => Potential.FruitOf(stat, quantity))];

    private static TestGame Feeding(RARITY rarity, short stars, short[] potential, Action<PlayerBuilder> stock) => TestGame.AtHome(player =>
    {
        var monster = PlayerBuilder.Monster(0, level: 5, rarity);
        (monster.potentialLevel, monster.potential) = (stars, potential);
        stock(player.WithMonster(monster));
    }).OpenMonster("tab_feed");

    private sealed class TopRolls() : Rng(0)
    {
        /// <summary>
        /// The upper bound is exclusive, so max - 1 is the highest value a draw can give.
        /// </summary>
        public override int Range(int min, int max) => max - 1;
    }
}
