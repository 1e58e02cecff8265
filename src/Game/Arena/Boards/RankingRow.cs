/*
 * Gives the rows of the boards their common frame and layout. The base constructor picks the face
 * and stores place and profile; the derived constructor then calls Fill with the nodes for under
 * the name and for the right-hand side. Fill reads the stored place and profile, as do the buttons
 * when they are pressed.
 */
using Hatchvale.Game.Arena.Match;

namespace Hatchvale.Game.Arena.Boards;

/// <summary>A row of a leaderboard, named "rank-" and its place. It shows the place, portrait and name; each board adds its own figures.</summary>
internal abstract class RankingRow : Panel
{
    public const float RowHeight = 120;

    protected const float ButtonSize = 72;

    /// <summary>
    /// Places 1 to 3 get a medal and a tinted card; from 4 on the place is printed as a number.
    /// </summary>
    private const int Medals = 3;

    protected RankingRow(int rank, PublicProfile pp) : base(FaceOf(rank, pp)) =>
        (Rank, Profile, Name, Padding) = (rank, pp, $"rank-{rank}", new Insets(Space.Small, Space.Tiny, Space.Medium, Space.Small));

    protected int Rank { get; }

    protected PublicProfile Profile { get; }

    /// <summary>An icon and a figure, in a column of the same width on every row.</summary>
    protected static Node Score(Picture icon, string figure) => new Row(Space.Tiny)
    {
        icon.ToImage(ButtonSize),
        Labels.Heading().Saying(figure).Left().Grow(),
    }.Wide(240).Named("score");

    protected void Fill(IEnumerable<Node> underName, params Node[] figures) => Add(new Row(Space.Small)
    {
        (Rank <= Medals ? Icons.Medal(Rank).ToImage(IconSize.Large).Named("medal") : (Node)Labels.Heading().Saying(Rank)).Wide(IconSize.Large),
        new TrainerPortrait(Profile, IconSize.Large),
        new Column { Labels.Amount().Saying(PeerName.Shown(Profile.pn)).Left(), new Row(Space.Small) { underName } }
            .Anchored(Anchor.MiddleBand).Grow(),
        figures,
    });

    protected Node ViewInfo() => Buttons.Round("info", () => PopupPlayerDetail.Instance.Show(Rank, Profile), size: ButtonSize);

    /// <summary>
    /// The button is built on each row that asks for it, but is active only if the player is an
    /// administrator at that moment.
    /// </summary>
    protected Node Ban(string boardPath) =>
        Buttons.Round("trash", () => Moderation.DisableUserAndDeleteRecord(boardPath, Profile.id), Palette.Danger, ButtonSize)
            .Named("ban").With(button => button.Active = PlayerData.Instance.IsAdmin());

    private static Surface FaceOf(int rank, PublicProfile pp)
    {
        var face = rank <= Medals ? Surfaces.TintedCard(Palette.OfMedal(rank)) : Surfaces.Card;
        // The player's own row keeps the fill of its place, so an own second place still has the
        // second medal's colour.
        return pp.IsOwn ? Surfaces.ChosenCard with { Fill = face.Fill } : face;
    }
}
