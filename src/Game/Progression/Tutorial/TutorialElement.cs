namespace Hatchvale.Game.Progression.Tutorial;

/// <summary>Marks its parent as a button that the tutorial pointer can visit.</summary>
public sealed class TutorialElement(TutorialTarget targetType) : Node
{
    public TutorialTarget targetType { get; } = targetType;

    private static TutorialCursor Cursor => GameManager.Instance.Tutorial;

    protected override void OnStart()
    {
        Cursor.AddTutElement(this);
        (Parent as Button)?.Used.Subscribe(this, Next);

        // A step may be fetched in the frame that the element starts in.
        this.After(Wait.NextFrame, PointHereWhenFirst);
    }

    private void PointHereWhenFirst()
    {
        if (Cursor.Current?.targets.FirstOrDefault() == targetType && Cursor.IsMatchTutorialTargetType(targetType) && Parent is { } control)
            PointAt(control);
    }

    private void Next()
    {
        if (Cursor.GetNextOrFinishTut(targetType)?.Parent is { } control)
            PointAt(control);
        else
            Pointer()?.Destroy();
    }

    private static void PointAt(Node control)
    {
        Pointer()?.Destroy();
        Stage.Layer(Layers.Tutorial).Add(new TutorialController(control));
    }

    private static TutorialController? Pointer() => Stage.Layer(Layers.Tutorial).Children.OfType<TutorialController>().FirstOrDefault();
}
