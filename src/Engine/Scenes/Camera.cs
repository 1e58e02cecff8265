namespace Hatchvale.Engine.Scenes;

/// <summary>A view onto a world. Its children are placed with <c>At</c>, in world pixels; <see cref="Focus"/> is in the middle of the view.</summary>
public class Camera : Node
{
    public const float PixelsPerUnit = 100;

    /// <summary>The size at which one world pixel is one design pixel.</summary>
    public const float DefaultSize = 5.4f;

    public Vector2 Focus { get; set; }

    /// <summary>Half the height, in units, that a 16:9 screen shows. A screen of another shape shows more.</summary>
    public float OrthographicSize { get; set; } = DefaultSize;

    public float Zoom => DefaultSize / OrthographicSize;

    /// <summary>
    /// The zoom that pictures in view are rasterised for: a camera that stays close sets its closest, so that they are sharp
    /// there and only shrink further out. Rasterising anew for every zoom on the way would stall a glide.
    /// </summary>
    public float DetailZoom { get; init; } = 1;

    /// <summary>The part of the world that is in view.</summary>
    public Rect View => Rect.Around(Focus, Size / Zoom);

    protected override Matrix3x2 ChildMatrix =>
        Matrix3x2.CreateTranslation(-Focus) * Matrix3x2.CreateScale(Zoom) * Matrix3x2.CreateTranslation(Size / 2);

    protected override void DrawChildren(Painter painter)
    {
        painter.Density *= DetailZoom;
        base.DrawChildren(painter);
    }

    /// <summary>World pixels from units, whose y points up.</summary>
    public static Vector2 FromUnits(float x, float y) => new Vector2(x, -y) * PixelsPerUnit;

    public Tween GlideTo(Vector2 focus, float size, float seconds, Ease ease = Ease.InOutSine)
    {
        var (fromFocus, fromSize) = (Focus, OrthographicSize);
        return this.Animate(0, 1, seconds, Glide, ease, nameof(GlideTo));

        void Glide(float t) => (Focus, OrthographicSize) = (Vector2.Lerp(fromFocus, focus, t), float.Lerp(fromSize, size, t));
    }
}
