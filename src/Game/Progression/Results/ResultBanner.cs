/*
 * Builds the heading of a result window and plays its entrance. The private constructor lays out
 * crest and ribbon, and Triumph and Defeat each add their art and start one of the two coroutines.
 * In these, a yielded tween holds back the steps after it, while tweens started without a yield
 * run side by side.
 */
namespace Hatchvale.Game.Progression.Results;

/// <summary>The crest and ribbon that head a result. A triumph bursts in with rays and confetti; a defeat drops into place.</summary>
public sealed class ResultBanner : Node
{
    private const float CrestHeight = 304;
    private const float RibbonHeight = 136;
    private const float ArrivalSeconds = 0.45f;

    private readonly Image crest;
    private readonly Ribbon ribbon;

    private ResultBanner(Picture emblem, string titleKey, Gradient tone)
    {
        var title = Labels.Banner(titleKey).Colored(Palette.Text);
        crest = new Image(emblem).Tall(CrestHeight).Anchored(Anchor.Top);
        // Starts with no width, so the ribbon stays unseen until an entrance scales it to 1.
        ribbon = new Ribbon(title) { Tone = tone, Height = RibbonHeight, Anchor = Anchor.Bottom, Scale = new Vector2(0, 1) };
        // The crest fills the top 304 and the ribbon sits on the bottom edge, so its lower edge
        // hangs Space.Huge below the crest.
        this.Tall(CrestHeight + Space.Huge).Holding(crest, ribbon);
    }

    public static ResultBanner Triumph(Picture emblem, string titleKey) =>
        new ResultBanner(emblem, titleKey, Palette.Gold).With(banner => banner.Run(banner.BurstIn()));

    public static ResultBanner Defeat() =>
        new ResultBanner(Art.Get("props/crest-defeat"), "defeat", Palette.Neutral).With(banner => banner.Run(banner.DropIn()));

    private IEnumerator<Wait> BurstIn()
    {
        // Set here and not in the constructor, because the defeat entrance needs the crest at full
        // size.
        crest.Scale = Vector2.Zero;
        yield return crest.ScaleTo(1, ArrivalSeconds, Ease.OutBack);
        crest.FlashFor(ArrivalSeconds);
        // This swing loops on, so it is not yielded; waiting for it would hold up the ribbon and
        // halo.
        crest.MoveTo(new Vector2(0, -Space.Tiny), 1.4f, Ease.InOutSine).Loop(swing: true);
        ribbon.ScaleTo(1, ArrivalSeconds, Ease.OutBack);

        var halo = new Node { Opacity = 0 }.Holding(
            Celebration.Glow(Palette.Highlight.WithAlpha(0.6f), size: 800),
            Celebration.Rays(Palette.Highlight.WithAlpha(0.45f), size: 1300));
        // Inserted as the first child to lie behind the crest and ribbon, whereas the confetti and
        // sparkles are added last.
        Insert(0, halo);
        halo.FadeTo(1, ArrivalSeconds);
        Add([Celebration.Confetti(), Celebration.Sparkles(), Celebration.Twinkles(new Vector2(900, CrestHeight))]);
    }

    private IEnumerator<Wait> DropIn()
    {
        // Starts two crest heights up, at -608, and the shake waits until it has landed.
        crest.Position = new Vector2(0, -2 * CrestHeight);
        yield return crest.MoveTo(Vector2.Zero, ArrivalSeconds, Ease.InQuad);
        this.Shake(ArrivalSeconds, strength: Space.Small);
        crest.RotateTo(-6, ArrivalSeconds);
        ribbon.ScaleTo(1, ArrivalSeconds);
    }
}
