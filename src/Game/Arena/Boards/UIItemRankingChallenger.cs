/*
 * Fills a tower row with the score and three monster frames, a ban button tied to the challenge
 * board, and a button that copies the player's id.
 */
using Hatchvale.Protocol.Records;

namespace Hatchvale.Game.Arena.Boards;

/// <summary>A row of the tower's board, with the player's three strongest monsters.</summary>
internal sealed class UIItemRankingChallenger : RankingRow
{
    private const int Slots = 3;

    public UIItemRankingChallenger(int rank, PublicProfile pp) : base(rank, pp) => Fill(
        [new PriceTag(IconSize.Small).Show(Icons.Menu("tower"), $"{pp.rs}").With(score => score.Amount.Colored(Palette.Gold))],
        new Row(Space.Small) { Enumerable.Range(0, Slots).Select(Monster) },
        Ban(RecordPaths.ChallengeBoard),
        Buttons.Round("copy", CopyID, size: ButtonSize));

    /// <summary>
    /// Takes the monsters in the order the profile holds them, without sorting; a slot past the end
    /// passes null to its frame.
    /// </summary>
    private MonsterFrameUI Monster(int slot) => new(Profile.ms.ElementAtOrDefault(slot)?.ToShown(), IconSize.Large);

    private void CopyID()
    {
        Stage.Device.Clipboard = Profile.id;
        FloatingText.Notice(Localization.Get("clipboard_copied"));
    }
}
