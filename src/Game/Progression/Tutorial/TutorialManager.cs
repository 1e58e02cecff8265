/*
 * Runs the first-time flow as a state machine whose state is the phase kept in the player's save.
 * A scene change enters HandleSceneChanged, which picks an action by scene and phase together, and
 * on the home screen GreetAtHome acts on the phase alone. Popups, conversations, step sequences
 * and the battle and campaign events then move the phase on. Each change is saved as it is made,
 * so a restarted game picks up at the last phase reached. The phases are also compared by order,
 * so their numbers matter.
 */
using Hatchvale.Game.Battle;
using Hatchvale.Game.Monsters.Starters;
using Hatchvale.Game.Progression.Campaign;
using Hatchvale.Game.Services.Analytics;
using Hatchvale.Game.Shell.Home;
using Hatchvale.Game.Shell.Settings;
using static Hatchvale.Game.Progression.Tutorial.TutorialScript;

namespace Hatchvale.Game.Progression.Tutorial;

/// <summary>Walks a new player from the choice of language to the first level-up. The saved phase says what each scene calls for.</summary>
public sealed class TutorialManager : SingletonComponent<TutorialManager>
{
    private const int StoryCheckPoint = 3;
    private const int GiftCheckPoint = 11;

    private static PlayerData Player => PlayerData.Instance;

    private static GlobalEventManager Events => GlobalEventManager.Instance;

    /// <summary>Saved unthrottled, or a crash could replay a phase that has already paid.</summary>
    private static TutorialPhase Phase
    {
        get => (TutorialPhase)Player.tutPhase;
        set
        {
            Player.tutPhase = (int)value;
            Player.Save(checkCooldown: false, pushCloud: true);
        }
    }

    protected override void OnStart()
    {
        Events.SceneChanged.Subscribe(this, HandleSceneChanged);
        Events.winCampaign.Subscribe(this, _ => EndFirstChapter(won: true));
        Events.loseCampaign.Subscribe(this, _ => EndFirstChapter(won: false));
        Stage.Quitting.Subscribe(this, LogQuit);
    }

    private static void GoTo(string scene) => UIManager.Instance.LoadMenuScene(scene);

    private static void LogQuit()
    {
        if (Phase == TutorialPhase.FirstBattle)
            AnalysticManager.LogQuitTutorial(BattleReference.player);
    }

    private void HandleSceneChanged(string scene)
    {
        switch (scene, Phase)
        {
            // Covers the phases from Language (-1) to Homecoming (5). At ToTheBarn (6) the home
            // screen keeps its controls, and the lesson waits for the barn to be opened.
            case (Const.SCENE_HOME, < TutorialPhase.ToTheBarn):
                GreetAtHome();
                break;
            case (Const.SCENE_BATTLE, TutorialPhase.FirstBattle):
                CoachFirstBattle();
                break;
            case (Const.SCENE_STORY, TutorialPhase.ToTheStory):
                AnalysticManager.LogCheckPoint(StoryCheckPoint);
                // The phase moves on only when the sequence finishes, so a player who quits
                // halfway is shown these steps again on the next visit to the story.
                TutorialSequence.Start(FirstChapter, () => Phase = TutorialPhase.FirstChapter);
                break;
            case (Const.SCENE_CAMPAIGN, TutorialPhase.FirstChapter):
                CampaignUI.Instance.HideWaysOut();
                break;
            case (Const.SCENE_MONSTER, TutorialPhase.ToTheBarn):
                // Saved before the lesson starts, so that entering the barn again does not start
                // it a second time.
                Phase = TutorialPhase.Finished;
                TutorialSequence.Start(FirstLevelUp, Congratulate);
                break;
        }
    }

    private void GreetAtHome()
    {
        HomeUI.Instance.HideControls();
        switch (Phase)
        {
            case TutorialPhase.Language:
                PanelSelectLanguage.Instance.Show();
                AfterPopupCloses<PanelSelectLanguage>(TutorialPhase.Starter);
                break;
            // Has to stand before the plain Starter case, which would otherwise offer a starter to
            // a player who already owns one.
            case TutorialPhase.Starter when Player.OwnedMonsters.Any():
                // The game ended between the starter's save and this phase's.
                Advance(TutorialPhase.Challenge);
                break;
            case TutorialPhase.Starter:
                Say("welcome", () => SelectStarterPopup.Instance.Show());
                AfterPopupCloses<SelectStarterPopup>(TutorialPhase.Challenge);
                break;
            case TutorialPhase.Challenge:
                Say("challenge", () => Advance(TutorialPhase.FirstBattle));
                break;
            case TutorialPhase.FirstBattle:
                BattleReference.enc = TutorialBattle.For(Player.OwnedMonsters.First());
                BattleReference.pSelectId = BattleReference.eSelectId = 0;
                UIManager.Instance.LoadBattleScene();
                break;
            case TutorialPhase.ToTheStory:
                TutorialSequence.Start(ToTheStory);
                break;
            case TutorialPhase.FirstChapter:
                // Resumes the run, or opens the chapter list when the player backed out before starting one.
                CampaignManager.ResumeRun();
                break;
            case TutorialPhase.Homecoming:
                Say("homecoming", PointAtBarn);
                break;
        }
    }

    /// <summary>
    /// Saves the phase and greets again, so the next case runs without a scene change. After the
    /// starter is picked, Challenge plays its conversation, whose end advances to FirstBattle,
    /// which loads the battle.
    /// </summary>
    private void Advance(TutorialPhase next)
    {
        Phase = next;
        GreetAtHome();
    }

    /// <summary>
    /// The subscription belongs to the home screen and hears every popup close, hence the type
    /// check. The phase check makes it count once: with next as Starter (0), closing the language
    /// panel at Language (-1) advances, but closing it again later does nothing.
    /// </summary>
    private void AfterPopupCloses<TPopup>(TutorialPhase next) where TPopup : BasePopup
    {
        PopupManagerNol.Instance.EvtPopupClose.Subscribe(HomeUI.Instance, popup =>
        {
            if (popup is TPopup && Phase < next)
                Advance(next);
        });
    }

    private void CoachFirstBattle()
    {
        var hub = BattleEventManager.Instance;
        // Turns count from 1, so turn 1 plays entry 0 and turn 3 plays entry 2; from turn 4 on the
        // player is left alone.
        hub.TurnStart.Subscribe(this, turn =>
        {
            if (turn <= BattleTurns.Length)
                TutorialSequence.Start(BattleTurns[turn - 1]);
        });
        hub.PhaseChanged.Subscribe(this, entered =>
        {
            if (entered == BATTLE_PHASE.BATTLE_END)
                EndFirstBattle();
        });
    }

    private static void EndFirstBattle()
    {
        AnalysticManager.LogFinishBattleTutorial();
        // Set before the conversation, so quitting while it plays resumes at the story step
        // instead of replaying the battle.
        Phase = TutorialPhase.ToTheStory;
        Say("after-battle", () => GoTo(Const.SCENE_HOME));
        AnalysticManager.LogWinBattle(BATTLE_TYPE.TUTORIAL, campaign: -1, point: 0);
    }

    private static void EndFirstChapter(bool won)
    {
        // The campaign events also come from later chapters, which must not send the player back
        // to Homecoming.
        if (Phase != TutorialPhase.FirstChapter)
            return;
        // A loss ends the run and goes home from here; a win only moves the phase. Both lead to
        // Homecoming, so the first chapter need not be won.
        if (!won)
        {
            CampaignManager.EndRun();
            PopupManagerNol.Instance.CloseAllPopup();
            GoTo(Const.SCENE_HOME);
        }

        Phase = TutorialPhase.Homecoming;
    }

    private static void PointAtBarn()
    {
        Phase = TutorialPhase.ToTheBarn;
        TutorialSequence.Start(ToTheBarn);
    }

    private void Congratulate()
    {
        // Nothing may be tapped meanwhile, or the player could leave the barn and be congratulated somewhere else.
        var pause = new Node { BlocksInput = true }.AddTo(Stage.Layer(Layers.Tutorial));
        this.After(1.5f, () =>
        {
            pause.Destroy();
            Say("first-level", () => TutorialSequence.Start(Farewell, GiveNewbieGift));
        });
    }

    private static void GiveNewbieGift()
    {
        Item[] gift = [new(ITEM.GOLD, 3000), new(ITEM.CELL, 250), new(ITEM.GEM, 10)];
        AnalysticManager.LogCheckPoint(GiftCheckPoint);
        // Added and saved before the reward is shown, so the gift is kept even if the game closes
        // on that popup.
        Player.AddItems(gift);
        Player.Save(checkCooldown: false, pushCloud: true);
        UIManager.Instance.ShowRewardCustom(gift, Localization.Get("newbiegift"), Localization.Get("mia_gift"));
    }
}
