using Hatchvale.Game.Battle.Models;
using Hatchvale.Game.Battle.Playback;

namespace Hatchvale.Game.Battle.Screen;

/// <summary>The player's side of a bout: the two panels, the choice of move, the log. It computes no rule.</summary>
public partial class BattleUI : SingletonComponent<BattleUI>
{
    private const int SpeedUpFromLevel = 2;
    private const int HintsUpToLevel = 3;

    private static Encounter Encounter => BattleReference.enc;

    private static PlayerData Record => PlayerData.Instance;

    private static bool CanEscape => Record._hc > 0 && Encounter.type is BATTLE_TYPE.CAMPAIGN or BATTLE_TYPE.CHALLENGE;

    /// <summary>Opens the screen, once both monsters have appeared.</summary>
    public void Init(MonsterStats player, MonsterStats enemy)
    {
        var showsHints = Encounter.type == BATTLE_TYPE.CAMPAIGN && Record._level <= HintsUpToLevel;
        playerUI.Init(player, showsHints);
        enemyUI.Init(enemy, showsHints);
        actionPanel.Init(player);
        (escape.Active, speedUpBtn.Active) = (CanEscape, Record._level >= SpeedUpFromLevel);
        ShowSpeed();
        BattleEventManager.Instance.TurnStart.Subscribe(this, HandleTurnStart);
        SlideIn();
    }

    public virtual void AllowSelectAction()
    {
        actionPanel.Open();
        escape.Active = CanEscape;
        Battlefield.Instance.ShowTurnIndicator(true);
    }

    public virtual void CloseSelectAction()
    {
        actionPanel.Close();
        escape.Active = false;
        skillDescription.Close();
        Battlefield.Instance.ShowTurnIndicator(false);
    }

    public void ActionAttack() => actionPanel.Choose(BattleConst.ATTACK_ID);

    /// <summary>Shows a line of the log in place of the last, and returns a wait for its end.</summary>
    public Wait ShowDialog(string text, float seconds) => dialog.ShowText(text, seconds);

    public CombatantUI PanelOf(ModelController model) => model.FacesLeft ? enemyUI : playerUI;

    public void ShowEffectiveText(bool atEnemy, EFFECTIVE_RATE rate) => effectiveTxt.Show(atEnemy, rate);

    public void UpdateAllStatuses()
    {
        playerUI.UpdateAllStatuses();
        enemyUI.UpdateAllStatuses();
    }

    // The red button is the one that gives up, so it takes the box's second place, and closing the box must not press it.
    private static void ActionRun() => NotifyPopup.Instance.Show(
        Localization.Get("warning"),
        Localization.Get("run_confirm"),
        Localization.Get("no"),
        NotifyPopup.Dismiss,
        Localization.Get("yes"),
        () => NotifyPopup.Instance.Hide(BattleReference.RunAway),
        closeMeansNo: false);

    private void HandleTurnStart(int turn)
    {
        turnTxt.Localize("btl_turn", turn).Punch();
        UpdateAllStatuses();
    }

    private void ToggleSpeedUp()
    {
        BattleAnimationManager.ToggleSpeedUp();
        ShowSpeed();
    }

    private void ShowSpeed()
    {
        var isFast = BattleAnimationManager.isSpeedUp;
        speedUpBtn.Surface = speedUpBtn.Surface with { Fill = isFast ? Palette.Confirm : Palette.Neutral };
        speedTxt.Text = FormattableString.Invariant($"×{(isFast ? BattleAnimationManager.SpeedUpScale : 1)}");
    }

    private void ShowElementDes(ELEMENT[] elements, Node anchor)
    {
        typePopup.Init(elements, anchor);
        playerUI.HideHint();
        enemyUI.HideHint();
    }
}
