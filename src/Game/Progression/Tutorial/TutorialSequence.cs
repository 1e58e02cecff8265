using Hatchvale.Engine.Animation;

namespace Hatchvale.Game.Progression.Tutorial;

/// <summary>Leads the player through some steps, dimming and blocking everything but the control that each is about.</summary>
public sealed class TutorialSequence : Node
{
    /// <summary>A control that never turns up costs its step, not the player's way on.</summary>
    private const float Patience = 8;

    private const float BubbleWidth = 980;

    private const float LookAgainSeconds = 0.25f;

    /// <summary>Buttons up to this size are the screen's controls, which the bubble had better not hide; larger ones are panels.</summary>
    private const float SmallButton = 300;

    private static readonly Color Dim = Palette.Well.WithAlpha(0.6f);

    private readonly Queue<TutorialStep> steps;
    private readonly Action? finish;
    private TutorialController? pointer;
    private Node? coached;
    private bool isShowing;
    private bool passesThrough;

    private TutorialSequence(IEnumerable<TutorialStep> steps, Action? finish)
    {
        (this.steps, this.finish) = (new Queue<TutorialStep>(steps), finish);
        (Name, BlocksInput) = (nameof(TutorialSequence), true);
    }

    /// <summary>In screen points, as the sequence covers the screen from its corner.</summary>
    private Rect Hole => pointer is { IsDestroyed: false, IsPointing: true } ? pointer.Focus : default;

    /// <summary>Starts a sequence in place of any that is still showing, so that only one speaks and points at a time.</summary>
    public static void Start(IEnumerable<TutorialStep> steps, Action? finish = null)
    {
        foreach (var running in Stage.Layer(Layers.Tutorial).Children.OfType<TutorialSequence>().ToList())
            running.Destroy();
        new TutorialSequence(steps, finish).AddTo(Stage.Layer(Layers.Tutorial)).NextStep();
    }

    protected override void OnDraw(Painter painter)
    {
        if (isShowing)
            painter.FillAround(new Rect(Vector2.Zero, Size), Hole, Surfaces.Ring.Radius, Dim);
    }

    protected override void OnUpdate()
    {
        if (coached is { IsActiveInTree: false } or { AcceptsInput: false } && IsPassed())
            NextStep();
    }

    // Inside the ring the player reaches the control itself, and whatever small controls it holds.
    protected override bool Catches(Vector2 localPoint) => !(passesThrough && Hole.Contains(localPoint));

    private static Node? FindReady(string name) => SceneManager.Current.Descendants()
        .LastOrDefault(node => node.Name == name && node is { IsActiveInTree: true, AcceptsInput: true } and not Button { Enabled: false });

    // A screen that opens where the next step begins, or moves on there by itself, as the story does a moment after it returns to
    // the last chapter, has passed this one.
    private bool IsPassed() => steps.TryPeek(out var next) && next.Control is not null && FindReady(next.Control) is not null;

    /// <summary>As wide as its words on one line need, up to a limit past which they wrap, so that a short hint hides little.</summary>
    private static Node Bubble(TutorialStep step)
    {
        var bubble = Words(step);
        return bubble.Wide(MathF.Min(BubbleWidth, MathF.Ceiling(bubble.Measure(new Vector2(float.PositiveInfinity)).X)));
    }

    private static Node Words(TutorialStep step) => Panels.Paper().Padded(Space.Medium).Holding(new Row(Space.Medium)
    {
        new FramedPicture().Show(Rig.Get("characters/guide").Portrait(), RARITY.RARE, isPortrait: true).Sized(IconSize.Huge),
        new Column
        {
            Labels.OnPaper(step.TextKey).Left().Grow(),
            Labels.Note("tap_to_continue").Right().Colored(Palette.Card.Top).With(prompt => prompt.Active = !step.Presses),
        }.Grow(),
    }).Anchored(Anchor.Center);

    /// <summary>What the bubble might hide: every text and small button showing, but the sequence's own.</summary>
    private List<Rect> WordsOnScreen() => [.. Stage.Root.Descendants()
        .Where(node => node is Label { Text.Length: > 0 } or Button { Size: { X: <= SmallButton, Y: <= SmallButton } })
        .Where(node => node.IsActiveInTree && !node.IsWithin(this))
        .Select(node => node.ScreenBounds)];

    private void NextStep()
    {
        Clear();
        (pointer, coached, isShowing, passesThrough) = (null, null, false, false);
        if (steps.TryDequeue(out var step))
        {
            this.Run(Present(step));
            return;
        }

        Destroy();
        finish?.Invoke();
    }

    private IEnumerator<Wait> Present(TutorialStep step)
    {
        // A control that is already there is coached at once, or a quick player's click on it would fall on the blocking layer.
        // One that is not yet there gets a moment to arrive, as what the last step set moving may still be on its way.
        var giveUpAt = Time.RealElapsed + Patience;
        var control = step.Control is null ? null : FindReady(step.Control);
        while (step.Control is not null && control is null && !IsPassed() && Time.RealElapsed < giveUpAt)
        {
            yield return Wait.RealSeconds(LookAgainSeconds);
            control = FindReady(step.Control);
        }

        if (step.Control is not null && control is null)
        {
            if (!IsPassed())
                Log.Fault($"The tutorial found no control \"{step.Control}\".");
            NextStep();
            yield break;
        }

        // A sequence that has only just started has not been laid out yet, and the bubble's place depends on its size.
        Stage.LayOut();
        (coached, isShowing) = (control, true);
        var bubble = Bubble(step).AddTo(this);
        Stage.LayOut();
        bubble.Position = BubblePlace.Choose(Size, bubble.Size, control?.ScreenBounds, WordsOnScreen());
        Stage.LayOut();
        var words = bubble.ScreenBounds;
        bubble.Punch(0.05f).Unscaled();
        if (control is not null)
            Add(pointer = new TutorialController(control, words));
        if (step.Presses && control is Button button)
        {
            // Owned by the step's pointer, so that a press after the step has ended moves nothing on.
            button.Used.Subscribe(pointer!, NextStep);
            passesThrough = true;
        }
        else
        {
            Add(Buttons.Anywhere(NextStep));
        }
    }
}
