namespace Hatchvale.Game.Progression.Tutorial;

/// <summary>Marks its parent as a button that the tutorial pointer can visit.</summary>
public sealed class TutorialElement(TutorialTarget targetType) : Node
{
    public TutorialTarget targetType { get; } = targetType;

    private static TutorialCursor Cursor => GameManager.Instance.Tutorial;

    protected override void OnStart()
    {
        Cursor.AddTutElement(this);
        (Parent as Button)?.Clicked.Subscribe(this, Next);
    }

    private void Next()
    {
        Stage.Layer(Layers.Tutorial).Children.OfType<TutorialController>().FirstOrDefault()?.Destroy();
        if (Cursor.GetNextOrFinishTut(targetType)?.Parent is { } control)
            Stage.Layer(Layers.Tutorial).Add(new TutorialController(control));
    }
}
