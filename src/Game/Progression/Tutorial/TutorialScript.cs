/*
 * Holds the fixed step lists that TutorialManager hands to TutorialSequence, and opens
 * conversations by table name. A step's control is looked up by node name in the current scene, so
 * renaming a node there means renaming it here.
 */
using Hatchvale.Game.Progression.Dialogue;
using static Hatchvale.Game.Progression.Tutorial.TutorialStep;

namespace Hatchvale.Game.Progression.Tutorial;

/// <summary>What the tutorial says and points at. The conversations are tables under <c>assets/tables/dialogue</c>.</summary>
internal static class TutorialScript
{
    /// <summary>One sequence for each of the first battle's first three turns.</summary>
    public static readonly TutorialStep[][] BattleTurns =
    [
        [Show("tut_bars", "player-panel"), Press("tut_attack", "attack")],
        [Show("tut_cooldown"), Press("tut_defend", "defend")],
        [Show("tut_elements", "enemy-panel"), Press("tut_move", "move-0")],
    ];

    public static readonly TutorialStep[] ToTheStory = [Press("tut_story", "story")];

    /// <summary>
    /// If "play" is ready while "select-arc" is not, the sequence skips straight to the second
    /// step.
    /// </summary>
    public static readonly TutorialStep[] FirstChapter = [Press("tut_arc", "select-arc"), Press("tut_chapter", "play")];

    public static readonly TutorialStep[] ToTheBarn = [Press("tut_barn", "barn")];

    public static readonly TutorialStep[] FirstLevelUp =
        [Press("tut_monster", "slot-0"), Press("tut_level_tab", "tab_level_up"), Press("tut_level_up", "level_up")];

    public static readonly TutorialStep[] Farewell = [Show("tut_farewell")];

    /// <summary>
    /// The name "welcome" reads tables/dialogue/welcome.csv. Callers put whatever must follow the
    /// conversation in then, such as the next phase.
    /// </summary>
    public static void Say(string conversation, Action? then, IReadOnlyDictionary<int, object[]>? arguments = null) =>
        DialogManager.Instance.Init(DataReader.ReadDialogData($"tables/dialogue/{conversation}.csv"), then, arguments);
}
