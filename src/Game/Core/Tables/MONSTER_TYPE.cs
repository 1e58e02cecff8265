namespace Hatchvale.Game.Core.Tables;

/// <summary>The class of a species, which limits how its rarity can be raised.</summary>
public enum MONSTER_TYPE { NORMAL, EVENT, ANCIENT }
