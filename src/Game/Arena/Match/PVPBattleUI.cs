using Hatchvale.Game.Battle;
using Hatchvale.Game.Battle.Screen;

namespace Hatchvale.Game.Arena.Match;

/// <summary>The battle screen of a match, with a clock on each choice and a way to surrender at any moment.</summary>
public sealed class PVPBattleUI : BattleUI
{
    private readonly ChoiceClock clock = new();
    private readonly Node waitTxt = Panels.Pill().Holding(Labels.Amount("pvp_wait_move")).Anchored(Anchor.Center);
    private readonly ChunkyButton surrender = Buttons.Round("flag", () => Match.OfferSurrender(), Palette.Neutral).Named("pvp_surrender");

    // The flag takes the place of the escape button, but outside the top bar, which is not there until the monsters have appeared.
    public PVPBattleUI() => Add(new Column(Space.Medium)
    {
        new Node { surrender.Anchored(Anchor.Left) }.Sized(TurnWidth + 2 * (Space.Medium + IconSize.Large), IconSize.Large),
        clock,
        waitTxt.Spaced(new Insets(Top: Space.Huge)),
    }.Anchored(Anchor.Top).Spaced(new Insets(Top: Space.Medium)));

    private static PvPManager Match => PvPManager.Instance;

    private static bool IsWaitingForOpponent =>
        Match.networkPhase == NETWORK_PHASE.START
        || Match.battlePhase == PVP_BATTLE_PHASE.FINISH
        || SingleBattleManager.Instance is { phase: BATTLE_PHASE.SELECT_ACTION, playerMove: not null };

    public override void AllowSelectAction()
    {
        base.AllowSelectAction();
        clock.Start(ActionAttack);
    }

    public override void CloseSelectAction()
    {
        base.CloseSelectAction();
        clock.Stop();
    }

    protected override void OnUpdate()
    {
        waitTxt.Active = IsWaitingForOpponent;
        surrender.Active = Match.IsPlaying && PvPPreBattlePopup.Current is null;
    }
}
