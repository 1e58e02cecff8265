namespace Hatchvale.Game.Battle.Records;

/// <summary>What a battle is fought from. The sides are shared, not copied, so the HP that a fight writes stays with their owners.</summary>
public sealed class Encounter
{
    public BATTLE_TYPE type;
    public TrainerInfo player = new();
    public TrainerInfo enemy = new();
}
