namespace Hatchvale.Workbench.Monkey;

/// <summary>What must hold whatever the player has done.</summary>
internal static class Invariants
{
    private static readonly Item[] Items = [.. EveryItem.All];

    public static void Check(TestGame game)
    {
        if (Array.Find(Items, item => game.Player.GetItemQuantity(item) < 0) is { } overdrawn)
            throw new GameFaultException($"The balance of {overdrawn.t} is {game.Player.GetItemQuantity(overdrawn)}.");

        var monsters = game.Player.OwnedMonsters.ToList();
        if (monsters.DistinctBy(monster => monster.cId).Count() < monsters.Count)
            throw new GameFaultException("Two monsters share an id.");
        if (monsters.DistinctBy(monster => (monster.box, monster.indexInBox)).Count() < monsters.Count)
            throw new GameFaultException("Two monsters share a place in the barn.");

        if (game.Texts.FirstOrDefault(text => text.Contains('_') && Localization.Has(text) || text.Contains("{0}")) is { } raw)
            throw new GameFaultException($"The raw text \"{raw}\" is on screen.");
    }
}
