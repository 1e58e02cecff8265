/*
 * Fills a player's record through PlayerBuilder with fixed, repeatable content. Each monster's
 * level, rarity and potential follow from its place in one list, not from chance.
 */
namespace Hatchvale.Harness;

/// <summary>Whole players, for pictures and long runs.</summary>
public static class PlayerProfiles
{
    /// <summary>
    /// Order matters: the position sets a monster's strength, and the first species is also the
    /// avatar.
    /// </summary>
    private static readonly int[] Favourites = [2, 5, 8, 41, 26, 20, 55, 13, 31, 46, 22, 53, 9, 36, 48, 15, 33, 27, 42, 24];

    /// <summary>Someone a few weeks in: a barn of every form and rarity, some of everything in the bag, part of the story done.</summary>
    public static PlayerBuilder MidGame(this PlayerBuilder player, int level = 24, string name = "Juniper")
    {
        // The level comes before the energy, whose maximum depends on it. Level 24 gives 20
        // energy, 12 chapters, 8 floors and 480 rank points.
        player.Named(name).AtLevel(level).WithEnergy(level - 4).WithChaptersCleared(level / 2).WithFloorsCleared(level / 3).WithRankPoints(level * 20);
        player.With(ITEM.GOLD, 84_500).With(ITEM.GEM, 1_260).With(ITEM.CELL, 9_400).With(ITEM.GOLD_EVENT, 320).With(ITEM.VIP_GEM, 680)
            .With(ITEM.EXP, level * 20).With(ITEM.CANDY, 45).With(ITEM.SEALING_CHARM, 60).With(ITEM.REDEMPTION_VOUCHER, 55)
            .With(Item.Egg(EGG_TYPE.COMMON, 4), Item.Egg(EGG_TYPE.RARE, 2), Item.Egg(EGG_TYPE.MYTHICAL), Item.Egg(EGG_TYPE.DIVINE))
            .With(Item.Stone(ELEMENT.NORMAL, 2), Item.Orb(1, 120), Item.Orb(2, 40), Item.Relic(1))
            .With([.. Enum.GetValues<FRUIT>().Select(fruit => Item.Fruit(fruit, 6))])
            .With(new ItemTreasure(GIFT_TYPE.ARENA_GIFT_LEVEL_1, 2), new ItemTreasure(GIFT_TYPE.ARENA_GIFT_LEVEL_3));
        foreach (var (index, species) in Favourites.Index())
            player.WithMonster(Raised(species, index));
        // The team is picked from monsters already owned, so this follows the loop.
        return player.WithArenaTeam().Change(record => (record.arened, record.trainerInfo.avatar.id) = ("rewarded", (short)Favourites[0]));
    }

    private static MonsterStoredData Raised(int species, int index)
    {
        var level = GameData.Species(species).form switch { 1 => 14 - index % 9, 2 => 29 - index, _ => 40 - index / 2 };
        // The rarity cycles through 5, 4, 3, 2, 1, 0, 7, 6 as the index grows.
        var monster = PlayerBuilder.Monster(species, Math.Max(1, level), (RARITY)((13 - index % 8) % 8));
        monster.persona = (PERSONA)(index % MonsterStoredData.StatCount);
        // Capped by rarity: level 40 with rarity 5 gives 3, and with rarity 0 gives 0.
        monster.potentialLevel = (short)Math.Min((int)monster.rarity, level / 12);
        // At potential level 3 and index 0, stat 2 gets 30 + 6 = 36.
        monster.potential = [.. monster.potential.Select((_, stat) => (short)(monster.potentialLevel * 10 + (stat * 3 + index) % 10))];
        // Monster worked out the power before persona and potential were set.
        monster.CalculatePower();
        return monster;
    }
}
