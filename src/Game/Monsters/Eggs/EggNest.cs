using Hatchvale.Engine.Animation;

namespace Hatchvale.Game.Monsters.Eggs;

/// <summary>An animated egg in its nest. The nest stands on the middle of the box's bottom edge.</summary>
public sealed class EggNest : Node
{
    private const float StrawHeight = 52;

    private static readonly Vector2 DrawnSize = new(410, 470);
    private static readonly string[] Rigs = ["common", "rare", "alpha", "fantastic", "mythical", "legendary", "demonborn", "godborn", "event"];

    public EggNest(EGG_TYPE kind, float zoom)
    {
        var size = DrawnSize * zoom;
        Pivot = new Vector2(0.5f, 1);
        Egg = new Skeleton($"eggs/{Rigs[(int)kind]}") { Zoom = zoom }.At(size.X / 2, size.Y - StrawHeight * zoom);
        this.Sized(size.X, size.Y).Holding(new Image("props/nest").StandingAt(size * Pivot, zoom), Egg);

        // Each keeps its own pace, so that a shelf of eggs does not rock as one.
        Egg.Play("idle", loop: true, speed: Rng.Effects.Range(0.8f, 1.2f));
    }

    public Skeleton Egg { get; }
}
