/*
 * Decides whether a received battle script can be played back, by testing the script's length
 * first and then each step's duration, skill, effectiveness and the data that its kind needs. One
 * failing step rejects the whole script.
 */
using Hatchvale.Game.Battle.Script;

namespace Hatchvale.Game.Arena.Match;

/// <summary>Checks the master's steps before they are played: that they can be shown and will end, not that they are fair.</summary>
public static class PeerScript
{
    /// <summary>
    /// Together with the limit on a step's duration, this bounds the steps' total at 100 × 5 = 500
    /// seconds.
    /// </summary>
    private const int MostSteps = 100;
    private const float LongestStepSeconds = 5;

    public static bool IsPlayable(BattleScriptData script) => script.list.Count <= MostSteps && script.list.TrueForAll(IsPlayable);

    /// <summary>
    /// A null step fails the first pattern, and a skill id outside the list yields null, so neither
    /// throws. Kinds not listed are refused.
    /// </summary>
    private static bool IsPlayable(BattleScriptEntry? step) =>
        step is { animDuration: >= 0 and <= LongestStepSeconds }
        && GameData.skill.ElementAtOrDefault(step.skillId) is not null
        && Enum.IsDefined(step.dmgInfo.effective)
        && step.anim switch
        {
            StepKind.Message or StepKind.Skill or StepKind.Die => HasLogLine(step),
            StepKind.Status or StepKind.StatusRemove => step.status.HasBehaviour(),
            StepKind.StatusEffect => step.status.HasBehaviour() && Localization.Has($"stt_eff_{step.status}"),
            StepKind.DrainHp or StepKind.DamageMp => step.dmgInfo.hit,
            _ => false,
        };

    /// <summary>
    /// The parameters must match in number and order as well as in kind.
    /// </summary>
    private static bool HasLogLine(BattleScriptEntry step) => (step.log, step.logParam) switch
    {
        ("btl_try_use" or "btl_use", [BattleScriptEntry.subjectName, BattleScriptEntry.moveName]) => true,
        ("btl_not_mana" or "btl_defeat", [BattleScriptEntry.subjectName]) => true,
        ("btl_immune", [BattleScriptEntry.subjectName, BattleScriptEntry.statusName]) => step.status.HasBehaviour(),
        _ => false,
    };
}
