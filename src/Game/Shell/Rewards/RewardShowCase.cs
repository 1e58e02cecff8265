namespace Hatchvale.Game.Shell.Rewards;

/// <summary>The full-screen reveal that ends every grant. It outlives a scene change, and a tap closes it.</summary>
public sealed class RewardShowCase : Box
{
    private const float FadeSeconds = 0.2f;
    private const int FewItems = 7;
    private const float TitleRise = 150;
    private const float ArriveDelay = 0.1f;
    private const float ArriveSeconds = 0.25f;
    private const float RowRise = 120;

    private readonly Action? onComplete;
    private readonly Tappable tapObject;

    /// <summary>What it shows, before any bonus.</summary>
    public IReadOnlyList<Item> Items { get; }

    /// <summary>The multiplier that it shows on every item, or <see cref="UIManager.NoBonus"/>.</summary>
    public int Bonus { get; }

    public RewardShowCase(List<Item> items, Action? onComplete, int bonus, bool hasVIPBonus, string title, string description)
        : base(Palette.Well.WithAlpha(0.95f))
    {
        (Name, BlocksInput, Opacity, this.onComplete) = (nameof(RewardShowCase), true, 0, onComplete);
        (Items, Bonus) = (items, bonus);
        var few = items.Count <= FewItems;
        var cells = items.ConvertAll(item => new RevealCell(item, few ? 192 : 136));
        var ribbon = new Ribbon(Labels.Title().Saying(title)) { Tone = Palette.Gold };
        var explanation = Labels.Body().Saying(description).Wide(1200).With(label => label.Active = description.Length > 0);
        var row = new Grid(Math.Clamp(items.Count, 1, 9), Space.Small) { CentersLastRow = true }.Holding([.. cells]).Named("row");
        tapObject = Buttons.Anywhere(Close).Holding(Labels.Heading("tap_to_continue").Anchored(Anchor.Bottom).Spaced(Space.Huge)).Hidden();
        Add(
        [
            Celebration.Rays(Palette.Highlight.WithAlpha(0.4f), size: 1300),
            Celebration.Twinkles(new Vector2(1200, 600)),
            new Column(Space.Huge)
            {
                ribbon,
                explanation,
                row.Anchored(Anchor.Center),
            }.Anchored(Anchor.Center),
            tapObject,
        ]);
        row.Position = new Vector2(0, RowRise);
        this.Run(Arrive(row, cells, bonus, hasVIPBonus));
        if (explanation.Active)
            this.Run(Headline(ribbon, explanation));
    }

    // A reveal that explains itself lifts its title first, and the words come in beneath it. The lift waits for the reveal
    // to start fading in, or it would be over before anyone could see it.
    private static IEnumerator<Wait> Headline(Node title, Node explanation)
    {
        (title.Position, explanation.Opacity) = (new Vector2(0, TitleRise), 0);
        yield return Wait.Seconds(ArriveDelay);
        yield return title.MoveTo(Vector2.Zero, ArriveSeconds);
        explanation.Opacity = 1;
    }

    private IEnumerator<Wait> Arrive(Node row, List<RevealCell> cells, int bonus, bool hasVIPBonus)
    {
        yield return Wait.Seconds(ArriveDelay);
        row.MoveTo(Vector2.Zero, ArriveSeconds, Ease.InOutQuint);
        this.FadeTo(1, FadeSeconds);
        foreach (var (index, cell) in cells.Index())
            cell.Run(cell.Reveal(index * 0.05f, bonus, hasVIPBonus));
        yield return Wait.Seconds(cells.Count * 0.025f + 0.5f);
        tapObject.Active = true;
    }

    private void Close()
    {
        Interactable = false;
        this.FadeTo(0, FadeSeconds).Then(() =>
        {
            Destroy();
            onComplete?.Invoke();
        });
    }
}
