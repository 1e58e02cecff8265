namespace Hatchvale.Game.Battle.Effects;

/// <summary>How a missile travels: the seconds to its target, the height of its arc, and how far it flies on, as a share of the way.</summary>
public readonly record struct Flight(float Seconds, float Height = 0, float Overshoot = 0)
{
    public static Flight Straight => new(0.36f);

    public static Flight Piercing => new(0.26f, Overshoot: 1);

    public static Flight Thrown => new(0.55f, Height: 260);
}
