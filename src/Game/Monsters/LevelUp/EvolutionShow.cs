/*
 * Plays an evolution as one routine: Play runs Steps, which gathers for 1.3 seconds, flickers for
 * 1.7 and reveals for 2, so 5 seconds in all. The stored monster must be a copy taken before the
 * evolution, since its raceId gives the old shape, while the species argument gives the new one.
 * The box starts invisible and blocks input. It stays up when the routine ends, until the caller
 * uses Dismiss to fade it out and destroy it.
 */
using Hatchvale.Game.Monsters.Staging;
using Hatchvale.Game.Shell.Sound;

namespace Hatchvale.Game.Monsters.LevelUp;

/// <summary>
/// An evolution on the whole screen: the stones spiral into the monster, it turns to light and flickers between its two shapes,
/// and the new form steps out of the flash.
/// </summary>
public sealed class EvolutionShow : Box
{
    private const float GatherSeconds = 1.3f;
    private const float FlickerSeconds = 1.7f;
    private const float RevealSeconds = 2;
    private const float FadeSeconds = 0.3f;
    private const float CaptionRoom = 224;
    /// <summary>
    /// Odd, so that the count ends on the evolved shape: 9 % 2 is 1.
    /// </summary>
    private const float Flickers = 9;
    private const float OrbitRadius = 520;
    private const float OrbitTurns = 1.25f;

    private readonly MonsterStoredData before;
    private readonly MonsterBaseData evolved;
    private readonly MonsterPodium pedestal = new MonsterPodium(zoom: 1.5f).Wide(760);
    private readonly Aura aura = new(size: 2200);
    private readonly Label caption = Labels.Title();
    private readonly Label newName = Labels.Banner();
    private readonly WhiteOut flash = new();

    public EvolutionShow(MonsterStoredData before, int species) : base(Palette.Well)
    {
        (this.before, evolved) = (before, GameData.Species(species));
        (Name, BlocksInput, Opacity) = (nameof(EvolutionShow), true, 0);
        Add(
        [
            // Enlarged and lowered, so that the pedestal stands on the painted dais.
            new Backdrop("backdrops/hatch") { Tint = Palette.Faded, Scale = new Vector2(1.25f), Position = new Vector2(0, 110) },
            aura.Nudged(0, Space.Huge * 2),
            new Node
            {
                pedestal.Spaced(new Insets(Top: CaptionRoom)),
                new Column(-Space.Tiny) { caption, newName }.Anchored(Anchor.TopEdge),
            }.Sized(1400, 1016),
            aura.Sparks.Nudged(0, Space.Huge * 2),
            flash,
        ]);
    }

    private MonsterView Model => pedestal.Monster;

    public Routine Play() => this.Run(Steps());

    public void Dismiss()
    {
        IgnoresInput = true;
        this.FadeTo(0, FadeSeconds).Then(Destroy);
    }

    private IEnumerator<Wait> Steps()
    {
        AudioManager.Instance.Play(Sounds.Revive);
        Gather();
        yield return Wait.Seconds(GatherSeconds);
        AudioManager.Instance.Play(Sounds.Evolving);
        pedestal.Shake(FlickerSeconds, strength: 6);
        flash.PeakIn(FlickerSeconds);
        // The easing makes the changes come faster and faster: halfway through the time, the count
        // is only 9 × 0.25 = 2.25.
        yield return this.Animate(0, Flickers, FlickerSeconds, Flicker, Ease.InQuad);
        AudioManager.Instance.Play(Sounds.Evolved);
        Reveal();
        yield return Wait.Seconds(RevealSeconds);
    }

    private void Gather()
    {
        this.FadeTo(1, FadeSeconds);
        caption.Localize("evolve_begins", Markup.Escape(before.GetName()));
        Model.Show(before).Blaze(GatherSeconds);
        // The charge spans the gathering and the flicker, 3 seconds together, and so lasts until
        // Reveal bursts the aura.
        aura.Charge(Palette.Of(evolved.element[0]).Lighter(0.25f), GatherSeconds + FlickerSeconds);
        var stones = Growth.StonesFor(evolved.id);
        // Each start is a share of a full turn, so two stones begin at 0 and 0.5, opposite each
        // other. Without the cast, whole-number division would start them all at 0.
        foreach (var (index, stone) in stones.Index())
            SpiralIn(Icons.Of(stone).ToImage(IconSize.Huge).AddTo(aura.Sparks), start: (float)index / stones.Length);
    }

    private static void SpiralIn(Image stone, float start) => stone.Animate(0, 1, GatherSeconds, t =>
    {
        // At t = 0 a stone is on an ellipse of 520 by 312; at t = 1, after 1.25 turns, it is at
        // the centre and is destroyed.
        var (sin, cos) = MathF.SinCos(MathF.Tau * (start + OrbitTurns * t));
        stone.Position = new Vector2(cos, sin * 0.6f) * OrbitRadius * (1 - t);
    }, Ease.InQuad).Then(stone.Destroy);

    // One shape for each whole number, swelling and shrinking in between.
    private void Flicker(float count)
    {
        var species = (int)count % 2 == 0 ? before.raceId : evolved.id;
        // This runs at each step of the animation, so the model is shown again only when the shape
        // has to change.
        if (Model.Rig != GameData.GetMonsterRig(species))
            Model.Show(species);
        // Whole counts, where the shape changes, give the smallest scale, 0.8, and halves such as
        // 1.5 give 1. The Min term lets count 0 start at full size instead of jumping to 0.8.
        Model.Scale = new Vector2(1 - 0.2f * MathF.Abs(MathF.Cos(MathF.PI * count)) * MathF.Min(1, count));
    }

    private void Reveal()
    {
        // The flicker ends on a whole count, which leaves the model at 0.8.
        Model.Scale = Vector2.One;
        aura.Burst();
        Model.Show(evolved.id).Perform(MonsterView.Cheer);
        Model.FlashFor(2 * FadeSeconds);
        caption.Localize("evolve_done", Markup.Escape(before.GetName()));
        newName.Saying(evolved.name).PopIn(2 * FadeSeconds);
    }
}
