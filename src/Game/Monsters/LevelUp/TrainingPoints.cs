namespace Hatchvale.Game.Monsters.LevelUp;

/// <summary>The rules of the points that levels earn and the player spends on stats.</summary>
public static class TrainingPoints
{
    public const int MaxPerStat = 30;
    public const int ResetGems = 10;

    /// <summary>Each level past one of these earns one more point.</summary>
    private static readonly int[] Thresholds = [1, 15, 30];

    public static int Spent(MonsterStoredData monster) => monster.training.Sum(points => points);

    public static int Free(MonsterStoredData monster) => Thresholds.Sum(threshold => Math.Max(0, monster.level - threshold)) - Spent(monster);

    public static bool CanAdd(MonsterStoredData monster, int stat) => Free(monster) > 0 && monster.training[stat] < MaxPerStat;

    public static bool TryAdd(MonsterStoredData monster, int stat)
    {
        if (!CanAdd(monster, stat))
            return false;
        monster.training[stat]++;
        return true;
    }

    public static void Reset(MonsterStoredData monster) => Array.Clear(monster.training);
}
