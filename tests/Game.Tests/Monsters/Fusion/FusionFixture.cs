namespace Hatchvale.Game.Tests.Monsters.Fusion;

/// <summary>Players for whom the fusion hall is open, and what their barns hold.</summary>
internal static class FusionFixture
{
    /// <summary>A player with exactly this much gold and cells, and whatever the set-up adds.</summary>
    public static TestGame PlayerWith(int gold, int cells, Action<PlayerBuilder> setup) => TestGame.AtHome(player =>
    {
        foreach (var kind in (ITEM[])[ITEM.GOLD, ITEM.CELL])
            player.Record.DeleteItem(new Item(kind, 0));
        setup(player.AtLevel(9).With(ITEM.GOLD, gold).With(ITEM.CELL, cells));
    });

    public static PlayerBuilder WithCopies(this PlayerBuilder player, int count, int species, int level, RARITY rarity) =>
        Enumerable.Range(0, count).Aggregate(player, (_, _) => player.WithMonster(species, level, rarity));

    /// <summary>The slots that are taken, once it is certain that the boxes and the inventory hold the same monsters.</summary>
    public static int[] TakenSlots(this TestGame game)
    {
        var housed = game.Player.barns.SelectMany(box => box.monster).OfType<MonsterStoredData>().ToList();
        Assert.Equal(game.Player.OwnedMonsters.Select(monster => monster.cId).Order(), housed.Select(monster => monster.cId).Distinct().Order());
        return [.. housed.Select(monster => (int)monster.indexInBox)];
    }

    public static (int Demonic, int Divine) Orbs(this TestGame game) =>
        (game.Player.GetItemQuantity(Item.Orb(1)), game.Player.GetItemQuantity(Item.Orb(2)));
}
