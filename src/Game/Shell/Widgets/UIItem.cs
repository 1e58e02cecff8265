using Hatchvale.Game.Shell.Rewards;

namespace Hatchvale.Game.Shell.Widgets;

/// <summary>The item cell of every reward, price and offer. A tap on it tells what the item is.</summary>
public class UIItem : Tappable
{
    public const float StandardSize = 128;

    private const float AmountSideShare = 0.06f;
    private const float AmountEndShare = 0.14f;
    private const float AmountFootShare = 0.05f;

    private readonly FramedPicture picture = new();

    public UIItem(Item? item = null, float size = StandardSize)
    {
        // Kept inside the frame's right border, which a long quantity would otherwise run over.
        Amount = Labels.Amount().Right().Anchored(Anchor.BottomEdge)
            .Spaced(new Insets(size * AmountSideShare, 0, size * AmountEndShare, size * AmountFootShare));
        Amount.Style = Amount.Style with { Size = MathF.Max(TextStyles.Tag.Size - 2, size * 0.22f) };
        this.Sized(size).Named("item").Holding(picture, Amount);
        Clicked.Subscribe(this, OnShowDetail);
        Setup(item);
    }

    public Item? package { get; private set; }

    public Label Amount { get; }

    /// <summary>A centred row of cells.</summary>
    public static Row RowOf(IEnumerable<Item> items, float size = StandardSize) =>
        new Row(Space.Small) { items.Select(item => new UIItem(item, size)) }.Anchored(Anchor.Center);

    /// <summary>Shows an item with its quantity, or an empty cell.</summary>
    public UIItem Setup(Item? item)
    {
        package = item;
        BlocksInput = item is not null;
        Amount.Saying(item is null ? "" : "x" + Utilss.GetKMBNumber(item.q)).Colored(Palette.Text);
        if (item is null)
            picture.ShowEmpty();
        else
            picture.Show(Icons.Of(item), ItemCatalogue.GetUIItemData(item).rarity, isPortrait: item.t is ITEM.SKIN);
        return this;
    }

    /// <summary>Shows how much of what is required the player has.</summary>
    public UIItem Setup(Item? item, int owned, int require)
    {
        Setup(item);
        if (item is not null)
            Amount.Saying($"{owned}/{require}").Colored(owned >= require ? Palette.Text : Palette.Bad);
        return this;
    }

    protected virtual void OnShowDetail()
    {
        if (package is not null)
            UIManager.Instance.ShowItemDeltail(package);
    }
}
