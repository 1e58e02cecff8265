namespace Hatchvale.Game.Monsters.Moves;

/// <summary>The rules of a monster's move slots. A slot that holds 0 or less is empty, and slots are never moved up.</summary>
public static class MoveSet
{
    public static int SlotCount(MonsterStoredData monster) => GameData.GetNumOfSkillByForm(GameData.Species(monster.raceId).form);

    public static BaseSkillStats? InSlot(MonsterStoredData monster, int slot) =>
        monster.skillSet[slot] > 0 ? GameData.skill[monster.skillSet[slot]] : null;

    public static List<int> Known(MonsterStoredData monster) =>
        [.. GameData.GetMonsterSkillList(monster.raceId, monster.level), .. monster.learnSkill];

    /// <summary>Puts a move into the first empty slot that the monster's form can use, if there is one.</summary>
    public static bool TryEquip(MonsterStoredData monster, int moveId) =>
        TryFill(monster, Array.FindIndex(monster.skillSet, 0, SlotCount(monster), id => id <= 0), moveId);

    /// <summary>Takes an equipped move off, or equips another. False when there is no room for it.</summary>
    public static bool TryToggle(MonsterStoredData monster, int moveId) =>
        TryFill(monster, Array.IndexOf(monster.skillSet, moveId), moveId: 0) || TryEquip(monster, moveId);

    private static bool TryFill(MonsterStoredData monster, int slot, int moveId)
    {
        if (slot >= 0)
            monster.skillSet[slot] = moveId;
        return slot >= 0;
    }
}
