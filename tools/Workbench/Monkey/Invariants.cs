using System.Text.RegularExpressions;

namespace Hatchvale.Workbench.Monkey;

/// <summary>What must hold whatever the player has done.</summary>
internal static partial class Invariants
{
    private static readonly Item[] Items = [.. EveryItem.All];

    public static void Check(TestGame game)
    {
        // Every stack the bag holds, as well as every balance a screen can ask for, so that a stack of an odd kind is not missed.
        var balances = Items.Select(item => (Name: Describe(item), Quantity: game.Player.GetItemQuantity(item)))
            .Concat(Enum.GetValues<ITEM>().SelectMany(game.Player.GetItemsByType).Select(stack => (Name: Describe(stack), Quantity: stack.q)));
        if (balances.FirstOrDefault(balance => balance.Quantity < 0) is { Name: not null } overdrawn)
            throw new GameFaultException($"The balance of {overdrawn.Name} is {overdrawn.Quantity}.");

        var monsters = game.Player.OwnedMonsters.ToList();
        if (monsters.GroupBy(monster => monster.cId).FirstOrDefault(same => same.Count() > 1) is { } twins)
            throw new GameFaultException($"{twins.Count()} monsters share the id {twins.Key}.");
        if (monsters.DistinctBy(monster => (monster.box, monster.indexInBox)).Count() < monsters.Count)
            throw new GameFaultException("Two monsters share a place in the barn.");

        // No text of any language equals a key, so a key on screen is always one that was never looked up.
        if (game.Texts.FirstOrDefault(text => Localization.Has(text.Trim()) || Placeholder().IsMatch(text)) is { } raw)
            throw new GameFaultException($"The raw text \"{raw}\" is on screen.");
    }

    private static string Describe(Item item) => item.t switch
    {
        ITEM.STONE => $"{item.t} {item.st}",
        ITEM.EGG => $"{item.t} {item.et}",
        ITEM.FRUIT => $"{item.t} {item.ft}",
        ITEM.SKIN => $"{item.t} {item.skt}",
        ITEM.RARITY_ORB or ITEM.RELIC => $"{item.t} {item.gst}",
        _ => item.t.ToString(),
    };

    [GeneratedRegex(@"\{\d+\}")]
    private static partial Regex Placeholder();
}
