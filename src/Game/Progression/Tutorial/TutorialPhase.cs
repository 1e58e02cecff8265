namespace Hatchvale.Game.Progression.Tutorial;

/// <summary>How far a new player has come. The numbers are saved as <c>tutPhase</c>.</summary>
public enum TutorialPhase
{
    Language = -1,
    Starter,
    Challenge,
    FirstBattle,
    ToTheStory,
    FirstChapter,
    Homecoming,
    ToTheBarn,
    Finished = PlayerData.TutorialFinished,
}
