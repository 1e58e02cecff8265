/*
 * Lays out one stat's row and reports taps on its lock button, but holds no lock state itself. A
 * tap calls toggleLock, FeedingUI changes the lock in its Potential, and the result comes back
 * through ShowLock. The bar is open to FeedingUI, which sets its values directly.
 */
using Hatchvale.Game.Economy.Shop;
using Hatchvale.Game.Shell.Hud;

namespace Hatchvale.Game.Monsters.Feeding;

/// <summary>One stat's potential, the stock of its fruit, and its lock button, named "lock-hp" and so on.</summary>
public sealed class StatFeedUI : Row
{
    private readonly Image shield = Icons.Ui("lock").ToImage(IconSize.Small + Space.Tiny).Anchored(Anchor.Right).Nudged(Space.Tiny, 0);
    private readonly Label txtLockStatus = Labels.Tag();
    private readonly Image lockIcon = new Image().Sized(IconSize.Small - Space.Tiny);
    private readonly ChunkyButton myBtn;

    public StatFeedUI(int stat, Action toggleLock) : base(Space.Small)
    {
        var name = Stats.Name(stat);
        myBtn = Buttons.With(Palette.Card, new Row(Space.Tiny) { lockIcon, txtLockStatus }.Anchored(Anchor.Center), toggleLock).Small();
        Add(
        [
            Stats.Icon(stat).ToImage(IconSize.Small),
            Labels.Tag(Stats.Key(stat)).Left().Colored(Palette.MutedText).Wide(120),
            new Node { Bar.Named($"potential-{name}"), shield }.Grow(),
            new BalanceCounter(Potential.FruitOf(stat), GoShop) { Scale = new Vector2(0.85f) }.Wide(184).Named($"fruit-{name}"),
            myBtn.Sized(184, IconSize.Medium).Named($"lock-{name}"),
        ]);
    }

    public PotentialBar Bar { get; } = new();

    /// <summary>
    /// The two flags are separate: isLocked picks the look, and canLock alone decides whether the
    /// button responds. The text names what a tap would do and the icon shows how things stand, so
    /// a locked stat reads "unlock" beside a closed lock.
    /// </summary>
    public void ShowLock(bool isLocked, bool canLock)
    {
        (shield.Active, myBtn.Enabled, myBtn.Tone) = (isLocked, canLock, isLocked ? Palette.Mana : Palette.Card);
        myBtn.Surface = myBtn.Surface with { Lip = Space.Tiny, OutlineWidth = 4, Shadow = 0 };
        txtLockStatus.Localize(isLocked ? "unlock" : "lock");
        lockIcon.Picture = Icons.Ui(isLocked ? "lock" : "unlock");
    }

    /// <summary>
    /// Fruit bought there counts once the shop closes, when FeedingUI checks the locks again.
    /// </summary>
    private static void GoShop() => ShopPopup.Instance.Show(SHOP_TAB.GOODS);
}
