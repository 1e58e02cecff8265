using Hatchvale.Game.Battle.Effects;
using Hatchvale.Game.Battle.Models;
using Hatchvale.Game.Battle.Rules;
using Hatchvale.Game.Battle.Screen;
using Hatchvale.Game.Battle.Script;

namespace Hatchvale.Game.Battle.Playback;

/// <summary>Shows the steps that the rules have computed, one after another. The screen follows these, never the monsters themselves.</summary>
public sealed class BattleAnimationManager : SingletonComponent<BattleAnimationManager>
{
    public const float SpeedUpScale = 1.5f;
    private const float CollapseSeconds = 0.9f;

    /// <summary>The player's choice, which lasts from bout to bout.</summary>
    public static bool isSpeedUp { get; set; }

    /// <summary>Whether a playback is running.</summary>
    public static bool isAnim { get; private set; }

    /// <summary>Raised as each step begins to be shown. The arena counts its quests from this.</summary>
    public Signal<BattleScriptEntry> StepStarted { get; } = new();

    private static Battlefield Field => Battlefield.Instance;

    private static BattleUI Screen => BattleUI.Instance;

    /// <summary>Switched on, it quickens a running playback at once; switched off, it lets that one finish fast.</summary>
    public static void ToggleSpeedUp()
    {
        isSpeedUp = !isSpeedUp;
        if (isSpeedUp && isAnim)
            Time.Scale = SpeedUpScale;
    }

    /// <summary>Empties the battle's script, then calls back.</summary>
    public void Play(TurnCalculator battle, Action finished) => this.Run(PlaySteps(battle, finished));

    protected override void OnDestroy()
    {
        if (isAnim)
            StopClock();
    }

    private static void StopClock() => (Time.Scale, isAnim) = (1, false);

    private static void GainStatus(Performance show, STATUS status)
    {
        if (StatusLook.Of(status) is not { } look)
            return;
        Field.Effects.Status(show.User, look, Icons.Of(status));
        Field.Effects.TextOver(show.User).ShowWord(Localization.Get($"stt_{status}"), Palette.Lit(look.Color));

        // The whole phase has been computed, so by now the status may have given way to its opposite, or be gone.
        var held = show.User.Monster.status;
        if ((held.GetValueOrDefault(status) ?? held.GetValueOrDefault(GameData.GetOppositeStatus(status))) is { } current)
            Screen.PanelOf(show.User).AddStatus(current);
    }

    /// <summary>A status, a drain or a loss of mana acts on the step's own monster. One that changes no number shows its icon instead.</summary>
    private static void Afflict(Performance show, StatusLook? look, BattleScriptEntry step)
    {
        if (look is null)
            return;
        Field.Effects.Status(show.User, look, step.dmgInfo.hit ? null : Icons.Of(step.status));
        show.Numbers.TakeDamage();
    }

    private static void LoseStatus(Performance show, STATUS status)
    {
        if (status.HasBehaviour())
            Field.Effects.Dispel(show.User, Icons.Of(status));
        Screen.PanelOf(show.User).RemoveStatus(status);
    }

    private static IEnumerator<Wait> Faint(Performance show)
    {
        Field.Camera.FocusOn(show.User);
        Field.Dim(Palette.Faded, 2 * CollapseSeconds);
        show.User.Faint();
        yield return Wait.Seconds(CollapseSeconds);
        Field.Effects.Dust(show.User.Position, count: 16);
        Field.Effects.Surge(show.User, ElementLook.Of(show.User.Monster.element[0]));
        Field.Camera.ShakeLightly();
        Field.Camera.Unfocus();
        if (show.Target.Monster.hp > 0)
            show.Target.Perform(MonsterView.Cheer);
    }

    private IEnumerator<Wait> PlaySteps(TurnCalculator battle, Action finished)
    {
        (Time.Scale, isAnim) = (isSpeedUp ? SpeedUpScale : 1, true);
        while (battle.Script.scriptQueue.TryDequeue(out var step))
        {
            var line = Screen.ShowDialog(step.LogLine(battle.Context), step.animDuration);
            StepStarted.Raise(step);
            var move = Execute(step);
            yield return line;

            // After a slow frame a move can outlast its step, and its last hit must not be cut off.
            if (move is { IsDone: false })
                yield return move;
        }

        // Spent stacks and counted-down turns have no steps of their own.
        Screen.UpdateAllStatuses();
        StopClock();
        finished();
    }

    /// <summary>Starts a step, and returns the routine of one that takes several moments.</summary>
    private Routine? Execute(BattleScriptEntry step)
    {
        var show = new Performance(step);
        show.User.BringToFront();
        switch (step.anim)
        {
            case StepKind.Skill:
                Screen.PanelOf(show.User).Change(hp: 0, mp: -step.manaCost);
                return this.Run(Choreography.Of(show.Move).Perform(show));
            case StepKind.Die:
                return this.Run(Faint(show));
            case StepKind.Status:
                GainStatus(show, step.status);
                break;
            case StepKind.StatusEffect:
                Afflict(show, StatusLook.Of(step.status), step);
                break;
            case StepKind.DrainHp:
                SupportMoves.Siphon(show);
                Afflict(show, StatusLook.Drain, step);
                break;
            case StepKind.DamageMp:
                Afflict(show, StatusLook.ManaLoss, step);
                break;
            case StepKind.StatusRemove:
                LoseStatus(show, step.status);
                break;
        }

        return null;
    }
}
