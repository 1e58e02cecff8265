/*
 * Shows the player's leading monster under a bobbing pin. Line moves the whole marker through
 * StandAt, while SetOff and Halt move only the figure inside it, so the hop adds to the walk
 * without disturbing it.
 */
namespace Hatchvale.Game.Progression.Campaign.Map;

/// <summary>The player's place on the map: the first of their monsters that can still fight, under a pin.</summary>
public sealed class Marker : Node
{
    private const float FigureSize = 160;
    private const float HopHeight = 26;
    private const float HopSeconds = 0.13f;

    private readonly MonsterView figure = new MonsterView { Zoom = 0.48f }.Sized(FigureSize).At(Vector2.Zero);
    private readonly Image pin = new Image("maps/pin").StandingAt(Vector2.Zero);

    public Marker()
    {
        var trainer = PlayerData.Instance.trainerInfo;
        // A negative FirstLiving becomes 0, so a beaten team still shows its first monster; an
        // empty team shows none.
        if (trainer.team.ElementAtOrDefault(Math.Max(0, trainer.FirstLiving)) is { } leader)
            figure.Show(leader);
        this.Named("marker").Sized(0).At(Vector2.Zero).Holding(figure, pin);
        pin.Animate(Space.Tiny, Space.Medium, 0.6f, lift => pin.Position = new Vector2(0, -figure.FigureSize.Y - lift), Ease.InOutSine)
            .Loop(swing: true);
    }

    public void StandAt(Vector2 place) => Position = place + new Vector2(0, Space.Tiny);

    /// <summary>
    /// Only the sign of X matters, and a straight vertical walk faces right.
    /// </summary>
    public void SetOff(Vector2 direction)
    {
        figure.FacesLeft = direction.X < 0;
        figure.MoveTo(new Vector2(0, -HopHeight), HopSeconds).Loop(swing: true);
    }

    public void Halt() => figure.MoveTo(Vector2.Zero, HopSeconds);
}
