/*
 * Buys each product twice under its regular and its sale id and compares what the player gains
 * with a table of expected goods. Packages supplies the ids and goods, Buy measures one purchase
 * as the difference between two Holdings snapshots, and Sorted puts the expected text in the same
 * order. One game runs through the whole list, so the totals checked at the end depend on every
 * purchase before them.
 */
using Hatchvale.Game.Economy.Store;

namespace Hatchvale.Game.Tests.Economy.Store;

public class PurchaseGrantTests
{
    /// <summary>
    /// Pairs of a species name, as used in product ids, and its number, which begins the number of
    /// its skins. For kasha:2 the demon skin is 201 and the other 202.
    /// </summary>
    private const string SkinnedSpecies = "kasha:2 salamandra:5 pefary:8 lunairy:11 lycanthrash:14 molbreak:17 parraid:20 "
        + "moneletro:23 prophetry:29 harapido:79 frostnova:26 panlong:41 tyranforge:53 melady:85";

    private static readonly (string Ids, string Goods)[] Packages =
    [
        ("removeads", "REMOVEADS 1, RARE 2"),
        ("subscriptionvip", ""),
        ("gem_pack_1 gempack1sale", "VIP_GEM 200"),
        ("gem_pack_2 gempack2sale", "VIP_GEM 500"),
        ("gem_pack_3 gempack3sale", "VIP_GEM 1000"),
        ("gem_pack_4 gempack4sale", "VIP_GEM 2000"),
        ("gem_pack_5 gempack5sale", "VIP_GEM 5000"),
        ("gem_pack_6 gempack6sale", "VIP_GEM 10000"),
        ("productstarterpack1 productstarterpacksale1", "GEM 100, GOLD 10000, COMMON 3, RARE 2, ALPHA 1, REMOVEADS 1"),
        ("productstarterpack2 productstarterpacksale2", "GEM 560, GOLD 50000, CELL 1000, RARE 6, ALPHA 4, FANTASTIC 2"),
        ("productstarterpack3 productstarterpacksale3", "GEM 1000, GOLD 100000, CELL 3000, FANTASTIC 3, MYTHICAL 2, LEGENDARY 1"),
        ("productstarterpack4 productstarterpacksale4", "GEM 3500, GOLD 250000, CELL 5000, DEMONIC 1, LEGENDARY 2, MYTHICAL 3"),
        ("productstarterpack5 productstarterpacksale5", "GEM 6600, GOLD 500000, CELL 10000, LEGENDARY 4, DEMONIC 3, DIVINE 2"),
        ("specialeventpack specialeventpacksale", "EVENT 5, GOLD_EVENT 1500, GOLD 100000, CELL 1000, REMOVEADS 1"),
        .. from species in SkinnedSpecies.Split(' ').Select(each => each.Split(':'))
           from kind in new[] { ("demon", "01"), (species[0] == "kasha" ? "devine" : "divine", "02") }
           let id = $"skin.{species[0]}.{kind.Item1}"
           select ($"{id} {id}.sale", $"{species[1]}{kind.Item2} 1"),
    ];

    [Fact]
    public void Every_product_bought_twice_grants_the_same_twice_except_the_one_that_lasts()
    {
        using var game = TestGame.AtHome(player => player.AsVip(5)).SignIn();

        foreach (var (id, goods) in Packages.SelectMany(package => package.Ids.Split(' '), (package, id) => (id, package.Goods)))
        {
            // The id stands on both sides so that a failed comparison names the product.
            Assert.Equal((id, Sorted(goods)), (id, Buy(game, id)));
            Assert.Equal((id, id == "removeads" ? "" : Sorted(goods)), (id, Buy(game, id)));
        }

        game.Kill();
        // The table holds 82 ids: 26 written out and 56 for skins. The second removeads purchase
        // is counted here too, although it granted nothing.
        Assert.Equal(Enumerable.Repeat(2, 82), game.Player.lpp.Select(bought => bought.times));
        // The six crystal packs add up to 18,700, and each is bought four times: two ids, twice
        // each.
        Assert.Equal(4 * 18_700, game.Player.vd.ipd.Bought.Total);
        Assert.False(game.Player.HasStarterPack());
        Assert.Equal(28, game.Player.sortedDex.Values.Sum(entry => entry.skin.Count(skin => skin > 0)));
    }

    private static string Sorted(string goods) => string.Join(", ", goods.Split(", ").Order());

    private static string Buy(TestGame game, string id)
    {
        var before = Holdings(game.Player);
        Purchaser.Instance.BuyProductID(id);
        game.Tap("purchase-sheet/buy");
        // Clears away the reveal of the goods, which would otherwise still be up when the next
        // product is bought.
        Stage.Layer(Layers.Reveal).Clear();
        // An item that was not held before counts from zero, so its whole quantity is the gain.
        var gains = Holdings(game.Player).Select(held => (held.Key, Gain: held.Value - before.GetValueOrDefault(held.Key)));
        return string.Join(", ", gains.Where(each => each.Gain != 0).Select(each => $"{each.Key} {each.Gain}").Order());
    }

    /// <summary>
    /// Eggs are keyed by type and skins by number; the rest share their ITEM name. ToDictionary
    /// throws on a repeated key, so such a kind may have just one entry in the record.
    /// </summary>
    private static Dictionary<string, int> Holdings(PlayerData record) => Enum.GetValues<ITEM>()
        .SelectMany(kind => kind == ITEM.VIP_GEM ? [new Item(kind, record.vd.vc)] : record.GetItemsByType(kind))
        .ToDictionary(item => item.t switch { ITEM.EGG => $"{item.et}", ITEM.SKIN => $"{(int)item.skt}", _ => $"{item.t}" }, item => item.q);
}
