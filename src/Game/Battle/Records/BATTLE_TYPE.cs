namespace Hatchvale.Game.Battle.Records;

/// <summary>What a battle is fought for.</summary>
public enum BATTLE_TYPE
{
    TUTORIAL,
    CAMPAIGN,
    CHALLENGE,
    PVP,
}
