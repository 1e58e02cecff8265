namespace Hatchvale.Game.Arena.Match;

/// <summary>How far a match has come. <c>START</c> lasts from the moment that both are seated until both have the battle scene up.</summary>
public enum NETWORK_PHASE { NONE, CONNECTING_MASTER, JOINING_ROOM, WAITING_PLAYER, START, BATTLE, FINISH }

/// <summary>How far a round has come. In <c>FINISH</c> its fight is over, and the master's score is awaited.</summary>
public enum PVP_BATTLE_PHASE { NONE, SELECT_MONSTER, BATTLE, FINISH }
