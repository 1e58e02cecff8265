using Hatchvale.Engine.Input;

namespace Hatchvale.Game.Progression.Campaign.Map;

/// <summary>The view onto a map: a drag pans it, the wheel zooms it, and it never leaves the painting.</summary>
public sealed class CameraController : Camera
{
    public const float maxOrtho = 5.76f;
    public const float minOrtho = 4;

    private const float ZoomPerNotch = 0.3f;
    private const float MaxTimeForTap = 1;
    private const float GlideSeconds = 0.5f;

    private readonly Rect bounds;
    private double pressedAt;
    private (Vector2 From, Vector2 To, float Done)? glide;

    public CameraController(Rect bounds)
    {
        (this.bounds, Name, BlocksInput, OrthographicSize) = (bounds, "map", true, maxOrtho);
        DetailZoom = DefaultSize / minOrtho;
    }

    /// <summary>Whether the latest press is still short enough to count as a tap.</summary>
    public bool isTap => Pointer.WentDown || Time.RealElapsed - pressedAt <= MaxTimeForTap;

    /// <summary>Whether the view is on its way to a point of interest.</summary>
    public bool IsGliding => glide is not null;

    public void FocusOnPosition(Vector2 target) => glide = (Clamp(Focus), target, 0);

    protected override void OnUpdate()
    {
        if (Pointer.WentDown)
            pressedAt = Time.RealElapsed;

        // A finger on the screen holds the view, so that a tap lands on the node that was under it when it came down.
        if (glide is var (from, to, done) && !Pointer.IsDown)
        {
            done = MathF.Min(1, done + Time.Delta / GlideSeconds);
            Focus = Vector2.Lerp(from, Clamp(to), Ease.InOutSine.At(done));
            glide = done < 1 ? (from, to, done) : null;
        }

        // Every frame, because the window can change its shape too.
        Focus = Clamp(Focus);
    }

    protected override bool WantsDrag(Vector2 direction) => true;

    protected override void OnDrag(Vector2 delta)
    {
        glide = null;
        Focus = Clamp(Focus - delta / Zoom);
    }

    protected override bool OnWheel(float notches)
    {
        OrthographicSize = Math.Clamp(OrthographicSize - notches * ZoomPerNotch, minOrtho, maxOrtho);
        Focus = Clamp(Focus);
        return true;
    }

    // Where the view is larger than the map the limits cross, and the left and bottom ones hold.
    private Vector2 Clamp(Vector2 focus)
    {
        var half = Stage.Size / Zoom / 2;
        var (first, last) = (bounds.Corner + half, bounds.End - half);
        return new Vector2(MathF.Max(first.X, MathF.Min(focus.X, last.X)), MathF.Min(last.Y, MathF.Max(focus.Y, first.Y)));
    }
}
