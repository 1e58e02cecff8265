namespace Hatchvale.Game.Progression.Tutorial;

/// <summary>The first-time steps that the pointer can guide.</summary>
public enum TutorialTaskProcess
{
    VeryFirstStep,
    FirstUpgrade,
    FirstOpenEgg,
}
