/*
 * Builds the four voucher exchanges of a redemption tab. PackageOf picks the row for the tab, the
 * small builders below it pair a cost with a reward, and Worth turns a number of vouchers into an
 * amount of currency by way of EconomyManager's prices. Nothing is kept between calls, so a
 * package reflects the prices at the time it is asked for.
 */
using Hatchvale.Game.Economy.Shop;

namespace Hatchvale.Game.Economy.Redemption;

/// <summary>What vouchers buy. Amounts of currency follow the price table, so that a voucher is worth the same in each.</summary>
public static class RedemptionTables
{
    private const int SkinPairVouchers = 80;
    private const int EventGoldPerEgg = 225;

    public static RedemptionPackage PackageOf(REDEMP_TAB tab) => new(tab switch
    {
        REDEMP_TAB.GOLD => [Gold(1), Gold(5), Gold(10), Gold(20)],
        REDEMP_TAB.CELL =>
        [
            Cells(10, worth: 10, eggs: 2), Cells(45, worth: 50, eggs: 5), Cells(90, worth: 100, eggs: 10), Cells(180, worth: 200, eggs: 20),
        ],
        REDEMP_TAB.CRYSTAL => [Gems(10, worth: 10), Gems(45, worth: 50), Gems(90, worth: 100), Gems(180, worth: 200)],
        REDEMP_TAB.PIECE => [Mixed(10, worth: 10), Mixed(45, worth: 50), Mixed(90, worth: 100), Mixed(180, worth: 200)],
        REDEMP_TAB.EGG => [Eggs(25, pairs: 1), Eggs(100, pairs: 5), Eggs(200, pairs: 10), Eggs(400, pairs: 20)],
        _ =>
        [
            Skins(SKIN.KASHA_DEMON, SKIN.KASHA_DIVINE), Skins(SKIN.SALA_DEMON, SKIN.SALA_DIVINE),
            Skins(SKIN.PE_DEMON, SKIN.PE_DIVINE), Skins(SKIN.LUNA_DEMON, SKIN.LUNA_DIVINE),
        ],
    });

    private static Exchange Gold(int vouchers) => ForVouchers(vouchers, Worth(vouchers, ITEM.GOLD));

    /// <summary>
    /// Costs two currencies at once. Cells(45, worth: 50, eggs: 5) takes 45 vouchers and 5 * 225 =
    /// 1125 event gold, and gives 5 event eggs plus cells worth 25 vouchers, as the share halves
    /// the 50.
    /// </summary>
    private static Exchange Cells(int vouchers, int worth, int eggs) => new(
        [new(ITEM.REDEMPTION_VOUCHER, vouchers), new(ITEM.GOLD_EVENT, eggs * EventGoldPerEgg)],
        [Worth(worth, ITEM.CELL, share: 0.5f), Item.Egg(EGG_TYPE.EVENT, eggs)]);

    private static Exchange Gems(int vouchers, int worth) => ForVouchers(vouchers, Worth(worth, ITEM.GEM));

    private static Exchange Mixed(int vouchers, int worth) => ForVouchers(vouchers, Worth(worth / 2, ITEM.GOLD), Worth(worth / 2, ITEM.CELL));

    private static Exchange Eggs(int vouchers, int pairs) =>
        ForVouchers(vouchers, Item.Egg(EGG_TYPE.DIVINE, pairs), Item.Egg(EGG_TYPE.DEMONIC, pairs));

    private static Exchange Skins(SKIN demon, SKIN divine) => ForVouchers(SkinPairVouchers, Item.Skin(demon), Item.Skin(divine));

    private static Exchange ForVouchers(int vouchers, params Item[] reward) => new([new(ITEM.REDEMPTION_VOUCHER, vouchers)], reward);

    /// <summary>
    /// Converts through the crystal price: if a voucher were priced at 10 and the kind at 0.5, 5
    /// vouchers would give 100. The fraction is cut off last, after the share. The kind needs a
    /// price above zero, as it is the divisor.
    /// </summary>
    private static Item Worth(int vouchers, ITEM kind, float share = 1) =>
        new(kind, (int)(PriceOf(ITEM.REDEMPTION_VOUCHER) * vouchers / PriceOf(kind) * share));

    private static float PriceOf(ITEM kind) => EconomyManager.GetItemPriceByCrystal(new Item(kind, 1));
}
