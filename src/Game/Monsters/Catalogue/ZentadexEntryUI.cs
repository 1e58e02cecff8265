/*
 * Draws one catalogue row in a cell that the recycling list fills again for other rows, so SetData
 * sets both outcomes of each switch and leaves nothing of the previous row behind. The constructor
 * lays the nodes out once. Between fills the cell remembers only the row index, which a tap hands
 * to onChosen.
 */
namespace Hatchvale.Game.Monsters.Catalogue;

/// <summary>A cell of the catalogue's list. A skin's is narrower and has no number.</summary>
internal sealed class ZentadexEntryUI : Tappable
{
    public const float RowHeight = 80;
    public const float SpeciesWidth = 510;

    private const float SkinWidth = 410;

    private readonly Panel img = new(Surfaces.Card) { Padding = new Insets(Space.Small, Space.Tiny) };
    private readonly Label idTxt = Labels.Tag().Colored(Palette.Gold), nameTxt = Labels.Amount().Left();
    private readonly FramedPicture portrait = new FramedPicture().Sized(IconSize.Medium + Space.Tiny);
    private readonly Image unknown = Icons.Ui("help").ToImage(IconSize.Small).With(image => image.Tint = Palette.Faded);
    private readonly Image ownIcon = Icons.Of(ITEM.MONSTER).ToImage(IconSize.Small + Space.Tiny).Named("owned");
    private readonly Node deco;
    private int id;

    public ZentadexEntryUI(Action<int> onChosen)
    {
        Anchor = Anchor.RightEdge;
        deco = Panels.Pill().Padded(0).Sized(84, IconSize.Small + Space.Tiny).Holding(idTxt);
        Add(img.Holding(new Row(Space.Small) { deco, new Node { portrait, unknown }, nameTxt.Grow(), ownIcon }));
        // The lambda reads the field when the tap comes, so a reused cell reports the row it shows
        // now.
        Clicked.Subscribe(this, () => onChosen(id));
    }

    /// <summary>
    /// The id field takes the list row, not data.id; the two drift apart as soon as a species above
    /// has skin rows.
    /// </summary>
    public void SetData(ZentadexEntryData data, bool highlight, int row)
    {
        (id, Name, Width) = (row, $"dex-{data.id}-{data.skin}", data.IsSkin ? SkinWidth : SpeciesWidth);
        // Numbers without a species keep their row in the list, but their cell is disabled.
        Enabled = GameData.IsSpecies(data.id);
        img.Surface = highlight ? Surfaces.ChosenCard : Surfaces.Card;
        (deco.Active, ownIcon.Active, unknown.Active) = (!data.IsSkin, data.IsOwned, !data.IsMet);
        idTxt.Text = data.Number;
        nameTxt.Saying(data.Name).Colored(data.IsMet ? Palette.Text : Palette.MutedText);
        if (data.IsMet)
            portrait.Show(GameData.GetMonsterAvatar(data.id, data.skin), RARITY.COMMON, isPortrait: true);
        else
            portrait.ShowEmpty();
    }
}
