namespace Hatchvale.Game.Battle.Script;

/// <summary>The steps of one computed phase, as the master of an arena match sends them.</summary>
public sealed class BattleScriptData
{
    public List<BattleScriptEntry> list = [];
}
