/*
 * Scrolls in steps of one card width, so that card i is in the middle when the offset is i *
 * cardWidth. Both a snap and a call to GoTo update Centred before they report the index to the
 * owner.
 */
namespace Hatchvale.Game.Progression.Chapters;

/// <summary>A row of cards that comes to rest with one of them in the middle. Cards shrink with their distance from it.</summary>
public sealed class Carousel : ScrollView
{
    private const float SideScale = 0.84f;

    private readonly Row cards = new();
    private readonly float cardWidth;
    private readonly Action<int> onCentred;

    public Carousel(float cardWidth, Action<int> onCentred) : base(horizontal: true)
    {
        (this.cardWidth, this.onCentred, SnapStep, Thumb) = (cardWidth, onCentred, cardWidth, Color.Clear);
        Snapped.Subscribe(this, index => onCentred(Centred = index));
        Add(cards);
    }

    public int Centred { get; private set; }

    public void Init(IEnumerable<Node> content) => cards.Refill(content.Select(card => card.Wide(cardWidth).Anchored(Anchor.Center)));

    public void GoTo(int index, bool glide = true)
    {
        // Needs at least one card, since Clamp throws when its upper bound is -1. The owner hears
        // of the new index at once, even while the scroll still glides.
        Centred = Math.Clamp(index, 0, cards.Children.Count - 1);
        CentreTheEnds();
        ScrollTo(Centred * cardWidth, glide);
        onCentred(Centred);
    }

    protected override void OnUpdate()
    {
        CentreTheEnds();
        base.OnUpdate();
        // Half a card from the middle gives a scale of 0.92; a whole card or more gives 0.84.
        for (var index = 0; index < cards.Children.Count; index++)
            cards.Children[index].Scale = new Vector2(float.Lerp(1, SideScale, MathF.Min(1, MathF.Abs(index - Offset / cardWidth))));
    }

    private void CentreTheEnds() => Padding = new Insets((Stage.Size.X - cardWidth) / 2, 0);
}
