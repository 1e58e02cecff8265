/*
 * Lays out one ranking row for the recycled list that UserDataDashBoard fills. The list calls
 * SetData whenever it gives a cell another index, and the cell then replaces its whole content, so
 * nothing of the former player stays behind.
 */
using Hatchvale.Game.Shell.Profile;

namespace Hatchvale.Game.Operator;

/// <summary>One row of a ranking as the operator sees it, with the player's address and id to copy.</summary>
internal sealed class ProfileCellView() : Panel(Surfaces.Card)
{
    /// <summary>
    /// The list takes one height for all rows, so a taller layout needs a larger value here.
    /// </summary>
    public const float RowHeight = 180;

    /// <summary>
    /// The rank counts from 1; the caller has already added one to the index.
    /// </summary>
    public void SetData(PublicProfile pp, int rank) => Refill(
    [
        new Row(Space.Medium)
        {
            Labels.Title().Saying(rank).Wide(IconSize.Large),
            new AvatarPicture().Show(pp.Avatar).Sized(128),
            new Column(Space.Tiny)
            {
                new Row(Space.Small)
                {
                    Labels.Heading().Saying(Markup.Escape(pp.pn)),
                    FlagManager.FlagOf(pp.cc, width: 54),
                    Labels.Note().Saying(Markup.Escape(pp.cc)),
                },
                new Row(Space.Medium)
                {
                    new[] { $"lv: {pp.pl}", $"CP: {pp.cp}", $"PVP: {pp.pvp2}", $"CL: {pp.rs}", $"OE: {pp.oe}" }
                        .Select(figure => Labels.Tag().Saying(figure)),
                    Labels.Tag().Saying($"VIP: {pp.vl}").Colored(pp.iv ? Palette.Gold : Palette.Text),
                },
            }.Anchored(Anchor.MiddleBand).Grow(),
            new Column(Space.Tiny) { Copyable(pp.e, "copy-email"), Copyable(pp.id, "copy-id") }.Anchored(Anchor.MiddleBand).Wide(680),
        }.Padded(Space.Medium, Space.Small),
    ]);

    /// <summary>
    /// The label gets escaped text, but the clipboard gets the raw one, so that a copied id matches
    /// when pasted into the look-up field.
    /// </summary>
    private static Node Copyable(string text, string name) => new Row(Space.Small)
    {
        Labels.Note().Saying(Markup.Escape(text)).Right().Grow(),
        Buttons.Round("copy", () => Stage.Device.Clipboard = text, size: IconSize.Medium).Named(name),
    };
}
