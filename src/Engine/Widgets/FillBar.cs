namespace Hatchvale.Engine.Widgets;

/// <summary>A track that fills from the left.</summary>
public class FillBar(Surface track, Surface fill) : Panel(track)
{
    public Surface FillSurface { get; set => Repaint(ref field, value); } = fill;

    /// <summary>How full the bar looks now, from 0 to 1.</summary>
    public float Fill { get; private set => Repaint(ref field, value); }

    /// <summary>Moves the bar to a share of its length, at once or over some seconds.</summary>
    public void FillTo(float share, float seconds = 0)
    {
        var target = float.IsFinite(share) ? Math.Clamp(share, 0, 1) : 0;
        var slide = this.Animate(Fill, target, seconds, value => Fill = value, Ease.OutQuad, nameof(Fill));
        if (seconds <= 0)
            slide.Complete();
    }

    protected override void OnDraw(Painter painter)
    {
        base.OnDraw(painter);
        if (Fill <= 0)
            return;
        var inner = new Rect(Vector2.Zero, Size).Deflate(Surface.OutlineWidth);
        var length = inner.Size.X * Fill;

        // A very short fill is a cut-off piece of a longer one, so that its rounded end stays inside the track.
        var saved = painter.Save();
        painter.Clip(inner with { Size = inner.Size with { X = length } });
        FillSurface.Draw(painter, inner with { Size = inner.Size with { X = MathF.Max(length, MathF.Min(inner.Size.X, 2 * inner.Size.Y)) } });
        painter.Restore(saved);
    }
}
