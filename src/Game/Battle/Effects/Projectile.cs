/*
 * Flies a missile from one point to another and calls back when it gets there. Init dresses the
 * parts and drives Place with a steady progress, where 1 is the target; Place moves the head,
 * which the trail follows, and the source of the wake. Land then hides the head and waits for the
 * last motes.
 */
using Hatchvale.Engine.Animation;

namespace Hatchvale.Game.Battle.Effects;

/// <summary>An element's missile, with a glow, a streak behind it and a wake of motes.</summary>
public sealed class Projectile : BaseEffect
{
    private const float TrailWidth = 44;
    private const float TrailSeconds = 0.16f;
    private const float MotesPerSecond = 36;
    private const float TumbleDegrees = 900;
    private const float GlowShare = 1.5f;

    private readonly Image glow = new(Shapes.Glow);
    private readonly Image missile = new();
    private readonly Node head;
    private readonly Trail trail;
    private readonly Particles wake = new(new ParticleStyle(Shapes.Disc));

    public Projectile()
    {
        head = new Node { glow, missile }.At(0, 0);
        trail = new Trail(head, Color.White, TrailWidth, TrailSeconds);
        Add([trail, wake.At(0, 0), head]);
    }

    public void Init(ElementLook look, float size, Vector2 from, Vector2 to, Flight flight, Action impact)
    {
        (missile.Sized(size).Picture, glow.Sized(size * GlowShare).Tint, trail.Tint) = (look.Missile, look.Light, look.Light);
        (wake.Style, wake.Rate) = (look.Motes with { Size = 52, Speed = 160, Life = 0.4f }, MotesPerSecond);

        // Turned to fly left, a missile would be upside down.
        (head.Active, head.Scale) = (true, new Vector2(1, to.X < from.X ? -1 : 1));
        // Comes after the head's scale is set, because Place reads it for the direction of the
        // tumble.
        Place(0);
        var end = 1 + flight.Overshoot;
        // Time is stretched along with the path, so progress reaches 1 after flight.Seconds
        // whatever the overshoot. A piercing flight runs to 2 in 0.52 s, with its impact at 0.26
        // s.
        this.Animate(0, end, flight.Seconds * end, Place, Ease.Linear).Then(Land);
        this.After(flight.Seconds, impact);

        void Place(float progress)
        {
            wake.Source = head.Position = Arc.Between(from, to, flight.Height, progress);
            // The heading is taken from a point slightly further along the arc, so the missile
            // tips over as it falls.
            var heading = Arc.AngleOf(Arc.Between(from, to, flight.Height, progress + 0.01f) - head.Position);
            head.Rotation = look.Tumbles ? progress * flight.Seconds * TumbleDegrees * head.Scale.Y : heading;
        }
    }

    private void Land()
    {
        (head.Active, wake.Rate) = (false, 0);
        HideAfter(wake.Style.LongestLife);
    }
}
