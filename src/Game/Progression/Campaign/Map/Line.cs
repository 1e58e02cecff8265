namespace Hatchvale.Game.Progression.Campaign.Map;

/// <summary>One link, as a row of dots on its trail: faint until explored, white once it is, and gold where this run has walked.</summary>
public sealed class Line : Node
{
    private const float WalkSpeed = 6 * Camera.PixelsPerUnit;
    private const float DotSpacing = 38;
    private const float DotSize = 24;

    /// <summary>How far from a node's middle its stone hides the trail.</summary>
    private const float StoneRadius = 66;

    /// <summary>How far short of its enemies the marker stops.</summary>
    private const float Standoff = 150;

    private readonly Footpath path;
    private readonly Vector2[] dots;
    private bool isExplored;
    private float walked;

    public Line(Footpath path)
    {
        this.path = path;
        dots = path.Points(DotSpacing);
        this.Sized(0).At(Vector2.Zero);
    }

    private float Seconds => path.Distance / WalkSpeed;

    public void Refresh(ChapterRun run)
    {
        isExplored = run.IsDiscovered(path.From) && run.IsDiscovered(path.To);
        walked = run.IsOnCurrentPath(path.From) && run.IsOnCurrentPath(path.To) ? 1 : 0;
    }

    /// <summary>Returns the walk's duration.</summary>
    public float StartAnimMoveOnPath(Marker marker, Action onComplete) => Walk(marker, 0, 1, onComplete);

    public float StartAnimRetreat(Marker marker, Action onComplete) => Walk(marker, 1, 0, onComplete);

    public void ShowWalked(Marker marker, float share)
    {
        walked = share * (path.To.IsBattle ? 1 - Standoff / path.Distance : 1);
        marker.StandAt(path.PointAt(walked));
    }

    protected override void OnDraw(Painter painter)
    {
        for (var index = 0; index < dots.Length; index++)
        {
            var dot = dots[index];
            if (Vector2.Distance(dot, dots[0]) < StoneRadius || Vector2.Distance(dot, dots[^1]) < StoneRadius)
                continue;
            if (index < walked * dots.Length)
                DrawDot(painter, dot, DotSize, Palette.Highlight);
            else if (isExplored)
                DrawDot(painter, dot, DotSize * 0.8f, Palette.Paper);
            else
                painter.Oval(Rect.Around(dot, new Vector2(DotSize / 2)), Palette.Ink.WithAlpha(0.22f));
        }
    }

    private static void DrawDot(Painter painter, Vector2 place, float size, Color color)
    {
        painter.Oval(Rect.Around(place, new Vector2(size)), Palette.Ink);
        painter.Oval(Rect.Around(place, new Vector2(size - Space.Tiny)), color);
    }

    private float Walk(Marker marker, float from, float to, Action onComplete)
    {
        // The way back lies on the same trail, and would hide this line's progress.
        SiblingIndex = Parent?.Children.Count(node => node is Line) ?? 0;
        marker.SetOff(path.PointAt(to) - path.PointAt(from));
        this.Animate(from, to, Seconds, share => ShowWalked(marker, share), Ease.Linear).Then(marker.Halt).Then(onComplete);
        return Seconds;
    }
}
