namespace Hatchvale.Game.Battle.Records;

public enum MOVE_TYPE { ATTACK, DEFEND, BUFF, DEBUFF, NONE }

/// <summary>How a move is delivered and animated.</summary>
public enum ATTACK_TYPE { MELEE, BULLET, BEAM, MAGIC, STATUS }

/// <summary>Physic against armour, magic against resistance, or neither.</summary>
public enum DAMAGE_TYPE { PHYSIC, MAGIC, TRUE }

public enum MOVE_TARGET { SELF, ENEMY, ALLY, ALL }

/// <summary>How a move's element met the target's.</summary>
public enum EFFECTIVE_RATE { EFFECTIVE, LESS_EFFECTIVE, SUPER_EFFECTIVE }
