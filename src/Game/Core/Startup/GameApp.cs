/*
 * Decides what runs once the stage has started: one operator tool, when the settings name a key of
 * the tool table, or else the game. Either choice is registered under the same scene name, which
 * is then loaded, so the load does not depend on the branch taken. A tool gets its tables and
 * interface here, before its scene loads. The game only registers its scenes here: Preloading
 * leads to Loading, and that screen runs the full start-up steps.
 */
using Hatchvale.Game.Arena.Lobby;
using Hatchvale.Game.Arena.Match;
using Hatchvale.Game.Battle;
using Hatchvale.Game.Battle.Models;
using Hatchvale.Game.Battle.Screen;
using Hatchvale.Game.Monsters.Barn;
using Hatchvale.Game.Monsters.Fusion;
using Hatchvale.Game.Operator;
using Hatchvale.Game.Progression.Campaign;
using Hatchvale.Game.Progression.Chapters;
using Hatchvale.Game.Progression.Tower;
using Hatchvale.Game.Shell.Home;

namespace Hatchvale.Game.Core.Startup;

/// <summary>The game's entry point, once the stage has started.</summary>
public static class GameApp
{
    /// <summary>
    /// Shared by the game, the tools and the launch notice, as each of them registers its opening
    /// scene under this name before loading it.
    /// </summary>
    private const string FirstScene = "Preloading";

    /// <summary>The pictures that the first frames wait for, which a window may have parsed while it starts.</summary>
    public static IEnumerable<string> FirstPictures(GameSettings settings) =>
        OperatorScene.Tools.ContainsKey(settings.Operator) ? [] : [Loading.Painting, Loading.Logo];

    public static void Start(GameSettings settings)
    {
        // Comes first, so that the settings are in place before any start-up step or scene runs.
        GameSettings.Current = settings;
        if (OperatorScene.Tools.TryGetValue(settings.Operator, out var tool))
        {
            // A tool never passes through Loading, which runs these steps for the game, so the
            // tables have to be read here before the tool's scene is made.
            StartupSteps.RunWithoutPlayer();
            SceneManager.Register(FirstScene, tool);
        }
        else
        {
            RegisterScenes();
        }

        SceneManager.Load(FirstScene);
    }

    /// <summary>In place of the game, says why it cannot start, on a stage that may have no data folder.</summary>
    public static void TellWhyNotStarted(string title, string message)
    {
        SceneManager.Register(FirstScene, () => new LaunchNotice(title, message), Loading.Painting);
        SceneManager.Load(FirstScene);
    }

    /// <summary>
    /// In the game none of the start-up steps has run yet, so the scenes are handed over as
    /// factories and not built here.
    /// </summary>
    private static void RegisterScenes()
    {
        SceneManager.Register(FirstScene, () => new Preloading());
        // Campaign and PVP battles share BattleScene; the manager and the interface passed to it
        // make the difference.
        SceneManager.Register(Const.SCENE_BATTLE, () => new BattleScene(new SingleBattleManager(), new BattleUI()), Battlefield.Pictures);
        SceneManager.Register(Const.SCENE_STORY, () => new SelectChapterPopup(), SelectChapterPopup.Paintings);
        SceneManager.Register(Const.SCENE_CAMPAIGN, () => new CampaignManager());
        SceneManager.Register(Const.SCENE_PVP_HOME, () => new PVPHomeManager(), PVPHomeManager.Painting, MatchingPanel.Painting);
        SceneManager.Register(Const.SCENE_BATTLE_PVP, () => new BattleScene(new PVPBattleManager(), new PVPBattleUI()));
        SceneManager.Register(Const.SCENE_LOADING, () => new Loading());
        SceneManager.Register(Const.SCENE_MONSTER, () => new BarnUI(), BarnUI.Painting);
        SceneManager.Register(Const.SCENE_FUSION, () => new FusionManager(), FusionManager.Painting);
        SceneManager.Register(Const.SCENE_HOME, () => new HomeManager(), Town.Painting);
        SceneManager.Register(Const.SCENE_CHALLENGE, () => new ChallengePopup(), ChallengePopup.Painting);
    }
}
