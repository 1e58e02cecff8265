/*
 * Creates the controls of the battle screen, wires them to the handlers elsewhere in BattleUI and
 * arranges them. The top strip begins hidden; BattleUI's Init fills the two panels and only then
 * calls SlideIn to reveal it. Both fighters' panels share one StatusDescription, and the tray of
 * moves is given the SkillDescription that BattleUI closes along with it.
 */
namespace Hatchvale.Game.Battle.Screen;

public partial class BattleUI
{
    protected const float TurnWidth = 240;

    private const float SlideSeconds = 0.35f;
    private const float SlideDistance = 260;

    private readonly Node top = new Node().Padded(Space.Large, Space.Medium).Anchored(Anchor.TopEdge).Hidden();
    private readonly Label turnTxt = Labels.Heading("btl_turn", 1);
    private readonly Label speedTxt = Labels.Tag();
    private readonly DialogBox dialog = new();
    private readonly EffectiveBanner effectiveTxt = new();
    private readonly SkillDescription skillDescription = new();
    private readonly StatusDescription statusDes = new();
    private readonly TypeInteractionBoard typePopup = new();
    private readonly CombatantUI playerUI;
    private readonly CombatantUI enemyUI;
    private readonly ActionPanel actionPanel;
    private readonly ChunkyButton escape;
    private readonly ChunkyButton speedUpBtn;

    public BattleUI()
    {
        // Made here because a field initializer cannot refer to instance members such as statusDes
        // and ShowElementDes.
        playerUI = new CombatantUI(isPlayer: true, statusDes, ShowElementDes).Named("player-panel");
        enemyUI = new CombatantUI(isPlayer: false, statusDes, ShowElementDes).Named("enemy-panel");
        actionPanel = new ActionPanel(skillDescription);
        escape = Buttons.Round("escape", ActionRun, Palette.Danger);
        speedUpBtn = Buttons.Round("speed", ToggleSpeedUp).Holding(speedTxt.Anchored(Anchor.Bottom).Nudged(0, Space.Large));

        // The two buttons keep their places when hidden, so that the turn stays in the middle.
        Controls.Add(new Row(Space.Medium)
        {
            new Node { escape }.Sized(IconSize.Large),
            new Panel(Surfaces.Chip(Palette.Royal)) { turnTxt }.Padded(Space.Medium, Space.Small).Wide(TurnWidth).Named("turn"),
            new Node { speedUpBtn }.Sized(IconSize.Large),
        });
        // The two panels and Controls sit inside top, so SlideIn moves them as one, while the log,
        // the tray and the popups stay outside that movement.
        Add([effectiveTxt, top.Holding(playerUI, enemyUI, Controls), dialog, actionPanel, skillDescription, statusDes, typePopup]);
    }

    /// <summary>The column between the two panels, which begins with the turn.</summary>
    protected Column Controls { get; } = new Column(Space.Medium).Anchored(Anchor.Top);

    private void SlideIn()
    {
        // Set 260 above its resting place as it becomes visible, so that it enters from the top
        // edge instead of first appearing in place.
        top.Nudged(0, -SlideDistance).Active = true;
        top.MoveTo(Vector2.Zero, SlideSeconds, Ease.OutBack);
    }
}
