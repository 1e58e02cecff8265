namespace Hatchvale.Engine.Animation;

/// <summary>What a kind of particle looks like and how it moves. Life, speed and size vary a little for each one.</summary>
public sealed record ParticleStyle(Picture Picture, params Color[] Colors)
{
    public float Life { get; init; } = 0.8f;

    /// <summary>The seconds after which every particle is certainly gone.</summary>
    public float LongestLife => Life * 1.3f;

    public float Size { get; init; } = 32;

    /// <summary>The size at the end of its life, relative to the first.</summary>
    public float EndScale { get; init; } = 0.3f;

    /// <summary>Pixels a second. A negative speed makes particles start far out and gather on the emitter.</summary>
    public float Speed { get; init; } = 300;

    /// <summary>Degrees clockwise from pointing right.</summary>
    public float Direction { get; init; } = -90;

    public float Spread { get; init; } = 360;

    public float Gravity { get; init; }

    /// <summary>The most degrees a second that one turns. Without spin, a particle points along its path.</summary>
    public float Spin { get; init; } = 180;

    /// <summary>Keeps particles the way up that they are drawn, instead of turning them.</summary>
    public bool IsUpright { get; init; }

    /// <summary>The size of the box around the emitter that particles are born in.</summary>
    public Vector2 Area { get; init; }
}
