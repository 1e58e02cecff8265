namespace Hatchvale.Game.Progression.Tutorial;

/// <summary>The pointing hand, with a pulsing ring around the control that it follows. It takes no input.</summary>
public sealed class TutorialController : Node
{
    private const float HandSize = 128;
    private const float RingGap = 10;

    private readonly Node target;
    private readonly Panel ring = new Panel(Surfaces.Ring).At(0, 0);
    private readonly Node wrist = new Node().Sized(0).At(0, 0);

    /// <summary>The control that the hand points at.</summary>
    public Node Target => target;

    public TutorialController(Node target)
    {
        (this.target, IgnoresInput) = (target, true);
        var hand = Icons.Ui("hand").ToImage(HandSize).At(0, HandSize / 2).AddTo(wrist);
        hand.MoveTo(hand.Position + new Vector2(0, 30), 0.5f, Ease.InOutSine).Loop(swing: true).Unscaled();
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

    // The hand comes from below, unless the control is too near the bottom of the screen for that.
    private void Follow()
    {
        ring.Active = wrist.Active = IsPointing;
        var focus = Focus;
        var fromAbove = focus.End.Y + HandSize > Stage.Size.Y;
        (ring.Width, ring.Height, ring.Position) = (MathF.Round(focus.Size.X), MathF.Round(focus.Size.Y), focus.Center);
        wrist.Rotation = fromAbove ? 180 : 0;
        wrist.Position = focus.Center with { Y = fromAbove ? focus.Corner.Y + Space.Medium : focus.End.Y - Space.Medium };
    }
}
