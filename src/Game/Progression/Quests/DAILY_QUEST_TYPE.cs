namespace Hatchvale.Game.Progression.Quests;

/// <summary>What a daily quest counts. The number is the quest's row in its table.</summary>
public enum DAILY_QUEST_TYPE
{
    LOGIN,
    LEVEL_UP,
    FEEDING,
    CONSUME_ENERGY,
    OPEN_EGG,
    WIN_BATTLE,
    SUPER_ATTACK,
    BUFF_SELF,
    DEBUFF_OPP,
    USE_MONSTER_TYPE,
    CRIT_ATTACK,
    USE_MOVE_TYPE,
    WIN_PVP,
    PLAY_PVP,
    WIN_CHALLENGER,
    MAX_QUEST,
}
