/*
 * Checks the texts and ranks that the catalogue gives to items, and the lists it writes for
 * chests. A table sets one or more items of each tested kind against their name, rarity and type;
 * the second test passes a pool of items and then reads a real chest. The expected texts are
 * English, so they change with the wording of the game.
 */
using Hatchvale.Game.Shell.Rewards;

namespace Hatchvale.Game.Tests.Shell.Rewards;

public class ItemCatalogueTests
{
    [Fact]
    public void Each_kind_is_named_ranked_and_sorted_by_its_own_rule()
    {
        using var game = TestGame.AtHome();
        // The voucher is named after the current month, so the clock is set to March to get "March
        // Voucher".
        game.Clock.Now = new DateTime(2026, 3, 10, 9, 0, 0);

        (Item Item, string Name, RARITY Rarity, string Type)[] cases =
        [
            (Item.Egg(EGG_TYPE.DEMONIC), "Demonic Egg", RARITY.DIVINE, "Type: Egg"),
            (Item.Egg(EGG_TYPE.DIVINE), "Divine Egg", RARITY.DIVINE, "Type: Egg"),
            (Item.Egg(EGG_TYPE.EVENT), "Event Egg", RARITY.LEGENDARY, "Type: Egg"),
            (Item.Skin((SKIN)1102), "Divine Lunairy", RARITY.DIVINE, "Type: Skin"),
            (Item.Stone(ELEMENT.FIRE), "Evolution Stone: Fire", RARITY.DIVINE, "Type: Useful item"),
            (Item.Stone(ELEMENT.NORMAL), "Prism Stone", RARITY.DIVINE, "Type: Useful item"),
            (new ItemTreasure(GIFT_TYPE.ARENA_GIFT_LEVEL_3), "Arena Chest III", RARITY.LEGENDARY, "Type: Treasure"),
            (new Item(ITEM.REDEMPTION_VOUCHER, 1), "March Voucher", RARITY.MYTHICAL, "Type: Useful item"),
            (new Item(ITEM.CANDY, 1), "Candy", RARITY.RARE, "Type: Fruit"),
            (Item.Orb(2), "Divine Orb", RARITY.DIVINE, "Type: Orb"),
            (Item.Relic(1), "Relic I", RARITY.DIVINE, "Type: Relic"),
            (new Item(ITEM.GEM, 1), "Gem", RARITY.MYTHICAL, "Type: Currency"),
            (new Item(ITEM.BARN, 1), "Monster Barn", RARITY.FANTASTIC, "Type: Useful item"),
        ];

        // Assert.All goes through the whole table and reports the failing rows together, instead
        // of stopping at the first.
        Assert.All(cases, expected =>
        {
            var data = ItemCatalogue.GetUIItemData(expected.Item);
            Assert.Equal((expected.Name, expected.Rarity, expected.Type), (data.titleName, data.rarity, data.type));
            // The quality line is built from the rarity's name, so it is derived here rather than
            // repeated in each row.
            Assert.Equal($"Quality: {ItemCatalogue.NameOf(expected.Rarity)}", data.quality);
        });
        Assert.Equal(Palette.Of(RARITY.DIVINE), ItemCatalogue.GetUIItemData(Item.Egg(EGG_TYPE.DEMONIC)).rarityColor);
        // The month has to appear in the description as well as in the name.
        Assert.StartsWith("Trade your March Voucher for prizes", ItemCatalogue.GetUIItemData(new Item(ITEM.REDEMPTION_VOUCHER, 1)).description);
        Assert.Equal(Localization.Get("item_des_21"), ItemCatalogue.GetUIItemData(Item.Relic(2)).description);
    }

    [Fact]
    public void A_chest_lists_what_it_names_and_skips_what_it_does_not()
    {
        using var game = TestGame.AtHome();
        // Five items give four entries: the apple is left out, and the two amounts of gold stay
        // separate and in their order instead of being added up to 150.
        Item[] pool = [new(ITEM.GOLD, 100), Item.Fruit(FRUIT.APPLE), new(ITEM.GOLD, 50), Item.Stone(ELEMENT.BUG), Item.Egg(EGG_TYPE.RARE, 2)];

        Assert.Equal(
            "One of:<color=purple> x100 Gold,  x50 Gold,  x1 Bug Stone,  x2 Egg: Rare</color>",
            ItemCatalogue.GetItemDescriptionByItem("One of:", pool));

        var chest = ItemCatalogue.GetUIItemData(new ItemTreasure(GIFT_TYPE.ARENA_GIFT_LEVEL_1)).description.Split('\n');
        // The first line holds what is certain and the second the 15 possible prizes. Counting by
        // commas works because amounts are written without them, as in x2000.
        Assert.Equal(("Always holds:<color=purple> x2000 Gold,  x500 Cell,  x200 Gem</color>", 15), (chest[0], chest[1].Split(',').Length));
    }
}
