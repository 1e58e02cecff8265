namespace Hatchvale.Game.Progression.Tutorial;

/// <summary>One hint of a sequence, about the control of that name. The player either presses that control or taps anywhere to go on.</summary>
public sealed record TutorialStep(string TextKey, string? Control = null, bool Presses = false)
{
    public static TutorialStep Show(string textKey, string? control = null) => new(textKey, control);

    public static TutorialStep Press(string textKey, string control) => new(textKey, control, Presses: true);
}
