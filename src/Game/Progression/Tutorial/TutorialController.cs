namespace Hatchvale.Game.Progression.Tutorial;

/// <summary>The pointing hand, with a pulsing ring around the control that it follows. It takes no input.</summary>
public sealed class TutorialController : Node
{
    private const float HandSize = 128;
    private const float Sway = 30;
    private const float RingGap = 10;

    /// <summary>How far the control may move before the hand looks again for the side to come from.</summary>
    private const float Settled = 4;

    private const float LookAgainSeconds = 0.25f;

    /// <summary>Pictures and buttons larger than this are scenery and panels, which the hand may cover.</summary>
    private const float LargestFigure = 2 * HandSize;

    private readonly Node target;
    private readonly Rect? words;
    private Rect placedFor;
    private HandPlace.Side side;
    private float size = 1;
    private double lookAgainAt;
    private readonly Panel ring = new Panel(Surfaces.Ring).At(0, 0);
    private readonly Node wrist = new Node().Sized(0).At(0, 0);

    /// <summary>The control that the hand points at.</summary>
    public Node Target => target;

    /// <param name="words">The coach's bubble, which the hand keeps clear of.</param>
    public TutorialController(Node target, Rect? words = null)
    {
        (this.target, this.words, IgnoresInput) = (target, words, true);
        var hand = Icons.Ui("hand").ToImage(HandSize).At(0, HandSize / 2).AddTo(wrist);
        hand.MoveTo(hand.Position + new Vector2(0, Sway), 0.5f, Ease.InOutSine).Loop(swing: true).Unscaled();
        ring.FadeTo(0.4f, 0.5f, Ease.InOutSine).Loop(swing: true).Unscaled();
        Add([ring, wrist]);
        Follow();
    }

    /// <summary>The part of the screen inside the ring.</summary>
    public Rect Focus => target.ScreenBounds.Deflate(-RingGap);

    /// <summary>False while the control is hidden, when the hand and the ring hide too instead of marking an empty spot.</summary>
    public bool IsPointing => target.IsActiveInTree;

    protected override void OnUpdate()
    {
        if (target.IsDestroyed)
            Destroy();
        else
            Follow();
    }

    /// <summary>What the hand can cover as it sways, in screen points.</summary>
    public static Vector2 Reach => new(HandSize, HandSize + Sway);

    // The side is chosen again only when the control moves, or the hand would hop about as the screen behind it changes.
    private void Follow()
    {
        ring.Active = wrist.Active = IsPointing;
        var focus = Focus;
        (ring.Width, ring.Height, ring.Position) = (MathF.Round(focus.Size.X), MathF.Round(focus.Size.Y), focus.Center);
        var hasMoved = Vector2.Distance(focus.Center, placedFor.Center) > Settled || Vector2.Distance(focus.Size, placedFor.Size) > Settled;

        // What lies around may still be settling, as a list that snaps into place does: a hand that has come to hide some of it, or
        // that was made smaller to fit, looks again.
        var isDue = Time.RealElapsed >= lookAgainAt;
        if (IsPointing && (hasMoved || (isDue && (size < 1 || Hides(focus)))))
        {
            placedFor = focus;
            (side, size) = HandPlace.Choose(focus, Reach, Stage.Size, FiguresAround(), words);
        }

        if (isDue)
            lookAgainAt = Time.RealElapsed + LookAgainSeconds;

        (wrist.Rotation, wrist.Position, wrist.Scale) = (side.Turn, side.Wrist(focus, Reach * size), new Vector2(size));
    }

    private bool Hides(Rect focus)
    {
        var area = side.Area(focus, Reach * size);
        return FiguresAround().Exists(figure => area.Intersect(figure).Size is { X: > 0, Y: > 0 });
    }

    /// <summary>The words, numbers, badges and other buttons on the screen, outside the control and the coach's own.</summary>
    private List<Rect> FiguresAround() => [.. Stage.Root.Descendants()
        .Where(node => node is Label { Text.Length: > 0 } || (node is Image or Button && node.Size is { X: <= LargestFigure, Y: <= LargestFigure }))
        .Where(node => node.IsActiveInTree && !node.IsWithin(target) && !target.IsWithin(node) && !node.IsWithin(Stage.Layer(Layers.Tutorial)))
        .Select(node => node.ScreenBounds)];
}
