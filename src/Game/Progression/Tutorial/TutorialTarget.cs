/*
 * Lists the buttons on the home, campaign and monster screens and in two popups, each member
 * joining a screen or popup name to a button name.
 */
namespace Hatchvale.Game.Progression.Tutorial;

/// <summary>The buttons that the pointer can visit.</summary>
public enum TutorialTarget
{
    Home_BtnFight,
    Home_BtnBarn,
    Home_BtnShop,
    Home_BtnEgg,
    Campaign_BtnBack,
    Monster_BtnOpenUpgrade,
    Monster_BtnOpenTraining,
    Monster_BtnOpenFeeding,
    Monster_BtnUpgrade,
    Monster_BtnFeed,
    Monster_BtnUpPoint,
    PopupTeamSelect_BtnSelectMonster,
    PopupTeamSelect_BtnConfirm,
    PopupOpenEgg_BtnOpenEgg,
}
