/*
 * Follows eggs through the egg house: buying, opening, the reveal, and then claiming or selling
 * the newborn. InEggHouse starts each test with one level 10 monster in the first slot plus the
 * given items, so a newborn lands in slot 1. Quick double taps and kills check that each step
 * happens once and is stored at once.
 */
using Hatchvale.Game.Economy.Shop;
using Hatchvale.Game.Monsters.Detail;
using Hatchvale.Game.Shell.Rewards;

namespace Hatchvale.Game.Tests.Monsters.Eggs;

public class EggHouseTests
{
    [Fact]
    public void An_egg_is_hatched_once_and_saved_before_it_is_even_tapped()
    {
        using var game = InEggHouse(Item.Egg(EGG_TYPE.RARE, 3));
        // monC holds the id that the next monster will get, so it is read before the hatch and
        // compared with the newborn's cId.
        var (gold, id) = (game.Owned(ITEM.GOLD), game.Player.monC);

        game.DoubleTap("egg-RARE/open").Kill();

        var monster = game.Player.barns[0].monster[1];
        Assert.NotNull(monster);
        // Three eggs less one leaves two, and the starting monster plus one newborn makes two. A
        // second hatch from the double tap would shift both counts.
        Assert.Equal((2, 2), (game.Player.OwnedMonsters.Count(), game.Player.GetItemQuantity(Item.Egg(EGG_TYPE.RARE))));
        Assert.Equal((1, id, GameData.Species(monster.raceId).skillByLevel[0]), (monster.level, monster.cId, monster.skillSet[0]));
        Assert.Equal(DEX_STATE.OWN, game.Player.sortedDex[monster.raceId].state);
        Assert.InRange(game.Owned(ITEM.GOLD) - gold, GameData.egg[EGG_TYPE.RARE].minGold, GameData.egg[EGG_TYPE.RARE].maxGold);
    }

    [Fact]
    public void The_reveal_names_the_monster_and_the_new_bonus_and_leads_back_to_the_town()
    {
        using var game = InEggHouse(Item.Egg(EGG_TYPE.DIVINE));
        game.Player.dvbc = 4;

        game.Tap("egg-DIVINE/open").Wait(1);
        Assert.Equal("Divine: 10% + 4%", game.TextOf("bonus-chance"));
        game.Tap("hatch").WaitFor("claim");
        // The bonus moves whatever the random result is: a miss raises 4 to 5 and a hit on the top
        // rarity drops it to 0.
        Assert.NotEqual(4, game.Player.dvbc);
        Assert.Equal($"Divine: 10% + {game.Player.dvbc}%", game.TextOf("bonus-chance"));
        Assert.True(game.Shows(game.Player.OwnedMonsters.Last().GetName()));

        game.Tap("claim").Tap("continue");
        Assert.Equal("x0", game.TextOf("egg-DIVINE/count"));
        // With the last divine egg gone its nest offers a purchase, whereas an empty common nest
        // does not.
        Assert.True(game.IsVisible("egg-DIVINE/buy"));
        Assert.False(game.IsVisible("egg-COMMON/buy"));
        Assert.True(game.Tap("back").Tap("home_catalogue").IsVisible("ZentadexPopup"));
    }

    [Fact]
    public void A_newborn_is_sold_once_however_fast_the_taps()
    {
        using var game = InEggHouse(Item.Egg(EGG_TYPE.MYTHICAL)).HatchEgg(EGG_TYPE.MYTHICAL);
        // Balances are taken after the hatch, because the egg itself pays gold and cells that
        // would otherwise be counted as part of the sale.
        var (gold, cells) = (game.Owned(ITEM.GOLD), game.Owned(ITEM.CELL));
        var price = GameData.GetMonsterSellCost(game.Player.OwnedMonsters.Last());

        game.Tap("sell").Tap("cancel").Tap("sell");
        Assert.Contains($"{price.Gold} {price.Cells}", game.TextOf(nameof(SellMonsterPopup)));
        game.DoubleTap("confirm-sale").Wait(2);
        Assert.Equal($"You got +{price.Gold} Gold +{price.Cells} Cell Tap to continue", game.TextOf(nameof(RewardShowCase)));
        game.Tap("continue").Kill();

        Assert.Equal((gold + price.Gold, cells + price.Cells), (game.Owned(ITEM.GOLD), game.Owned(ITEM.CELL)));
        // Id 1 is the monster the player started with, so it was the newborn that was sold.
        Assert.Equal(1u, Assert.Single(game.Player.OwnedMonsters).cId);
    }

    [Theory]
    [InlineData(EGG_TYPE.ALPHA, ITEM.GEM)]
    [InlineData(EGG_TYPE.EVENT, ITEM.GOLD_EVENT)]
    public void Eggs_are_bought_from_an_empty_nest(EGG_TYPE kind, ITEM currency)
    {
        using var game = InEggHouse(new Item(currency, 5000));
        var before = game.Owned(currency);

        // One tap on plus raises the quantity from 1 to 2. The double tap on confirm must still
        // buy 2 eggs, not 4.
        game.Tap($"egg-{kind}/buy").Tap("plus").DoubleTap("confirm").Tap("continue");
        Assert.Equal("x2", game.TextOf($"egg-{kind}/count"));

        game.Kill();
        Assert.Equal((2, before - 2 * GameData.egg[kind].cost), (game.Player.GetItemQuantity(Item.Egg(kind)), game.Owned(currency)));
    }

    [Fact]
    public void A_full_barn_keeps_the_egg_and_leads_to_the_shop()
    {
        using var game = InEggHouse(Item.Egg(EGG_TYPE.RARE));
        // The same monster object goes into all the slots of the first box and the other boxes are
        // removed, which leaves no free place for a newborn.
        Array.Fill(game.Player.barns[0].monster, game.Player.OwnedMonsters.First());
        game.Player.barns.RemoveRange(1, game.Player.barns.Count - 1);

        game.Tap("egg-RARE/open").Wait(1);

        Assert.True(game.ShowsKey("warn_barn_full"));
        Assert.True(game.Tap("yes").IsOpen<ShopPopup>());
        Assert.Equal(1, game.Player.GetItemQuantity(Item.Egg(EGG_TYPE.RARE)));
    }

    private static TestGame InEggHouse(params Item[] items) => TestGame.AtHome(player => player.WithMonster(0, 10).With(items)).Tap("egg-house");
}
