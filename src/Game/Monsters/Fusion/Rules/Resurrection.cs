namespace Hatchvale.Game.Monsters.Fusion.Rules;

/// <summary>Turns a relic and the three species of its recipe into an ancient monster, as rare as the least rare of the three.</summary>
public sealed class Resurrection(ResurrectData recipe, IReadOnlyList<MonsterStoredData> components)
{
    public const int ComponentCount = 3;
    public const short Level = 30;

    public RARITY Rarity => components.Min(component => component.rarity);

    public Fee Fee => new(GameData.resurrectCost[(int)Rarity, 0], GameData.resurrectCost[(int)Rarity, 1]);

    public static ResurrectData RecipeOf(Item relic) => GameData.resurrect[relic.gst - 1];

    /// <summary>Pays, puts the new monster where the first component was, and saves. It changes nothing when the price cannot be paid.</summary>
    public MonsterStoredData? TryPerform(PlayerData player)
    {
        if (!Fee.TryPay(player, Item.Relic((uint)recipe.relic)))
            return null;
        var monster = Newborn.Of((short)recipe.mon, Level);
        (monster.persona, monster.rarity) = (Newborn.RollPersona(), Rarity);
        foreach (var component in components.Skip(1))
            player.RemoveMonster(component);
        player.ReplaceMonster(components[0], monster);
        player.Save(checkCooldown: false, pushCloud: true);
        return monster;
    }
}
