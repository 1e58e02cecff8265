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
    private const string GlideTag = nameof(FocusOnPosition);

    private readonly Rect bounds;
    private double pressedAt;

    public CameraController(Rect bounds)
    {
        (this.bounds, Name, BlocksInput, OrthographicSize) = (bounds, "map", true, maxOrtho);
        DetailZoom = DefaultSize / minOrtho;
    }

    /// <summary>Whether the latest press is still short enough to count as a tap.</summary>
    public bool isTap => Pointer.WentDown || Time.RealElapsed - pressedAt <= MaxTimeForTap;

    public void FocusOnPosition(Vector2 target)
    {
        Vector2? from = null;
        this.Animate(0, 1, GlideSeconds, t => Focus = Vector2.Lerp(from ??= Clamp(Focus), Clamp(target), t), Ease.InOutSine, GlideTag);
    }

    protected override void OnUpdate()
    {
        if (Pointer.WentDown)
            pressedAt = Time.RealElapsed;

        // Every frame, because the window can change its shape too.
        Focus = Clamp(Focus);
    }

    protected override bool WantsDrag(Vector2 direction) => true;

    protected override void OnDrag(Vector2 delta)
    {
        this.Cancel(GlideTag);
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
