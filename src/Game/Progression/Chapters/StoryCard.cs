namespace Hatchvale.Game.Progression.Chapters;

/// <summary>What arc and chapter cards share: a painting over a caption, greyed behind a padlock until it is earned.</summary>
public abstract class StoryCard : Tappable
{
    private const float CornerShare = 0.05f;

    private readonly Panel highlight = new Panel(Surfaces.Ring).Hidden();

    protected StoryCard(bool unlock, Action onTap) : base(onTap) => (this.unlock, Squash) = (unlock, 0.02f);

    public bool unlock { get; }

    /// <summary>Rings the card in a colour; null takes the ring away.</summary>
    public void Highlight(Color? color)
    {
        highlight.Active = color is not null;
        highlight.Surface = Surfaces.Ring with { Radius = Surfaces.Panel.Radius, OutlineWidth = Space.Tiny, Outline = color ?? Color.Clear };
    }

    /// <returns>The painting's frame, for anything that stands in front of it.</returns>
    protected Node Compose(Picture painting, Node title, Node footer)
    {
        var art = new Node { new Image(painting.Rounded(CornerShare)) { Width = Width - 2 * Space.Small } };
        if (!unlock)
            (art.Greyscale, art.Tint) = (true, Palette.Faded.Lighter(0.2f));
        var padlock = Icons.Ui("lock").ToImage(IconSize.Huge).Named("locked").With(icon => icon.Active = !unlock);
        var face = new Column(Space.Tiny) { new Node { art, padlock }, title, footer.Tall(IconSize.Medium + Space.Tiny) };
        Add([new Panel(Surfaces.Panel).Padded(Space.Small).Holding(face), highlight]);
        return art;
    }
}
