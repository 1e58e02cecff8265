namespace Hatchvale.Game.Progression.Tutorial;

/// <summary>Walks the pointer from button to button through the first-time steps. It guides nothing until a step is fetched.</summary>
public sealed class TutorialCursor
{
    private readonly List<TutorialElement> elements = [];

    public TutorialData? Current { get; private set; }

    public void AddTutElement(TutorialElement element)
    {
        elements.RemoveAll(each => each.IsDestroyed);
        elements.Add(element);
    }

    /// <summary>Makes the first step not yet passed the current one.</summary>
    public void GetCurrentTutorialProcess() => Current = TutorialData.Steps.FirstOrDefault(step => !step.IsPass());

    public void PassCurrentTutorialProcess()
    {
        if (Current is null)
            return;
        Current.PassProcess();
        GetCurrentTutorialProcess();
    }

    public bool IsMatchTutorialTargetType(TutorialTarget target) => Current?.targets.Contains(target) == true;

    /// <summary>Where the pointer goes after the player presses <paramref name="target"/>; null after a step's last button.</summary>
    public TutorialElement? GetNextOrFinishTut(TutorialTarget target) =>
        Current?.targets.SkipWhile(each => each != target).ToList() is [_, var next, ..]
            ? elements.Find(element => element.targetType == next && !element.IsDestroyed)
            : null;
}
