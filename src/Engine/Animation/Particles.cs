/*
 * Simulates and draws short-lived particles around a node. Spawn fixes each one's start, velocity,
 * life and colour at birth; OnUpdate adds new ones, ages them and drops the spent; OnDraw works
 * out the place from the age alone, so no position is stored between frames.
 */
using System.Runtime.InteropServices;

namespace Hatchvale.Engine.Animation;

/// <summary>Throws out particles from the middle of its box, steadily or in bursts.</summary>
public sealed class Particles(ParticleStyle style) : Node
{
    private readonly List<Particle> particles = [];
    /// <summary>
    /// The fraction of a particle carried to the next frame. At a rate of 90 and 60 frames a
    /// second, 1.5 are due: one is born, and the half left over makes two in the next frame.
    /// </summary>
    private float owed;

    public ParticleStyle Style { get; set; } = style;

    /// <summary>Particles a second.</summary>
    public float Rate { get; set; }

    /// <summary>Where new particles are born, from the middle. Moving this instead of the node leaves the old ones behind.</summary>
    public Vector2 Source { get; set; }

    /// <summary>One burst that removes itself once it has died down.</summary>
    public static Particles Once(ParticleStyle style, int count)
    {
        var burst = new Particles(style);
        burst.Burst(count);
        // The longest life is 1.3 times the style's, while Spawn gives at most about 1.25, so none
        // is cut off.
        burst.After(style.LongestLife, burst.Destroy);
        return burst;
    }

    public void Burst(int count)
    {
        for (var i = 0; i < count; i++)
            particles.Add(Spawn(Rng.Effects));
    }

    protected override void OnUpdate()
    {
        for (owed += Rate * Time.Delta; owed >= 1; owed--)
            Burst(1);
        // The span gives references into the list, so the structs age in place. The list must not
        // grow or shrink during this loop.
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
            particle.Age += Time.Delta;
        particles.RemoveAll(static particle => particle.Age >= particle.Life);
    }

    protected override void OnDraw(Painter painter)
    {
        var bounds = Style.Picture.Bounds.Size;
        // The picture's longer side becomes the style's size and the other keeps its proportion.
        var box = Rect.Around(Vector2.Zero, bounds * Style.Size / MathF.Max(bounds.X, bounds.Y));
        foreach (var particle in particles)
        {
            var spent = particle.Age / particle.Life;
            var fall = new Vector2(0, Style.Gravity * particle.Age * particle.Age / 2);
            var place = Size / 2 + particle.Start + particle.Velocity * particle.Age + fall;
            var saved = painter.Save();
            painter.Transform(Matrix3x2.CreateScale(particle.Scale * float.Lerp(1, Style.EndScale, spent))
                * Matrix3x2.CreateRotation(Style.IsUpright ? 0 : particle.Angle + particle.Spin * particle.Age)
                * Matrix3x2.CreateTranslation(place));
            // Fades in over the first tenth of the life and out over the last third: 0.5 at 0.05
            // spent, 0.3 at 0.9.
            painter.Fade(MathF.Min(spent * 10, (1 - spent) * 3));
            painter.Shade(particle.Color);
            Style.Picture.Draw(painter, box);
            painter.Restore(saved);
        }
    }

    private Particle Spawn(Rng rng)
    {
        // Half of the spread lies on either side: direction -90 with spread 60 gives -120 to -60.
        var angle = float.DegreesToRadians(Style.Direction + rng.Range(-0.5f, 0.5f) * Style.Spread);
        var velocity = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * Style.Speed * rng.Range(0.4f, 1f);
        var life = Style.Life * rng.Range(0.7f, 1.25f);
        var scatter = Style.Area * new Vector2(rng.Range(-0.5f, 0.5f), rng.Range(-0.5f, 0.5f));
        // With a negative speed the start is moved back by the whole path, so that, gravity aside,
        // the particle reaches its source as its life ends.
        var start = Source + scatter - (Style.Speed < 0 ? velocity * life : Vector2.Zero);
        var color = Style.Colors.Length == 0 ? Color.White : rng.Pick(Style.Colors);
        return new Particle(start, velocity, life, rng.Range(0.6f, 1.1f), angle, float.DegreesToRadians(Style.Spin * rng.Range(-1f, 1f)), color);
    }

    private record struct Particle(Vector2 Start, Vector2 Velocity, float Life, float Scale, float Angle, float Spin, Color Color)
    {
        public float Age { get; set; }
    }
}
