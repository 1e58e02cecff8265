/*
 * Draws a ray that follows two moving points, its ends asked for anew at each drawing. Init stores
 * the look and the two callbacks and starts two timed changes: reach grows from 0 to 1 to shoot
 * the ray out, and after the burning time thickness shrinks to 0 and the effect hides. OnDraw
 * turns the painter so that the ray runs along the x axis, then DrawLayer, DrawStrand and the
 * motes work in that flat space.
 */
namespace Hatchvale.Game.Battle.Effects;

/// <summary>A throbbing ray between two moving points, with its element's shapes streaming along it.</summary>
public sealed class Beam : BaseEffect
{
    private const float ReachSeconds = 0.12f;
    private const float StopSeconds = 0.15f;
    private const float MoteSize = 76;
    private const int MoteCount = 9;
    private const int StrandSegments = 28;

    private ElementLook look = ElementLook.Of(ELEMENT.NORMAL);
    private Picture mote = Shapes.Disc;
    private Func<Vector2> start = () => default, end = () => default;
    private float reach;
    private float thickness;

    /// <summary>Burns for so many seconds, then dies away.</summary>
    public void Init(ElementLook look, float thickness, Func<Vector2> start, Func<Vector2> end, float seconds)
    {
        (this.look, mote, this.start, this.end, this.thickness, reach) = (look, look.Motes.Picture, start, end, thickness, 0);
        this.Animate(0, 1, ReachSeconds, share => reach = share);
        this.Animate(thickness, 0, StopSeconds, left => this.thickness = left).Delay(seconds).Then(Hide);
    }

    protected override void OnDraw(Painter painter)
    {
        // Wrapping at 60 keeps the clock small enough for a float to hold fine steps. 60 * 1.6 is
        // a whole 96, so the motes' progress along the ray does not jump at the wrap.
        var (from, clock) = (start(), (float)(Time.Elapsed % 60));
        var ray = (end() - from) * reach;
        var (length, width) = (ray.Length(), thickness * (1 + 0.12f * MathF.Sin(clock * 50)));
        // A ray to the left is turned by about half a circle, which would put the motes on their
        // heads. Mirroring y before the rotation cancels that.
        var upright = Matrix3x2.CreateScale(1, ray.X < 0 ? -1 : 1);
        painter.Transform(upright * Matrix3x2.CreateRotation(MathF.Atan2(ray.Y, ray.X)) * Matrix3x2.CreateTranslation(from));
        DrawLayer(painter, length, width * 1.6f, look.Color.WithAlpha(0.3f));
        DrawLayer(painter, length, width, look.Color);
        DrawLayer(painter, length, width * 0.68f, look.Light);
        DrawLayer(painter, length, width * 0.34f, Color.White);
        DrawStrand(painter, length, width, clock);
        // The negative swing mirrors a smooth strand. A crackling one also takes the swing into
        // its phase, so its two strands differ in shape.
        DrawStrand(painter, length, -width, clock);
        for (var i = 0; i < MoteCount; i++)
        {
            // Motes start a ninth of the ray apart and cross it in 1 / 1.6 = 0.625 s. With i = 3
            // and clock = 0.5, 0.333 + 0.8 wraps to 0.133.
            var along = ((float)i / MoteCount + clock * 1.6f) % 1;
            var place = new Vector2(along * length, MathF.Sin(i * 2.4f + clock * 9) * width * 0.7f);
            mote.Draw(painter, Rect.Around(place, new Vector2(MoteSize)));
        }
    }

    // The ray leaves the mouth narrow and widens over its first stretch.
    private static void DrawLayer(Painter painter, float length, float width, Color color)
    {
        // While the ray is shorter than it is wide, the narrow stretch takes all of it and the
        // second line has no length.
        var start = MathF.Min(length, width);
        painter.Line(Vector2.Zero, new Vector2(start, 0), color, width / 2);
        painter.Line(new Vector2(start, 0), new Vector2(length, 0), color, width);
    }

    private void DrawStrand(Painter painter, float length, float swing, float clock)
    {
        var previous = Vector2.Zero;
        for (var i = 1; i <= StrandSegments; i++)
        {
            // Crackling phases grow with the square of i, so neighbouring points scatter, and the
            // floor holds each shape for a twentieth of a second. Otherwise a smooth wave runs
            // towards the far end.
            var wave = look.Crackles ? MathF.Sin(i * i * 1.7f + MathF.Floor(clock * 20) * i + swing) : MathF.Sin(i * 0.55f - clock * 26);
            // The swing opens from the muzzle: 0.15 at the first point, 0.75 at the fifth, and
            // 0.85 from the sixth on.
            var point = new Vector2(length * i / StrandSegments, wave * swing * MathF.Min(0.85f, i * 0.15f));
            painter.Line(previous, point, look.Light.Lighter(0.5f), MathF.Abs(swing) * 0.09f);
            previous = point;
        }
    }
}
