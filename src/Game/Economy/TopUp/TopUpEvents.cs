/*
 * Builds the gift lists for the first purchase, the bonus per pack, and the crystals bought and
 * spent. The public methods list the amounts, and the private ones work out the quantities that
 * scale with the amount. Once and Repeating then set whether the gift can multiply. The amounts
 * must match the lists in InAppPurchaseData, since a claim on an amount without a field there is
 * not recorded.
 */
using static Hatchvale.Game.Economy.Vip.InAppPurchaseData;

namespace Hatchvale.Game.Economy.TopUp;

/// <summary>The milestones of the four top-up events, each in ascending order.</summary>
public static class TopUpEvents
{
    public static VIPItemPackage[] FirstPurchase() =>
    [
        FirstGift(200, Item.Egg(EGG_TYPE.MYTHICAL, 2), Item.Egg(EGG_TYPE.EVENT, 2), new(ITEM.REMOVEADS, 1)),
        FirstGift(500, Item.Egg(EGG_TYPE.LEGENDARY, 2), Item.Egg(EGG_TYPE.EVENT, 5), new(ITEM.PASS_TICKET, 1)),
        FirstGift(1000, Item.Egg(EGG_TYPE.DIVINE, 2), Item.Egg(EGG_TYPE.DEMONIC, 3), Item.Stone(ELEMENT.NORMAL)),
    ];

    /// <summary>Every pack gives its crystals once more, and a voucher for each hundred.</summary>
    public static VIPItemPackage[] BuyBonus() =>
        [.. PackSizes.Select(size => Repeating(size, new(ITEM.VIP_GEM, size), new(ITEM.REDEMPTION_VOUCHER, size / 100)))];

    /// <summary>
    /// Amounts up to 1000 repeat and have a remainder field, and those from 2000 pay once and have
    /// a claim field. Moving one to the other helper would separate it from its field.
    /// </summary>
    public static VIPItemPackage[] AccumulatedBuy() =>
    [
        SmallBuy(200, gold: 2000),
        SmallBuy(500, gold: 4000),
        SmallBuy(1000, gold: 8000),
        LargeBuy(2000, Item.Skin(SKIN.KASHA_DEMON)),
        LargeBuy(5000, Item.Skin(SKIN.KASHA_DIVINE)),
        LargeBuy(10_000, new Item(ITEM.PASS_TICKET, 1)),
        LargeBuy(20_000, Item.Skin(SKIN.SALA_DIVINE)),
        LargeBuy(50_000, Item.Skin(SKIN.PE_DEMON)),
        LargeBuy(100_000, Item.Skin(SKIN.PE_DIVINE)),
    ];

    public static VIPItemPackage[] AccumulatedSpend() =>
    [
        SmallSpend(200, eventGold: 5, candy: 2),
        SmallSpend(500, eventGold: 10, candy: 4),
        SmallSpend(1000, eventGold: 20, candy: 10),
        LargeSpend(2000, eggs: 1),
        LargeSpend(5000, eggs: 3),
        LargeSpend(10_000, eggs: 5),
        LargeSpend(20_000, eggs: 10),
        LargeSpend(50_000, eggs: 15),
        LargeSpend(100_000, eggs: 20),
    ];

    /// <summary>
    /// The tier of 200 gives 200 gems and 1000 cells beside its eggs and prize.
    /// </summary>
    private static VIPItemPackage FirstGift(int amount, Item eggs, Item moreEggs, Item prize) =>
        Once(amount, new(ITEM.GEM, amount), eggs, moreEggs, new(ITEM.CELL, amount * 5), prize);

    private static VIPItemPackage SmallBuy(int amount, int gold) =>
        Repeating(amount, new(ITEM.CELL, amount / 10), new(ITEM.GOLD, gold), new(ITEM.GEM, amount / 10));

    /// <summary>
    /// For 2000 this gives 400 cells and 200 gems. The divisions are whole, so an amount that is no
    /// multiple of 10 would lose its fraction.
    /// </summary>
    private static VIPItemPackage LargeBuy(int amount, Item prize) => Once(amount, new(ITEM.CELL, amount / 5), new(ITEM.GEM, amount / 10), prize);

    private static VIPItemPackage SmallSpend(int amount, int eventGold, int candy) =>
        Repeating(amount, new(ITEM.GOLD_EVENT, eventGold), new(ITEM.CANDY, candy), new(ITEM.GOLD, amount * 5));

    /// <summary>
    /// For 2000 this gives 100,000 gold and 100 candy.
    /// </summary>
    private static VIPItemPackage LargeSpend(int amount, int eggs) =>
        Once(amount, Item.Egg(EGG_TYPE.EVENT, eggs), new(ITEM.GOLD, amount * 50), new(ITEM.CANDY, amount / 20));

    private static VIPItemPackage Once(int amount, params Item[] gift) => new(amount, canMultiple: false, gift);

    private static VIPItemPackage Repeating(int amount, params Item[] gift) => new(amount, canMultiple: true, gift);
}
