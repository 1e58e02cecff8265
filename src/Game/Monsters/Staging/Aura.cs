using Hatchvale.Engine.Animation;

namespace Hatchvale.Game.Monsters.Staging;

/// <summary>The light behind something that is about to change. Its <see cref="Sparks"/> belong in front of that thing.</summary>
internal sealed class Aura : Node
{
    private const float ChargedScale = 0.7f;
    private const float BurstSeconds = 0.5f;
    private const float SparksPerSecond = 60;

    private static readonly ParticleStyle Gathering = new(Shapes.Sparkle) { Speed = -800, Life = 0.75f, Size = 54 };

    private readonly float size;

    public Aura(float size) => (this.size, Scale) = (size, Vector2.Zero);

    public Particles Sparks { get; } = new(Gathering);

    /// <summary>Swells while it draws sparks in.</summary>
    public void Charge(Color color, float seconds)
    {
        Refill([Celebration.Halo(color, size)]);
        this.ScaleTo(ChargedScale, seconds, Ease.Linear);
        (Sparks.Style, Sparks.Rate) = (Gathering with { Colors = [color, Color.White] }, SparksPerSecond);
    }

    /// <summary>Lets the gathered light out, and keeps shining.</summary>
    public void Burst()
    {
        Sparks.Rate = 0;
        Sparks.Add([Celebration.Sparkles(count: 40), Celebration.Confetti(), Celebration.Twinkles(new Vector2(0.45f, 0.33f) * size)]);
        this.ScaleTo(1, BurstSeconds, Ease.OutBack);
    }
}
