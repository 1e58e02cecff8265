namespace Hatchvale.Game.Battle;

/// <summary>The coarse events of one bout, shared by its manager, its screen, the tutorial and the arena. It ends with the scene.</summary>
public sealed class BattleEventManager : SingletonComponent<BattleEventManager>
{
    public Signal<BATTLE_PHASE> PhaseChanged { get; } = new();

    public Signal BattleStart { get; } = new();

    /// <summary>Carries the turn's number, counted from 1.</summary>
    public Signal<int> TurnStart { get; } = new();

    public Signal<int> TurnEnd { get; } = new();

    /// <summary>Carries the id of the chosen move.</summary>
    public Signal<int> PlayerMakeDecision { get; } = new();
}
