/*
 * Lines up three tappable doors, one per fusion feature, and passes the tapped door's feature to
 * the enter callback that the caller supplied. Door builds them all to one pattern, so they differ
 * only in name, furniture, colour and action. The view keeps no state of its own.
 */
namespace Hatchvale.Game.Monsters.Fusion;

/// <summary>The hall's main view: each workshop's emblem hovering over its furniture, above a word on what it does.</summary>
internal sealed class HallView : Row
{
    private const float DoorWidth = 528;

    public HallView(Action<FUSION_FEATURE> enter) : base(Space.Huge) => this.Anchored(Anchor.Center).Nudged(0, Space.Huge + Space.Small).Holding(
        Door("enhance", new Image("props/pedestal").Wide(480), Palette.Gold, () => enter(FUSION_FEATURE.ENHANCE)),
        Door("resurrect", new Image("props/altar").Wide(480), Palette.Mana, () => enter(FUSION_FEATURE.RESURRECTION)),
        Door("sacrifice", new Image("props/cauldron").Wide(360), Palette.Royal, () => enter(FUSION_FEATURE.SACRIFICE)));

    /// <summary>
    /// The name selects the emblem, the text keys and the node name together: "enhance" reads
    /// fusion_enhance and fusion_enhance_des and yields workshop-enhance. Changing it therefore
    /// needs matching icon and texts.
    /// </summary>
    private static Tappable Door(string name, Image furniture, Gradient tone, Action enter)
    {
        var emblem = Icons.Menu(name).ToImage(272);
        // A random duration for each door keeps the emblems from bobbing in step.
        emblem.MoveTo(new Vector2(0, -Space.Medium), Rng.Effects.Range(1.4f, 2f), Ease.InOutSine).Loop(swing: true);
        var halo = Celebration.Halo(tone.Top, size: 600);
        var sign = new Column(Space.Tiny) { Labels.Title($"fusion_{name}").Colored(Palette.Lit(tone.Top)), Labels.Body($"fusion_{name}_des").Grow() };
        return new Tappable(enter)
        {
            new Column
            {
                new Spacer(),
                new Node { halo, emblem, Celebration.Twinkles(new Vector2(DoorWidth / 2)) },
                furniture.Anchored(Anchor.Bottom),
                Panels.Main().Tall(232).Holding(sign),
            },
        }.Sized(DoorWidth, 880).Named($"workshop-{name}");
    }
}
