namespace Hatchvale.Game.Monsters.Gallery;

/// <summary>The rules of a gallery's eight bonus values: their limits, their rolls and the price of rolling again.</summary>
public static class GalleryBonuses
{
    /// <summary>The last value: a percentage for the gallery's element, of attack when positive and of defence otherwise.</summary>
    public const int ElementBonus = 7;

    private const int MaxElementBonus = 11;

    /// <summary>Of 101 draws, how many make the element bonus one of attack.</summary>
    private const int AttackDraws = 11;

    private static readonly int[] PriceByLocks = [5, 20, 50, 80, 120, 200, 300, 400];

    private static readonly Tier[] Tiers =
    [
        new(120, (0, 0.4f), (1, 1.2f), RARITY.RARE),
        new(50, (0.41f, 0.6f), (2.05f, 3), RARITY.ALPHA),
        new(20, (0.61f, 0.8f), (4.27f, 5.6f), RARITY.MYTHICAL),
        new(8, (0.81f, 0.94f), (7.29f, 8.46f), RARITY.LEGENDARY),
        new(2, (0.95f, 1), (10.45f, 11), RARITY.DIVINE),
    ];

    private static PlayerData Player => PlayerData.Instance;

    /// <summary>The charms that a re-roll costs; 0 when there is nothing to roll.</summary>
    public static int Price(int gid, int locks) => Player.GetGallery(gid).IsComplete ? PriceByLocks.ElementAtOrDefault(locks) : 0;

    /// <summary>A gallery that is not activated is measured against the best it could become.</summary>
    public static int Max(int gid, int index)
    {
        var (gallery, limits) = (Player.GetGallery(gid), GameData.gallery[gid].statByRarity);
        return index == ElementBonus ? MaxElementBonus : gallery.IsComplete ? limits[gallery.Rarity] : limits[^1];
    }

    /// <summary>The rarity whose colour a value of this tier is written in.</summary>
    public static RARITY RarityOf(int tier) => Tiers[tier].Rarity;

    /// <summary>Brings the values of a gallery whose rarity has fallen down to its new limits.</summary>
    public static void Cap(int gid)
    {
        var gallery = Player.GetGallery(gid);
        foreach (var index in Enumerable.Range(0, GD.BonusCount).Where(index => gallery.s[index] > Max(gid, index)))
            (gallery.s[index], gallery.sr[index]) = (Max(gid, index), Tiers.Length - 1);
    }

    public static void RandomAll(int gid, IReadOnlyList<bool> locks)
    {
        var gallery = Player.GetGallery(gid);
        var open = Enumerable.Range(0, GD.BonusCount).Where(index => !locks[index]).ToList();
        open.ForEach(index => gallery.sr[index] = RandomRange());
        open.ForEach(index => gallery.s[index] = RandomNumber(index, Max(gid, index), Tiers[gallery.sr[index]]));
        Player.UpdateGalleryStat(gid, gallery.s, gallery.sr);
    }

    private static int RandomRange()
    {
        ChanceTable<int> table = new();
        foreach (var (index, tier) in Tiers.Index())
            table.AddItem(index, tier.Weight);
        return table.GetRandomItem();
    }

    private static int RandomNumber(int index, int max, Tier tier)
    {
        if (index != ElementBonus)
            return (int)Rng.Rules.Range(tier.Share.Least * max, tier.Share.Most * max);
        var sign = Rng.Rules.Range(0, 101) < AttackDraws ? 1 : -1;
        return sign * (int)Rng.Rules.Range(tier.Percent.Least, tier.Percent.Most);
    }

    /// <param name="Share">The band of a stat's bonus, as shares of its limit.</param>
    /// <param name="Percent">The band of the element bonus.</param>
    private sealed record Tier(int Weight, (float Least, float Most) Share, (float Least, float Most) Percent, RARITY Rarity);
}
