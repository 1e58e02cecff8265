namespace Hatchvale.Game.Progression.Tutorial;

/// <summary>Marks its parent as a button that the tutorial pointer can visit.</summary>
public sealed class TutorialElement(TutorialTarget targetType) : Node
{
    public TutorialTarget targetType { get; } = targetType;

    protected override void OnStart() => GameManager.Instance.Tutorial.AddTutElement(this);
}
