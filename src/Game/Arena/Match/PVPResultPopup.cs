/*
 * Presents the outcome of a finished match and, on closing, hands control back to the match
 * manager. PvPManager.Finish calls Show with a MatchResult. Show sorts the two cards into winner
 * and loser, fills the window through the static builders and opens it. Hide then ends the match
 * with the outcome that Show stored, so hasWon is what links the opening to the closing.
 */
using Hatchvale.Engine.Animation;
using Hatchvale.Game.Progression.Results;
using Hatchvale.Game.Services.Analytics;

namespace Hatchvale.Game.Arena.Match;

/// <summary>The end of a match: the winner on the left, the loser on the right, the rounds between them. Closing it leaves the match.</summary>
public sealed class PVPResultPopup : SingletonPopup<PVPResultPopup>
{
    private const float BannerSeconds = 0.8f;
    private const float TrainerWidth = 420;
    private const float TitleSeconds = 2;
    private const string WinnerFigure = "characters/trainer-a", LoserFigure = "characters/trainer-b";

    /// <summary>
    /// Build returns this same column, so Show can refill it before the window opens.
    /// </summary>
    private readonly Column content = new Column(Space.Medium).Anchored(Anchor.Center);
    private bool hasWon;

    protected override bool Springs => false;

    public void Show(MatchResult result)
    {
        hasWon = result.Win;
        // From here on the layout speaks of winner and loser, not of own and opponent. After a
        // defeat, result.Opponent therefore takes the left column.
        var (winner, loser) = hasWon ? (result.Own, result.Opponent) : (result.Opponent, result.Own);
        content.Refill(
        [
            hasWon ? ResultBanner.Triumph(Art.Get("props/crest-victory"), "victory") : ResultBanner.Defeat(),
            new Row(Space.Medium)
            {
                Trainer(winner, isWinner: true),
                new ResultCard(BannerSeconds) { new Column(Space.Small) { Rounds(result), RankPoints(result), Buttons.Main("ok", Hide) } },
                Trainer(loser, isWinner: false),
            },
        ]);
        Open();

        // The quest toasts come in where the title stands, so they wait until it has been read.
        UIManager.Instance.HoldArenaAchievements(TitleSeconds);
    }

    /// <summary>
    /// FinishBattle acts only in the FINISH phase, which PvPManager.Finish sets before it calls
    /// Show. It leaves the room and loads the arena home.
    /// </summary>
    public override void Hide() => Hide(() =>
    {
        PvPManager.Instance.FinishBattle(hasWon);
        AnalysticManager.LogEndPVP(hasWon);
    });

    protected override Node Build() => content;

    // The winner's place shows the cheering figure and the loser's the other, in both players' windows alike.
    private static Column Trainer(PvPTrainerInfo card, bool isWinner)
    {
        // The loser stands on the right and faces left, so the two figures look at each other
        // across the card.
        var figure = new Skeleton(isWinner ? WinnerFigure : LoserFigure) { FacesLeft = !isWinner, Height = 460 };
        figure.Tint = isWinner ? Color.White : Palette.MutedText;
        figure.Play("special_move", thenLoop: "idle");
        var surface = Surfaces.Card with { Fill = isWinner ? Palette.Gold : Palette.Neutral };
        var plate = new Panel(surface).Padded(Space.Small).Holding(new Row(Space.Small)
        {
            new AvatarPicture().Show(card.avaId, card.avaSkin).Sized(IconSize.Large),
            Labels.Heading().Saying(PeerName.Shown(card.name)).Grow(),
        });
        return new Column(Space.Tiny) { figure, plate }.Wide(TrainerWidth).Anchored(Anchor.Center).Named(isWinner ? "winner" : "loser");
    }

    /// <summary>
    /// The score's id counts the rounds played, so the slice drops unplayed slots: a match won 2-0
    /// has id 2 and gets two rows. Without a score the match ended by surrender, and a flag and a
    /// line of text take the rows' place.
    /// </summary>
    private static Node Rounds(MatchResult result) => result.Score is { } score
        ? new Column(Space.Tiny) { score.rounds[..score.id].Select((round, index) => RoundRow(result, round, index)) }
        : Panels.Well().Padded(Space.Large).Holding(new Column(Space.Small)
        {
            Icons.Ui("flag").ToImage(IconSize.Huge),
            Labels.Heading(result.Win ? "pvp_won_by_surrender" : "pvp_lost_by_surrender"),
        });

    // Each monster is on its trainer's side.
    private static Row RoundRow(MatchResult result, PVPBattleData.Round round, int index)
    {
        // A round's result is seen from this player's side, and so is the marker, whoever won the
        // match.
        var won = round.result > 0;
        // pMonId is a slot in this player's team and eMonId one in the opponent's, so the two must
        // not be swapped.
        var (own, other) = (Fighter(result.Own.team[round.pMonId], won), Fighter(result.Opponent.team[round.eMonId], !won));
        var marker = Panels.Chip(won ? Palette.Confirm : Palette.Danger, Labels.Tag("round_0", index + 1)).Named(won ? "won" : "lost");
        return new Row(Space.Small) { result.Win ? own : other, marker, result.Win ? other : own }.Named($"round-{index}");
    }

    /// <summary>
    /// The name is escaped here because PvPTrainerInfo.FromPeer only shortens the names of a peer's
    /// monsters and leaves any markup in them.
    /// </summary>
    private static Panel Fighter(MonsterStoredData monster, bool won)
    {
        var portrait = new FramedPicture().Show(GameData.GetMonsterAvatar(monster.raceId, monster.skin), monster.rarity, isPortrait: true);
        portrait.Greyscale = !won;
        return new Panel(won ? Surfaces.ChosenCard : Surfaces.Well).Padded(Space.Tiny).Grow().Holding(new Row(Space.Tiny)
        {
            portrait.Sized(IconSize.Large),
            Labels.Tag().Saying(Markup.Escape(monster.GetName())).Grow(),
            Icons.Ui(won ? "crown" : "skull").ToImage(),
        });
    }

    /// <summary>
    /// The format puts a sign on the number: 12 becomes "+12" and -8 becomes "-8". When IsFaced is
    /// set, a note replaces the points.
    /// </summary>
    private static Label RankPoints(MatchResult result) => result.IsFaced
        ? Labels.Body("pvp_faced_today").Colored(Palette.Mana.Top).Wide(880)
        : Labels.Title("pvp_rank_point_0", $"{result.Points:+0;-0}").Colored(result.Points > 0 ? Palette.Good : Palette.Bad);
}
