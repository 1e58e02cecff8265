/*
 * Draws a pot that takes no taps and expresses its state through its bubbles. They simmer from
 * construction, boil in the light's colour once Charge is called, and return to a simmer in Yield,
 * which also lifts the won orbs out. Charge is expected before Yield.
 */
using Hatchvale.Engine.Animation;

namespace Hatchvale.Game.Monsters.Fusion.Stations;

/// <summary>The simmering pot that a sacrifice goes into, and its orbs rise out of.</summary>
internal sealed class Cauldron : Station
{
    private const float Zoom = 1.35f;
    private const float SimmerRate = 5;

    private static readonly ParticleStyle Bubbles = new(Shapes.Disc, Palette.Confirm.Top, Palette.Confirm.Top.Lighter(0.5f))
    {
        Area = new Vector2(240, 24),
        Speed = 160,
        Spread = 30,
        Life = 1.4f,
    };

    private readonly Particles bubbles = new(Bubbles) { Rate = SimmerRate };

    public Cauldron() : base(new Vector2(480), heartHeight: 310, onTap: null)
    {
        (BlocksInput, Invitation.Active) = (false, false);
        Body.Add([new Image("props/cauldron").StandingAt(Foot - new Vector2(0, Space.Medium), Zoom), bubbles.At(LocalHeart)]);
    }

    public override void Charge(Color color, float seconds)
    {
        // The aura lights up first; then the bubbles get the given colour beside their own two and
        // rise at 25 instead of 5.
        base.Charge(color, seconds);
        (bubbles.Style, bubbles.Rate) = (Bubbles with { Colors = [color, .. Bubbles.Colors], Speed = 420, Size = 48 }, 5 * SimmerRate);
    }

    public void Yield(Item orbs)
    {
        (bubbles.Style, bubbles.Rate) = (Bubbles, SimmerRate);
        var prize = new Row(Space.Small) { Icons.Of(orbs).ToImage(256), Labels.Banner().Saying($"x{orbs.q}").Named("orbs-gained") };
        Materialise(prize.At(LocalHeart).AddTo(this));
        // The prize pops in at the heart and climbs 210 units in 0.7 seconds.
        prize.MoveTo(LocalHeart - new Vector2(0, 210), FadeSeconds * 0.7f, Ease.OutBack);
    }
}
