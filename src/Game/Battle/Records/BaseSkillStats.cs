namespace Hatchvale.Game.Battle.Records;

/// <summary>One row of the move table. Accuracy and the two chances are percent points.</summary>
public sealed record BaseSkillStats
{
    public int moveId { get; init; }
    public MOVE_TYPE moveType { get; init; }
    public ELEMENT elementType { get; init; }
    public ATTACK_TYPE attackType { get; init; }
    public DAMAGE_TYPE damageType { get; init; }
    public int power { get; init; }

    /// <summary>Multiplies the user's speed when the order of a turn is decided.</summary>
    public int speed { get; init; }

    public int accuracy { get; init; }
    public int critChance { get; init; }

    /// <summary>The chance to break through a defending target.</summary>
    public int breakChance { get; init; }

    public int manaCost { get; init; }

    /// <summary>Counts the turn of use: a move with cooldown 3 used in turn 1 is ready in turn 4.</summary>
    public int cooldown { get; init; }

    public MoveEffectData[] effects { get; init; } = [];

    public string Name => Localization.Get($"move_name_{moveId}");

    public string Description => Localization.Get($"move_des_{moveId}");
}
