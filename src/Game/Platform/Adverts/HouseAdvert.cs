/*
 * Builds the whole advert in its constructor, then on creation starts a countdown that ends by
 * swapping the bar for the finish button. The corner button and the finish button both lead to
 * Close, which removes the advert and hands the callback one flag. That flag is the finish
 * button's own Active state, so the countdown's last step is also what makes a view count as
 * watched.
 */
namespace Hatchvale.Game.Platform.Adverts;

/// <summary>
/// A full-screen advert for one family of monsters, with a countdown. It can be closed at any time.
/// Everything in it runs in real time, as the game's clock stands still meanwhile.
/// </summary>
public sealed class HouseAdvert : Node
{
    public const int RewardedSeconds = 6;
    public const int InterstitialSeconds = 4;

    private static readonly int[] FeaturedSpecies = [2, 5, 8, 11, 14, 17, 20, 23, 26, 29];

    private readonly bool isRewarded;
    private readonly Action<bool> onClosed;
    private readonly Bar countdown = new(Palette.Gold, height: IconSize.Medium);
    private readonly ChunkyButton finish;

    /// <summary><paramref name="onClosed"/> learns whether the advert was watched to its end.</summary>
    public HouseAdvert(AdFormat format, Action<bool> onClosed)
    {
        (Name, BlocksInput, isRewarded, this.onClosed) = ("advert", true, format == AdFormat.Rewarded, onClosed);
        finish = Buttons.Main(isRewarded ? "advert_collect" : "advert_continue", Close).Named("finish").Hidden();

        var star = GameData.Species(Rng.Effects.Pick(FeaturedSpecies));
        // Sorted by form, so that family[0], which the pitch names, is the lowest form in the
        // line, while the headline names the picked species itself.
        MonsterBaseData[] family = [.. star.evolveLine.Select(id => GameData.Species(id)).OrderBy(species => species.form)];
        Add(
        [
            new Backdrop("backdrops/bg_0"),
            new Node { new FamilyParade(family), Headline(family[0], star), Footer() }.Sized(Stage.DesignSize.X, Stage.DesignSize.Y),
            Panels.Pill().Holding(new Row(Space.Tiny) { Icons.Ui("advert").ToImage(IconSize.Small), Labels.Tag("advert_label") })
                .Anchored(Anchor.BottomLeft).Spaced(Space.Large),
            new Image("brand/logo").Sized(340, 170).Anchored(Anchor.TopLeft).Spaced(Space.Large),
            Buttons.Close(Close).Anchored(Anchor.TopRight).Spaced(Space.Large),
        ]);
    }

    protected override void OnCreate() => this.Run(CountDown());

    private static Node Headline(MonsterBaseData hatchling, MonsterBaseData star) => new Column(Space.Tiny)
    {
        Labels.Banner("advert_headline", star.name),
        Labels.Heading("advert_pitch", hatchling.name),
    }.Wide(1120).Anchored(Anchor.Top).Spaced(Space.Huge);

    private Node Footer() => new Node { countdown.Wide(720).Anchored(Anchor.Center), finish }
        .Tall(ChunkyButton.StandardHeight).Anchored(Anchor.BottomEdge).Spaced(Space.Medium);

    private IEnumerator<Wait> CountDown()
    {
        var seconds = isRewarded ? RewardedSeconds : InterstitialSeconds;
        this.Animate(0, 1, seconds, share => countdown.FillTo(share), Ease.Linear).Unscaled();
        // An interstitial's caption shows 4, 3, 2, 1 for a second each and never 0, in step with
        // the bar, which fills over the same four seconds.
        for (var left = seconds; left > 0; left--)
        {
            countdown.Caption.Localize(isRewarded ? "advert_reward_in" : "advert_ends_in", left);
            yield return Wait.RealSeconds(1);
        }

        (countdown.Active, finish.Active) = (false, true);
        finish.Punch().Unscaled();
    }

    private void Close()
    {
        Destroy();
        // An interstitial closed after two seconds passes false; once the countdown is over,
        // either button passes true.
        onClosed(finish.Active);
    }
}
