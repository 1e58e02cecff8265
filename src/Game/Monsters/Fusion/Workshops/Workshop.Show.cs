using Hatchvale.Game.Core.Saving;
using Hatchvale.Game.Monsters.Fusion.Stations;
using Hatchvale.Game.Monsters.Staging;
using Hatchvale.Game.Shell.Sound;

namespace Hatchvale.Game.Monsters.Fusion.Workshops;

// The beats of a show. The record has been changed before the first of them, so leaving halfway loses nothing.
internal abstract partial class Workshop
{
    private const float CentreX = 960;
    private const float BeatSeconds = 0.3f;

    private readonly Box dusk = new(Palette.Dim) { Opacity = 0 };
    private readonly WhiteOut flash = new();
    private readonly Node congrats = new Node().Padded(new Insets(Top: ScreenHeader.StandardHeight, Bottom: Space.Medium));

    protected static Color LightOf(RARITY rarity) => Palette.Of(rarity).Lighter(0.3f);

    protected void Perform(IEnumerator<Wait> show)
    {
        ProfileManager.Instance.ReCalculateCP();
        (preview.Active, Floor.IgnoresInput) = (false, true);
        AudioManager.Instance.Play(Sounds.Revive);
        dusk.FadeTo(1, 2 * BeatSeconds);
        this.Run(show);
    }

    /// <summary>Sends a wisp from each giver, one after another, once what it held has faded.</summary>
    protected void SendEssence(IEnumerable<Station> givers, Station taker, Color color, float afterSeconds)
    {
        foreach (var (index, giver) in givers.Index())
            this.After(afterSeconds + index * BeatSeconds * 0.6f, () => Floor.Add(new Wisp(giver, taker, color)));
    }

    /// <summary>Clears the floor for one station, which glides to the middle and gathers light up to a white flash.</summary>
    protected Wait Gather(Station star, Color color, float seconds)
    {
        foreach (var other in Floor.Children.OfType<Station>().Where(station => station != star))
            other.FadeTo(0, BeatSeconds);
        AudioManager.Instance.Play(Sounds.Evolving);
        star.MoveTo(star.Position with { X = CentreX }, 3 * BeatSeconds, Ease.InOutSine);
        star.Charge(color, seconds);
        flash.PeakIn(seconds);
        return Wait.Seconds(seconds);
    }

    protected void Reveal(Station star)
    {
        AudioManager.Instance.Play(Sounds.Evolved);
        Floor.Shake(BeatSeconds, strength: 16);
        star.Burst();
    }

    protected void Congratulate(string key, MonsterStoredData monster)
    {
        var words = Labels.Title(key, Markup.Escape(monster.GetName()), GameData.GetRarityWithColor(monster.rarity));
        Present(new Ribbon(words) { Tone = Palette.Panel }, Anchor.Top);
    }

    protected void OfferContinue() => Present(Buttons.Main("fusion_continue", Continue).Wide(400), Anchor.Bottom);

    private static void Continue() => FusionManager.Instance.SelectFeature(FusionManager.Instance.state);

    private void Present(Node part, Anchor place) => part.Anchored(place).AddTo(congrats).PopIn(BeatSeconds);
}
