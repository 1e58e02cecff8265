namespace Hatchvale.Game.Monsters.Fusion.Rules;

/// <summary>Gives up a demonic or divine monster for orbs of its kind: the further it has been raised, the more.</summary>
public static class Sacrifice
{
    public static bool Accepts(MonsterStoredData monster) => Enhancement.IsAtTop(monster);

    public static (int Least, int Most) GetOrbRangeByForm(MonsterStoredData mon) => GameData.Species(mon.raceId).form switch
    {
        1 => (mon.level / 5 + 5, mon.level / 4 + 12),
        2 => (mon.level / 4 + 15, mon.level / 3 + 22),
        3 => (mon.level / 3 + 28, mon.level / 2 + 36),
        _ => (0, 0),
    };

    /// <summary>Trades the monster and saves. Returns the orbs gained.</summary>
    public static Item Perform(PlayerData player, MonsterStoredData monster)
    {
        var (least, most) = GetOrbRangeByForm(monster);
        var gain = Item.Orb(RarityOrbs.SubTypeOf(monster.rarity), Rng.Rules.Range(least, most + 1));
        player.RemoveMonster(monster);
        player.AddItems([gain]);

        // At once, so that a crash cannot hand the monster back for another roll.
        player.Save(checkCooldown: false, pushCloud: true);
        return gain;
    }
}
