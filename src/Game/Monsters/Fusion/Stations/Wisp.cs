/*
 * Flies a glowing head from one station's heart to another's as soon as it is constructed, then
 * removes itself. Fly moves the head and the spark source together each step; Land stops both,
 * nudges the taker and waits for the last sparks.
 */
using Hatchvale.Engine.Animation;

namespace Hatchvale.Game.Monsters.Fusion.Stations;

/// <summary>The essence of something given up: a ball of light that arcs from one station to another, shedding sparks.</summary>
internal sealed class Wisp : Node
{
    public const float FlightSeconds = 0.9f;

    private const float ArcHeight = 280;

    private static readonly ParticleStyle Wake = new(Shapes.Sparkle) { Speed = 110, Size = 60, Life = 0.7f };

    public Wisp(Station from, Station to, Color color)
    {
        var (start, head) = (from.Heart, new Node { Celebration.Glow(color, size: 320), Celebration.Glow(Color.White, size: 170) });
        var wake = new Particles(Wake with { Colors = [color, Color.White] }) { Rate = 90, Source = start };
        Add([new Trail(head, color, width: 36, seconds: 0.3f), wake.At(0, 0), head.At(start)]);
        this.Animate(0, 1, FlightSeconds, Fly, Ease.InOutSine).Then(Land);

        // The sine lifts the path by 0 at both ends and by 280 halfway. The target is read anew
        // each step, so the wisp still meets a station that moves.
        void Fly(float t) => wake.Source = head.Position = Vector2.Lerp(start, to.Heart, t) - new Vector2(0, ArcHeight * MathF.Sin(MathF.PI * t));

        void Land()
        {
            (wake.Rate, head.Active) = (0, false);
            to.Punch(0.05f);
            Add(Celebration.Sparkles().At(to.Heart));
            // The wait of 0.9 seconds outlasts the wake's spark life of 0.7.
            this.After(FlightSeconds, Destroy);
        }
    }
}
