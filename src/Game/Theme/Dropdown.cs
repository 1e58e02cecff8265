namespace Hatchvale.Game.Theme;

/// <summary>A button that shows one of several options and unfolds the rest.</summary>
public sealed class Dropdown : ChunkyButton
{
    private const float ScreenMargin = Space.Large;

    private readonly IReadOnlyList<Func<Node>> options;
    private readonly Action<int> onChosen;
    private readonly Node shown = new Node().Grow();
    private Node? list;

    /// <summary>Each option is drawn by a function, since it appears both in the list and on the button.</summary>
    public Dropdown(IEnumerable<Func<Node>> options, Action<int> onChosen) : base(Palette.Card)
    {
        (this.options, this.onChosen) = ([.. options], onChosen);
        this.Small().Holding(new Row(Space.Small) { shown, Icons.Ui("down").ToImage(IconSize.Small) });
        Clicked.Subscribe(this, Unfold);
        Selected = 0;
    }

    public Dropdown(IEnumerable<string> texts, Action<int> onChosen)
        : this(texts.Select<string, Func<Node>>(text => () => Labels.Amount().Saying(text).Left()), onChosen)
    {
    }

    /// <summary>Setting it does not call back.</summary>
    public int Selected
    {
        get;
        set => shown.Refill([options[field = value]()]);
    }

    /// <summary>The sound of the next change. Later ones click as usual.</summary>
    public ClickType ChoiceSound { get; set; }

    protected override void OnDestroy() => Fold();

    private void Unfold()
    {
        // The list opens under the button and moves up as far as it must to end inside the window with room to spare;
        // only a list taller than the window scrolls.
        var bounds = ScreenBounds;
        var height = MathF.Min(Stage.Size.Y - 2 * ScreenMargin, options.Count * SmallHeight + 2 * Space.Small);
        var top = MathF.Max(ScreenMargin, MathF.Min(bounds.End.Y, Stage.Size.Y - height - ScreenMargin));
        var rows = new ScrollView { new Column { options.Select(OptionRow) } };
        var panel = Panels.Main().Padded(Space.Small).Holding(rows).Sized(bounds.Size.X, height).At(bounds.Center.X, top + height / 2);
        list = new Node { Buttons.Anywhere(Fold), panel }.AddTo(Stage.Layer(Layers.Dropdowns));
    }

    private Node OptionRow(Func<Node> option, int index) => new Tappable(() => Choose(index))
    {
        new Panel(Surfaces.Card) { Active = index == Selected },
        option().Spaced(new Insets(Space.Small, Space.Tiny)),
    }.With(row => row.Sound = ChoiceSound).Tall(SmallHeight).Named($"option-{index}");

    private void Choose(int index)
    {
        Fold();
        if (index == Selected)
            return;
        (Selected, ChoiceSound) = (index, ClickType.NORMAL);
        onChosen(index);
    }

    private void Fold() => list?.Destroy();
}
