/*
 * Emits particles in one burst or at a steady rate, and hides once they are gone.
 */
using Hatchvale.Engine.Animation;

namespace Hatchvale.Game.Battle.Effects;

/// <summary>A number of particles, all at once or spread over some seconds.</summary>
public sealed class Spray : BaseEffect
{
    private readonly Particles particles = new(new ParticleStyle(Shapes.Disc));

    public Spray() => Add(particles);

    public void Init(ParticleStyle style, int count, float seconds)
    {
        particles.Style = style;
        // Zero seconds must take the burst, as the rate divides by them.
        if (seconds > 0)
        {
            particles.Rate = count / seconds;
            this.After(seconds, () => particles.Rate = 0);
        }
        else
        {
            particles.Burst(count);
        }

        // A particle released at the very end still needs its full life.
        HideAfter(seconds + style.LongestLife);
    }
}
