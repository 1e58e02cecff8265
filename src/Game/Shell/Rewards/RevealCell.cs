/*
 * Animates one reward of a reveal. The constructor leaves the cell at zero scale, transparent,
 * shifted and without an amount, so nothing is seen until the Reveal coroutine runs. Reveal waits
 * for its delay, starts the pop, fade and slide together, then counts the amount up and may add a
 * chip with the VIP extra.
 */
namespace Hatchvale.Game.Shell.Rewards;

/// <summary>One reward of a reveal: it pops in, and its amount and any VIP extra count up.</summary>
internal sealed class RevealCell : Column
{
    private const float CountSeconds = 0.5f;
    private const float PopSeconds = 0.25f;
    private const float FadeSeconds = 0.1f;

    // Each cell rises into its place as it pops in.
    private const float SlideFrom = 96;

    private readonly Item item;
    private readonly UIItem cell;

    public RevealCell(Item item, float size) : base(Space.Tiny)
    {
        this.item = item;
        cell = new UIItem(item, size) { IgnoresInput = true };
        cell.Amount.Text = "";
        (Width, Anchor, Scale, Opacity, Position) = (size + Space.Large, Anchor.Top, Vector2.Zero, 0, new Vector2(0, SlideFrom));
        Add([cell, Labels.Tag().Saying(ItemCatalogue.GetUIItemData(item).titleName).Wrapping().Tall(64)]);
    }

    public IEnumerator<Wait> Reveal(float delay, int bonus, bool hasVIPBonus)
    {
        yield return Wait.Seconds(delay);
        this.ScaleTo(1, PopSeconds, Ease.OutBack);
        this.FadeTo(1, FadeSeconds);
        this.MoveTo(Vector2.Zero, PopSeconds);
        cell.Add(Celebration.Sparkles(8));
        // Shorter than PopSeconds, so the number starts to count while the cell is still popping
        // in.
        yield return Wait.Seconds(0.15f);

        var multiplied = bonus != UIManager.NoBonus;
        // With a bonus of 3, an item of 20 counts up to 60 in the Good colour; with NoBonus it
        // counts to 20 in the plain one.
        CountUp(cell.Amount.Colored(multiplied ? Palette.Good : Palette.Text), multiplied ? bonus * item.q : item.q);
        yield return Wait.Seconds(0.15f);

        var wallet = PlayerData.Instance.vd;
        // The extra is worked out from the item's own amount, not the multiplied one: if WithBonus
        // makes 120 of 100, the chip counts to 20.
        if (hasVIPBonus && wallet.iv && item.t is (ITEM.GOLD or ITEM.GEM or ITEM.CELL or ITEM.EXP))
            ShowVipExtra(wallet.GetVIPLevel(), wallet.Level.WithBonus(item) - item.q);
    }

    /// <summary>
    /// Multiplies in double because a float cannot hold every int above 16,777,216, and the last
    /// step has to land on the exact amount.
    /// </summary>
    private static void CountUp(Label label, int amount) =>
        label.Animate(0, 1, CountSeconds, t => label.Text = "+" + Utilss.GetKMBNumber(Math.Round(amount * (double)t)), Ease.InOutCirc);

    private void ShowVipExtra(int level, int extra)
    {
        var amount = Labels.Tag();
        var chip = Panels.Chip(Palette.Gold, new Row(Space.Tiny) { Labels.Tag().Saying($"VIP {level}"), amount });
        cell.Add(chip.Anchored(Anchor.Top).Nudged(0, -Space.Medium));
        CountUp(amount, extra);
    }
}
