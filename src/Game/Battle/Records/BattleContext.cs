namespace Hatchvale.Game.Battle.Records;

/// <summary>Who fights in a one-on-one battle, and how far it has come.</summary>
public sealed class BattleContext(MonsterStats player, MonsterStats enemy)
{
    public MonsterStats player { get; } = player;
    public MonsterStats enemy { get; } = enemy;

    /// <summary>0 before the first turn, then counted from 1.</summary>
    public int turn { get; set; }

    public MonsterStats Side(bool isPlayer) => isPlayer ? player : enemy;
}
