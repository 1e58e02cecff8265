using Hatchvale.Game.Core.Saving;
using Hatchvale.Game.Monsters.Moves;

namespace Hatchvale.Game.Monsters.LevelUp;

/// <summary>The rules of levelling up and evolving.</summary>
public static class Growth
{
    public const int FinalForm = 3;

    /// <summary>The preference that says this device has had its free level-up.</summary>
    public const string FreeLevelUsedKey = "ssdsdsdsdsdsd";

    private const int FirstEvolution = 15;
    private const int SecondEvolution = 30;

    /// <summary>The level at which the monster's form stops growing until it evolves; the final form has none.</summary>
    public static int? EvolutionLevel(MonsterStoredData monster) =>
        GameData.Species(monster.raceId).form switch { 1 => FirstEvolution, 2 => SecondEvolution, _ => null };

    public static UPGRADE_TYPE NextStep(MonsterStoredData monster) =>
        monster.level == EvolutionLevel(monster) ? UPGRADE_TYPE.EVOLVE
        : monster.level >= GameData.MaxMonsterLevel ? UPGRADE_TYPE.MAX
        : UPGRADE_TYPE.LEVEL_UP;

    /// <summary>The stretch of levels that a level lies in, and how far along it is.</summary>
    public static (int From, int To, float Share) Band(int level)
    {
        var (start, end) = level switch
        {
            < FirstEvolution => (0, FirstEvolution),
            < SecondEvolution => (FirstEvolution, SecondEvolution),
            _ => (SecondEvolution, GameData.MaxMonsterLevel),
        };
        return (Math.Max(1, start), end, (float)(level - start) / (end - start));
    }

    /// <summary>The move that the next level teaches, if it teaches one.</summary>
    public static BaseSkillStats? NextMove(MonsterStoredData monster) =>
        Math.DivRem(monster.level + 1, GameData.LevelsPerMove) is (var entry, 0)
            ? GameData.skill[GameData.Species(monster.raceId).skillByLevel[entry]]
            : null;

    public static int[] NextStats(MonsterStoredData monster)
    {
        var grown = monster.Clone();
        grown.level++;
        return GameData.GetMonsterStats(grown).StatValues();
    }

    private const float RetrySeconds = 1;

    // Spent in play, and noted on the device once the level it bought is on disk.
    private static bool isFreeLevelSpent;

    /// <summary>Whether the device's free level-up is still to be had.</summary>
    public static bool IsFreeLevelUnused => !isFreeLevelSpent && Preferences.GetInt(FreeLevelUsedKey) == 0;

    /// <summary>What the next level would be charged now: nothing while the device's free level-up is unused.</summary>
    public static (int Gold, int Cells) PriceOf(MonsterStoredData monster) => IsFreeLevelUnused
        ? (0, 0)
        : GameData.GetMonsterLevelUpCost(monster.level, monster.rarity);

    /// <summary>
    /// Uses up the free level-up, once the record that holds the level it bought has been handed to the disk. The device's note of
    /// it is written only when that record is on disk, so that a crash between the two cannot take the free level-up and keep
    /// the level from the player.
    /// </summary>
    public static void SpendFreeLevel()
    {
        isFreeLevelSpent = true;
        ProfileManager.Instance.Run(NoteFreeLevelSpent());
    }

    public static void LevelUp(MonsterStoredData monster)
    {
        if (NextMove(monster) is { } move)
            MoveSet.TryEquip(monster, move.moveId);
        monster.level++;
    }

    private static IEnumerator<Wait> NoteFreeLevelSpent()
    {
        for (var receipt = SaveFile.Receipt(); ; receipt = SaveFile.Receipt())
        {
            yield return receipt.Landed;
            if (receipt.IsWritten)
                break;
            yield return Wait.Seconds(RetrySeconds);
        }

        Preferences.SetInt(FreeLevelUsedKey, 1);
    }

    public static Item[] StonesFor(int species) => [.. GameData.Species(species).element.Select(element => Item.Stone(element))];

    public static void Evolve(PlayerData player, MonsterStoredData monster, short species)
    {
        monster.raceId = species;
        player.CheckAndAddDexEntry(species, DEX_STATE.OWN);
    }
}
