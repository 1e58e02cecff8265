using Hatchvale.Game.Progression.Dialogue;
using Hatchvale.Game.Progression.Tutorial;

namespace Hatchvale.Workbench.Screens;

/// <summary>A new player's first minutes.</summary>
internal sealed class TutorialShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        At(nameof(DialogManager), "dlg_welcome_0"),
        At($"{nameof(TutorialSequence)}-bars", "tut_bars"),
        At($"{nameof(TutorialSequence)}-attack", "tut_attack"),
        At($"{nameof(TutorialSequence)}-story", "tut_story"),
        At($"{nameof(TutorialSequence)}-chapter", "tut_chapter"),
        At($"{nameof(TutorialSequence)}-level-up", "tut_level_up"),
    ];

    private static Shot At(string name, string textKey) =>
        new(name, game => game.FollowTutorial(() => game.ShowsKey(textKey))) { Start = () => TestGame.NewPlayer(), Settle = 2.5f };
}
