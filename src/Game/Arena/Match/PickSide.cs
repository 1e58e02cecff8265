/*
 * Builds one trainer's half of the pick window: a header with stars, a close-up of the chosen
 * monster and a bench of team tiles. The constructor marks the slots that have already fought, and
 * the close-up stays unknown until Show is given a slot. The owner calls Show, since a tap only
 * reports its slot through onTap.
 */
using Hatchvale.Game.Progression.Teams;

namespace Hatchvale.Game.Arena.Match;

/// <summary>One trainer before a round: the rounds they have won, the monster that steps up, and the team ("member-0" and so on).</summary>
public sealed class PickSide : Column
{
    /// <summary>
    /// The number of stars drawn, won or empty.
    /// </summary>
    private const int WinsNeeded = 2;
    private const float StageHeight = 380;
    private const float TileSize = 100;

    private readonly TrainerInfo trainer;
    private readonly FighterCloseUp closeUp;
    private readonly MonsterAvatar[] tiles;

    /// <param name="rounds">The rounds played, each with this side's team slot.</param>
    /// <param name="onTap">Null for the opponent's side.</param>
    public PickSide(TrainerInfo trainer, List<(int Slot, bool Won)> rounds, Action<int>? onTap) : base(Space.Tiny)
    {
        // The missing tap handler is what marks the opponent's side: it sets the node's name and
        // the facing, and leaves the tiles without a handler.
        var isOpponent = onTap is null;
        (this.trainer, Name) = (trainer, isOpponent ? "opponent" : "player");
        closeUp = new FighterCloseUp(facesLeft: isOpponent, StageHeight);
        closeUp.ShowUnknown();
        // Tiles keep the team's order, so a slot number indexes both. They must exist before Bench
        // puts them into the row.
        tiles = [.. trainer.team.Select((monster, slot) => Tile(slot, onTap).Init(monster))];
        foreach (var (slot, won) in rounds)
            tiles[slot].SetMask(true, x: !won);

        Add([Header(rounds.Count(round => round.Won)), closeUp, Panels.Main().Padded(Space.Small, Space.Medium).Holding(Bench())]);
    }

    public void Show(int slot)
    {
        // Visiting all tiles also clears the previous selection.
        foreach (var (index, tile) in tiles.Index())
            tile.SetSelected(index == slot);
        closeUp.Show(trainer.team[slot]);
    }

    private static MonsterAvatar Tile(int slot, Action<int>? onTap) =>
        new MonsterAvatar(onTap is null ? null : () => onTap(slot), TileSize).Named($"member-{slot}");

    private Row Bench() => new Row(Space.Small) { tiles }.Anchored(Anchor.Center);

    /// <summary>
    /// With one win, star 0 is filled and star 1 is empty.
    /// </summary>
    private Panel Header(int wins) => Panels.Main().Padded(Space.Medium, Space.Small).Holding(new Row(Space.Small)
    {
        new AvatarPicture().Show(trainer.avatar).Sized(IconSize.Large),
        Labels.Heading().Saying(PeerName.Shown(trainer.name)).Left().Grow(),
        Enumerable.Range(0, WinsNeeded).Select(star => star < wins ? "star" : "star-empty").Select(icon => Icons.Ui(icon).ToImage().Named(icon)),
    });
}
