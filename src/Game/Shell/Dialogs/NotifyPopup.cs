namespace Hatchvale.Game.Shell.Dialogs;

/// <summary>The shared message box: a title, a text and up to two buttons. A new message replaces the one on show.</summary>
public sealed class NotifyPopup : SingletonPopup<NotifyPopup>
{
    private readonly Label content = Labels.Body().With(label => label.Style = label.Style with { Size = 34 });
    private readonly Row buttons = new(Space.Large) { Justify = 0.5f };
    private readonly PriceTag price = new(IconSize.Large);
    private Node priceChip = null!;
    private Window window = null!;
    private Action? closeAction;

    /// <summary>Closes the box if it is open.</summary>
    public static void Dismiss() => Current?.Hide();

    /// <summary>A message by text keys, with one button that closes it.</summary>
    public static void Tell(string contentKey, string titleKey = "message") =>
        Instance.Show(Localization.Get(titleKey), Localization.Get(contentKey), Localization.Get("ok"), Dismiss, "", null);

    /// <summary>A question whose title and buttons are text keys. Every answer closes the box; only the first does more.</summary>
    public static void Ask(string titleKey, string content, string yesKey, Action onYes, string noKey = "no", Item? price = null)
    {
        Instance.Show(Localization.Get(titleKey), content, Localization.Get(yesKey), Accept, Localization.Get(noKey), Dismiss, price: price);

        void Accept()
        {
            Dismiss();
            onYes();
        }
    }

    /// <summary>
    /// Shows translated texts. A button without an action is left out, and an action that should close the box must do so itself.
    /// The close control runs the second action too, unless <paramref name="closeMeansNo"/> is false because that action destroys something.
    /// A box about a price shows the currency's icon with the amount, in red while the player cannot pay it; an amount of 0 shows the icon alone.
    /// </summary>
    public void Show(
        string title, string content, string yes, Action? yesCallback, string no, Action? noCallback,
        CANCEL_COLOR color = CANCEL_COLOR.RED, bool closeMeansNo = true, Item? price = null)
    {
        window.Title.Text = title;
        this.content.Text = content;
        closeAction = closeMeansNo ? noCallback : null;
        ShowPrice(price);

        buttons.Clear();
        if (noCallback is not null)
            buttons.Add(Buttons.With(ToneOf(color), Labels.Heading().Saying(no), noCallback).Named("no"));
        if (yesCallback is not null)
            buttons.Add(Buttons.With(Palette.Gold, Labels.Heading().Saying(yes), yesCallback).Named("yes"));
        Open();
    }

    protected override Node Build() => window = new Window(null, OnNoClick)
    {
        new Column(Space.Large)
        {
            Panels.Well().Padded(Space.Large).Holding(new Column(Space.Medium)
            {
                content,
                (priceChip = Panels.Pill().Padded(Space.Large, Space.Tiny).Anchored(Anchor.Center).Holding(price.Named("price"))),
            }.Anchored(Anchor.Center)).With(well => well.MinSize = new Vector2(0, 200)),
            buttons,
        },
    }.Wide(980);

    private void ShowPrice(Item? shown)
    {
        priceChip.Active = shown is not null;
        if (shown is not { } item)
            return;
        var affordable = PlayerData.Instance.IsItemEnough(item, item.q);
        price.Show(item, affordable);
        price.Amount.Active = item.q > 0;
    }

    private static Gradient ToneOf(CANCEL_COLOR color) => color switch
    {
        CANCEL_COLOR.GREEN => Palette.Confirm,
        CANCEL_COLOR.BLUE => Palette.Mana,
        _ => Palette.Danger,
    };

    private void OnNoClick() => Hide(() => closeAction?.Invoke());
}
