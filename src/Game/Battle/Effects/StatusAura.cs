/*
 * Keeps a monster's lasting signs in step with its statuses. Each call of Show takes the full
 * current set, adds emitters for shapes not seen before, and then sets every rate, the parent's
 * tint and the ice to match.
 */
using Hatchvale.Engine.Animation;

namespace Hatchvale.Game.Battle.Effects;

/// <summary>The lasting signs of a monster's statuses: a few drifting shapes for each, a stain on its colours, ice around its feet.</summary>
public sealed class StatusAura : Node
{
    private const float MotesPerSecond = 1.6f;
    private const float StainShare = 0.55f;
    private const float ChangeSeconds = 0.3f;

    private readonly Vector2 extent;
    private readonly Image ice;
    private readonly Dictionary<string, Particles> emitters = [];

    public StatusAura(Vector2 extent)
    {
        this.extent = extent;
        // Pivoted at its bottom edge and scaled to no height, the ice grows up from the ground.
        ice = new Image(EffectArt.Get("ice")) { Pivot = new Vector2(0.5f, 1), Scale = Vector2.UnitX }
            .Wide(extent.X * 1.1f).Anchored(Anchor.Bottom).Nudged(0, Space.Medium).AddTo(this);
    }

    public void Show(IReadOnlyCollection<STATUS> statuses)
    {
        var looks = statuses.Select(StatusLook.Of).OfType<StatusLook>().ToList();
        // The filter runs as the loop goes, so two statuses that share a shape add only one
        // emitter.
        foreach (var look in looks.Where(look => !emitters.ContainsKey(look.Mote)))
            emitters[look.Mote] = new Particles(look.MotesOver(extent) with { Size = 56, Speed = 90, Life = 1.3f }).AddTo(this);
        foreach (var (mote, emitter) in emitters)
            emitter.Rate = looks.Exists(look => look.Mote == mote) ? MotesPerSecond : 0;

        // The first staining look in the given order wins; without one the tint returns to white.
        Parent?.TintTo(looks.Find(look => look.Stains)?.Color.Lighter(1 - StainShare) ?? Color.White, ChangeSeconds);
        ice.ScaleTo(new Vector2(1, statuses.Contains(STATUS.FROZEN) ? 1 : 0), ChangeSeconds);
    }
}
