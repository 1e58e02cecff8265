namespace Hatchvale.Game.Monsters.Feeding;

/// <summary>The rules of one monster's potentials, and the stats that the player has locked against a re-roll.</summary>
public sealed class Potential(MonsterStoredData monster)
{
    public const int TopLevel = 7;
    public const int BandWidth = 10;

    private readonly bool[] shieldStat = new bool[MonsterStoredData.StatCount];

    public int minPotential => monster.potentialLevel * BandWidth;

    public int maxPotential => minPotential + BandWidth;

    /// <summary>The candies that a re-roll takes.</summary>
    public int resetCost => monster.potentialLevel + 1;

    public bool IsMaxStat => monster.potentialLevel >= CapOf(monster.rarity);

    public bool IsAllLocked => shieldStat.All(locked => locked);

    /// <summary>Whether a re-roll could throw away a stat that has reached the top of the band.</summary>
    public bool RisksTopStat => Stats.All.Any(stat => IsAtTop(stat) && !IsLocked(stat));

    public static int CapOf(RARITY rarity) => Math.Clamp((int)rarity + 1, 1, TopLevel);

    public static Item FruitOf(int stat, int quantity = 1) => Item.Fruit((FRUIT)stat, quantity);

    public bool IsAtTop(int stat) => monster.potential[stat] == maxPotential;

    public bool IsLocked(int stat) => shieldStat[stat];

    public void ToggleLock(int stat) => shieldStat[stat] = !shieldStat[stat] && !IsMaxStat;

    /// <summary>Draws every unlocked potential anew, and takes the candies and one fruit for each lock.</summary>
    public void Reroll(PlayerData player)
    {
        foreach (var stat in Stats.All)
        {
            if (IsLocked(stat))
                player.ConsumeItem(FruitOf(stat));
            else
                monster.potential[stat] = (short)Rng.Rules.Range(minPotential, maxPotential + 1);
        }

        player.ConsumeItem(new Item(ITEM.CANDY, resetCost));
        ReleaseSpentLocks(player);
    }

    public void ReleaseSpentLocks(PlayerData player)
    {
        foreach (var stat in Stats.All)
            shieldStat[stat] &= player.GetItemQuantity(FruitOf(stat)) > 0;
    }

    /// <summary>Raises the potential level if all seven stand at the top of the band.</summary>
    public bool TryRankUp()
    {
        if (IsMaxStat || monster.potential.Any(value => value < maxPotential))
            return false;
        monster.potentialLevel++;
        Array.Clear(shieldStat);
        return true;
    }
}
