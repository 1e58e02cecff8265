/*
 * Runs the pick phase of a round between PvPManager and the two PickSide columns. Show builds both
 * sides from the score, preselects a monster and starts the clock. The confirm button or the clock
 * then sends the pick through SendPick, which locks the choice. Once both picks are in, the
 * manager calls OnOpponentSelectMonster, which reveals the opponent's monster and closes the
 * window.
 */
namespace Hatchvale.Game.Arena.Match;

/// <summary>Opens each round: the player picks a monster that has not fought yet, and only then sees the opponent's pick.</summary>
public sealed class PvPPreBattlePopup : SingletonPopup<PvPPreBattlePopup>
{
    private const float SideWidth = 728;
    private const float MiddleWidth = 360;
    /// <summary>
    /// Shorter than the manager's own two-second reveal, so the window starts to close before the
    /// fight is set up.
    /// </summary>
    private const float RevealSeconds = 1;
    private const float ArrivalSeconds = 0.35f;

    private readonly Label matchTxt = Labels.Title();
    private readonly Label desTxt = Labels.Body("pvp_pick_monster");
    private readonly Node playerPlace = new Node().Wide(SideWidth), opponentPlace = new Node().Wide(SideWidth);
    private readonly ChoiceClock clock = new();
    private readonly ChunkyButton confirmBtn;
    private PickSide? player, opponent;
    private int selectedMonster = -1;

    public PvPPreBattlePopup() => confirmBtn = Buttons.Main("confirm", () => SendPick("pvp_wait_monster"), Icons.Ui("swords"));

    protected override bool Springs => false;

    /// <summary>The score is from this player's side.</summary>
    public void Show(Encounter enc, PVPBattleData data)
    {
        // Here id is the number of rounds already ended, so with id 1 only round 0 is marked and
        // the title says round 2.
        var played = data.rounds[..data.id];
        matchTxt.Localize("round_0", data.id + 1);
        playerPlace.Add(player = new PickSide(enc.player, [.. played.Select(round => (round.pMonId, round.result > 0))], SelectMonster));
        // Results are from this player's side, so the sign is turned round: a negative result is a
        // win for the opponent.
        opponentPlace.Add(opponent = new PickSide(enc.enemy, [.. played.Select(round => (round.eMonId, round.result < 0))], onTap: null));
        // Monsters that have fought and empty slots have 0 health and are skipped. Preselecting
        // gives the clock a pick to send if the player never taps, and it needs the player side
        // built above.
        SelectMonster(enc.player.teamHp.FindIndex(hp => hp > 0));
        clock.Start(() => SendPick("pvp_auto_monster"));
        Open();
        player.Nudged(-SideWidth, 0).MoveTo(Vector2.Zero, ArrivalSeconds, Ease.OutBack);
        opponent.Nudged(SideWidth, 0).MoveTo(Vector2.Zero, ArrivalSeconds, Ease.OutBack);
    }

    public void OnOpponentSelectMonster(int slot)
    {
        opponent?.Show(slot);
        this.After(RevealSeconds, Hide);
    }

    protected override Node Build() => new Column(Space.Small)
    {
        new Ribbon(matchTxt),
        new Row(Space.Medium)
        {
            playerPlace,
            new Column(Space.Medium)
            {
                new Node { clock }.Tall(IconSize.Large + Space.Large),
                new Node { Celebration.Rays(Palette.Highlight.WithAlpha(0.3f), size: 560), Icons.Ui("versus").ToImage(240) }.Grow(),
                Panels.Well().Tall(IconSize.Huge).Holding(desTxt),
                confirmBtn.Anchored(Anchor.BottomEdge),
                Buttons.Neutral("pvp_surrender", PvPManager.Instance.OfferSurrender, Icons.Ui("flag")).Small().Anchored(Anchor.BottomEdge),
            }.Wide(MiddleWidth),
            opponentPlace,
        },
    }.Anchored(Anchor.Center);

    private void SelectMonster(int slot)
    {
        // The confirm button doubles as the lock: once it is disabled, taps no longer change the
        // pick that was sent.
        if (confirmBtn.Enabled && slot != selectedMonster)
            player?.Show(selectedMonster = slot);
    }

    /// <summary>
    /// Locking and stopping the clock come first, as the manager may answer within the call below
    /// when the opponent has already picked.
    /// </summary>
    private void SendPick(string statusKey)
    {
        confirmBtn.Enabled = false;
        clock.Stop();
        desTxt.Localize(statusKey);
        PvPManager.Instance.SelectMonster(selectedMonster);
    }
}
