/*
 * Splits the cards into rows of the given number of columns and animates them in. Stock replaces
 * the whole content, while PopIn can also be used alone on cards laid out elsewhere.
 */
namespace Hatchvale.Game.Economy.Shop.Cards;

/// <summary>Cards in equal rows and columns that fill their box, and pop in one after another.</summary>
public class Shelves(int columns) : Column(Space.Small)
{
    private const float PopSeconds = 0.22f;
    private const float PopInterval = 0.02f;

    public void Stock(IEnumerable<Node> cards)
    {
        // Fixed in an array because the cards are walked twice; a lazy sequence could build a
        // second set, and the animation would miss those on show.
        Node[] all = [.. cards];
        Refill(all.Chunk(columns).Select(row => new Row(Space.Small) { row.Select(card => card.Grow()) }.Grow()));
        PopIn(all);
    }

    public static void PopIn(IEnumerable<Node> cards)
    {
        foreach (var (place, card) in cards.Index())
        {
            (card.Scale, card.Opacity) = (new Vector2(0.88f), 0);
            card.ScaleTo(1, PopSeconds, Ease.OutBack).Delay(place * PopInterval).Unscaled();
            card.FadeTo(1, PopSeconds / 2).Delay(place * PopInterval).Unscaled();
        }
    }
}
