namespace Hatchvale.Game.Arena.Match;

/// <summary>The calls that the two players of a match send each other, and the one property of their room.</summary>
public static class Rpc
{
    public const string ReceiveOpponentInfo = "RPC_ReceiveOpponentInfo";
    public const string FinishLoadSceneBattle = "RPC_FinishLoadSceneBattle";
    public const string SelectMonster = "RPC_SelectMonster";
    public const string SelectMove = "RPC_SelectMove";
    public const string Surrender = "RPC_Surrender";

    // The master sends these three after every calculation, in this order. They are named from the receiver's side.
    public const string UpdateEnemyStatAndStatus = "RPC_UpdateEnemyStatAndStatus";
    public const string UpdatePlayerStatAndStatus = "RPC_UpdatePlayerStatAndStatus";
    public const string ReceiveBattleScript = "RPC_ReceiveBattleScript";

    /// <summary>The other player's answer to them, on which both play the calculation back.</summary>
    public const string InformReceivedBattleScript = "RPC_InformReceivedBattleScript";

    /// <summary>The room property that holds the <see cref="PVPBattleData"/>.</summary>
    public const string BattleData = "battle_data";
}
