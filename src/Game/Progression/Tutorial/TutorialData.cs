using static Hatchvale.Game.Progression.Tutorial.TutorialTarget;

namespace Hatchvale.Game.Progression.Tutorial;

/// <summary>A first-time step, and the buttons that the pointer visits for it in turn. The device remembers which are passed.</summary>
public sealed record TutorialData(TutorialTaskProcess process, IReadOnlyList<TutorialTarget> targets)
{
    public static IReadOnlyList<TutorialData> Steps { get; } =
    [
        new(TutorialTaskProcess.VeryFirstStep, [Home_BtnFight, PopupTeamSelect_BtnSelectMonster, PopupTeamSelect_BtnConfirm]),
        new(TutorialTaskProcess.FirstUpgrade, [Campaign_BtnBack, Home_BtnBarn, Monster_BtnOpenUpgrade]),
        new(TutorialTaskProcess.FirstOpenEgg, [Campaign_BtnBack, Home_BtnEgg, PopupOpenEgg_BtnOpenEgg]),
    ];

    private string PreferenceKey => $"TutorialPassed_{process}";

    public bool IsPass() => Preferences.GetInt(PreferenceKey) == 1;

    public void PassProcess() => Preferences.SetInt(PreferenceKey, 1);
}
