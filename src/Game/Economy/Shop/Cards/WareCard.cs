using Hatchvale.Game.Shell.Rewards;

namespace Hatchvale.Game.Economy.Shop.Cards;

/// <summary>One thing for sale: its name, its picture in a glow of its own colour, and the way to get it.</summary>
public class WareCard : Panel
{
    private readonly Column lines = new(Space.Tiny);

    public WareCard(string title, Color tone, Node art) : base(Surfaces.TintedCard(tone))
    {
        Padding = new Insets(Space.Small, Space.Tiny + 4, Space.Small, Space.Small + 4);
        Title = Labels.Amount().Saying(title);
        Showcase = new Node { new Image(Shapes.Glow) { Tint = tone.Lighter(0.4f).WithAlpha(0.8f), Scale = new Vector2(1.3f) }, art }.Grow();
        Add(lines.Holding(Title, Showcase));
    }

    public WareCard(Item item, float artSize) : this(ItemCatalogue.GetUIItemData(item).titleName, ToneOf(item), Icons.Of(item).ToImage(artSize))
    {
    }

    public Label Title { get; }

    /// <summary>The area around the picture.</summary>
    public Node Showcase { get; }

    public static Color ToneOf(Item item) => item.t switch
    {
        ITEM.STONE => Palette.Of(item.st),
        ITEM.EGG when item.et != EGG_TYPE.COMMON => Palette.Of(item.et),
        ITEM.EGG or ITEM.GOLD => Palette.Mana.Bottom,
        ITEM.FRUIT => Palette.Confirm.Bottom,
        _ => Palette.Of(ItemCatalogue.GetUIItemData(item).rarity),
    };

    /// <summary>A pack of a currency, headed by its size.</summary>
    public static WareCard Heap(int amount, Color tone, Picture picture) =>
        new WareCard(Utilss.GetKMBNumber(amount), tone, picture.ToImage(216))
            .With(card => card.Title.Style = TextStyles.Heading with { Fill = Palette.Gold });

    /// <summary>What stands in place of the button when there is nothing to buy.</summary>
    public static Node Notice(string key, Color color) =>
        Panels.Well().Tall(ChunkyButton.SmallHeight).Padded(Space.Small, 0).Holding(Labels.Amount(key).Colored(color));

    /// <summary>Adds a line at the foot of the card.</summary>
    public WareCard Above(Node line) => this.With(_ => lines.Add(line));

    /// <summary>Adds a button with a price.</summary>
    public WareCard Selling(ITEM currency, int price, Action buy) => Above(PriceButton(currency, price, buy));

    /// <summary>Adds how much of an item the player has.</summary>
    public WareCard Counting(Item item) => Above(new OwnedLabel(item));

    /// <summary>Writes an amount across the foot of the picture.</summary>
    public WareCard Marked(string amount) => this.With(_ => Showcase.Add(Labels.Heading().Saying(amount).Anchored(Anchor.Bottom).Named("amount")));

    public static ChunkyButton PriceButton(ITEM currency, int price, Action buy) =>
        Buttons.Buy(new PriceTag(currency, price, IconSize.Small + Space.Tiny), buy).Small().Anchored(Anchor.Fill);
}
