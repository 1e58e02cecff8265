/*
 * Plays a hatching in two steps that the caller times: Crack starts the egg's clip and swells the
 * lights, then ShowMonster hides the nest and stands the monster in its place. In between the clip
 * sets the pace, as each of its events reaches OnClipEvent and shakes the set. Lights, nest and
 * monster all hang on that one set node, so a shake moves them together while the backdrop and the
 * white flash stay still.
 */
using Hatchvale.Game.Monsters.Staging;
using Hatchvale.Game.Shell.Sound;

namespace Hatchvale.Game.Monsters.Eggs;

/// <summary>The show on the hatching stage: the egg rocks, cracks and bursts, and its monster steps out of the light.</summary>
internal sealed class HatchStage : Node
{
    private const float HatchSpeed = 1.5f;
    private const float EggZoom = 1.2f;

    // From the middle of the screen: the floor of the painted stage, and the middle of whatever stands on it.
    private static readonly Vector2 Floor = new(0, 270), Heart = new(0, 0);

    private readonly Node lights = new Node().At(Heart);
    private readonly Node set = new Node().Sized(0);
    private readonly WhiteOut flash = new();
    private readonly EggNest nest;
    private readonly MonsterStoredData monster;

    public HatchStage(EGG_TYPE kind, MonsterStoredData monster)
    {
        this.monster = monster;
        nest = new EggNest(kind, EggZoom).At(Floor + new Vector2(0, Space.Small));
        nest.Egg.ClipEvent.Subscribe(this, OnClipEvent);
        lights.Add([Celebration.Glow(Palette.Of(kind).WithAlpha(0.7f), size: 900), Celebration.Twinkles(new Vector2(640))]);
        Add([new Backdrop("backdrops/hatch"), set.Holding(lights, nest), flash]);
    }

    public void Crack()
    {
        nest.Egg.Play("egg_hatches", speed: HatchSpeed);
        lights.ScaleTo(1.6f, 1.3f, Ease.InQuad);
    }

    public void ShowMonster()
    {
        var color = Palette.Of(monster.rarity).Lighter(0.3f);
        nest.Active = false;
        // The egg's glow gives way to a halo in the monster's rarity colour. The node is the one
        // that Crack swelled to 1.6, so the new lights shrink from there back to 1.
        lights.Refill([Celebration.Halo(color, size: 1400), Celebration.Twinkles(new Vector2(760))]);
        lights.ScaleTo(1, 0.6f, Ease.OutBack);

        var figure = new MonsterView { Zoom = 1.7f }.Show(monster).Sized(760, 580).At(Floor).AddTo(set);
        figure.PopIn(0.5f, from: 0.3f);
        figure.FlashFor(0.9f);
        figure.Perform(MonsterView.Cheer);
        set.Add([Celebration.Sparkles(count: 40).At(Heart), Celebration.Confetti().At(Heart)]);
    }

    private void OnClipEvent(string name)
    {
        // The event named "burst" gives a short, hard shake, then the sound and the flash. Any
        // other event gives a longer, weaker one and stops after the sparkles.
        var bursts = name == "burst";
        set.Shake(seconds: bursts ? 0.4f : 1, strength: bursts ? 24 : 6);
        set.Add(Celebration.Sparkles().At(Heart));
        if (!bursts)
            return;
        AudioManager.Instance.Play(Sounds.Revive);
        flash.PeakIn(0.18f);
    }
}
