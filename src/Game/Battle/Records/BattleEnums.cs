namespace Hatchvale.Game.Battle.Records;

/// <summary>The outcome as the player sees it.</summary>
public enum BATTLE_RESULT { NONE, WIN, LOSE }

public enum BATTLE_MODE { SINGLE, DUAL }

public enum BATTLE_PHASE
{
    NONE, INIT, ENEMY_APPEAR, PLAYER_APPEAR, BATTLE_START, TURN_START, SELECT_ACTION, SKILL_TEST, AI_DECISION,
    CALCULATE_BATTLE, EXECUTE_BATTLE, CALCULATE_TURNEND, EXECUTE_TURNEND, TURN_END, BATTLE_END,
}

/// <summary>The points of a monster's model that effects start from or land on; <c>NONE</c> is where it stands.</summary>
public enum BODY_BONE { NONE, EYE, MOUTH, HAND, GUN, BODY, IMPACT, TAIL }
