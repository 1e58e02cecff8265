namespace Hatchvale.Engine.Animation;

/// <summary>
/// An animated rig. It stands on the middle of its box's bottom edge, which is also its pivot, so <c>At</c> places its feet.
/// In a box that is too small it shrinks to fit.
/// </summary>
public class Skeleton : Node
{
    private const string Ambient = "ambient";
    private const float BlendSeconds = 0.12f;

    private readonly Track ambient;
    private readonly List<(string Name, int Bone, Vector2 Point, Node Node)> points = [];
    private Rig? rig;
    private Pose[] poses = [];
    private Pose[] blendFrom = [];
    private Matrix3x2[] matrices = [];
    private float blendLeft;

    public Skeleton(string? rig = null)
    {
        (Main, Overlay, ambient) = (new Track(this), new Track(this), new Track(this));
        Pivot = new Vector2(0.5f, 1);
        if (rig is not null)
            Load(rig);
    }

    public Rig Rig => rig ?? throw new InvalidOperationException("No rig is loaded.");

    public string Skin { get; set; } = Rig.DefaultSkin;

    /// <summary>The size relative to the drawing, where the box allows it. Unlike a scale, it stays sharp.</summary>
    public float Zoom { get; set => Relayout(ref field, value); } = 1;

    public bool FacesLeft { get; set; }

    /// <summary>How fast clips play; 0 freezes the figure.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>Whether clips play in real time, whatever the game's time scale.</summary>
    public bool IsUnscaled { get; set; }

    public Track Main { get; }

    /// <summary>Plays on top of the main track, as a flinch does on top of a held pose.</summary>
    public Track Overlay { get; }

    public Signal<string> ClipEvent { get; } = new();

    /// <summary>The size that the figure is shown at, which may be less than its box.</summary>
    public Vector2 FigureSize => rig is null ? Vector2.Zero : DrawnSize * Fit;

    /// <summary>How far the playing clip has faded the whole figure.</summary>
    protected float FigureOpacity => rig is null ? 0 : poses[0].Alpha;

    private Vector2 DrawnSize => rig is { Bounds: var box } ? new Vector2(2 * MathF.Max(-box.Corner.X, box.End.X), -box.Corner.Y) : Vector2.Zero;

    private float Fit => MathF.Min(Zoom, MathF.Min(Size.X / DrawnSize.X, Size.Y / DrawnSize.Y));

    private Matrix3x2 RigMatrix => Matrix3x2.CreateScale(FacesLeft ? -Fit : Fit, Fit) * Matrix3x2.CreateTranslation(Size.X / 2, Size.Y);

    /// <summary>Takes on another rig, at rest.</summary>
    public void Load(string name)
    {
        rig = Rig.Get(name);
        (poses, blendFrom, matrices, blendLeft) = (new Pose[rig.Bones.Count], new Pose[rig.Bones.Count], new Matrix3x2[rig.Bones.Count], 0);
        Main.Clear();
        Overlay.Clear();
        ambient.Clear();
        if (rig.HasClip(Ambient))
        {
            // Started at a random point, so that two figures side by side do not blink together.
            ambient.Play(Ambient, loop: true);
            ambient.Advance(Rng.Effects.Range(0f, rig.GetClip(Ambient).Duration));
        }

        points.ForEach(point => point.Node.Destroy());
        points.Clear();
        points.AddRange(rig.Anchors.SelectMany(group => group, (group, a) => (group.Key, a.Bone, a.Point, new Node().Sized(0).At(0, 0).AddTo(this))));
        InvalidateLayout();
        TakePose();
    }

    /// <summary>Plays a clip on the main track, and returns a wait for its end.</summary>
    public Wait Play(string clip, bool loop = false, float speed = 1)
    {
        Main.Play(clip, loop, speed);
        TakePose();
        return Wait.Seconds(Rig.GetClip(clip).Duration / speed);
    }

    /// <summary>Plays a clip once, then loops another.</summary>
    public Wait Play(string clip, string thenLoop)
    {
        var end = Play(clip);
        Main.Queue(thenLoop, loop: true);
        return end;
    }

    /// <summary>The nodes that ride on the rig's anchors of that name. Whatever is added to one moves with it.</summary>
    public Node[] Points(string anchor) => [.. points.Where(point => point.Name == anchor).Select(point => point.Node)];

    internal void BlendFromCurrentPose()
    {
        poses.CopyTo(blendFrom, 0);
        blendLeft = 1;
    }

    protected override Vector2 MeasureContent(Vector2 room) => Vector2.Min(room, DrawnSize * Zoom);

    protected override void ArrangeContent(Rect area)
    {
        base.ArrangeContent(area);
        TakePose();
    }

    protected override void OnUpdate()
    {
        var seconds = (IsUnscaled ? Time.RealDelta : Time.Delta) * Speed;
        blendLeft = MathF.Max(0, blendLeft - seconds / BlendSeconds);
        ambient.Advance(seconds);
        Main.Advance(seconds);
        Overlay.Advance(seconds);
        TakePose();
    }

    protected override void OnDraw(Painter painter)
    {
        if (rig is null || !(Fit > 0))
            return;
        var whole = painter.Save();
        painter.Transform(RigMatrix);
        painter.Density *= Fit;
        painter.Fade(poses[0].Alpha);
        painter.FadeAsOne(rig.Bounds.Deflate(-rig.Bounds.Size.Y / 2));
        foreach (var (bone, picture) in rig.Layers(Skin))
        {
            var saved = painter.Save();
            painter.Transform(matrices[bone]);
            for (var each = bone; each > 0; each = rig.Bones[each].Parent)
                painter.Fade(poses[each].Alpha);
            picture.Draw(painter, picture.Bounds);
            painter.Restore(saved);
        }

        painter.Restore(whole);
    }

    private void TakePose()
    {
        if (rig is null)
            return;
        Array.Fill(poses, Pose.Rest);
        ambient.AddTo(poses);
        Main.AddTo(poses);
        Overlay.AddTo(poses);
        for (var i = 0; i < poses.Length; i++)
        {
            if (blendLeft > 0)
                poses[i] = Pose.Lerp(poses[i], blendFrom[i], blendLeft) with { Rotation = BlendAngle(poses[i].Rotation, blendFrom[i].Rotation) };
            var bone = rig.Bones[i];
            matrices[i] = poses[i].Around(bone.Pivot) * (i == 0 ? Matrix3x2.Identity : matrices[bone.Parent]);
        }

        foreach (var (_, bone, point, node) in points)
            node.Position = Vector2.Transform(point, matrices[bone] * RigMatrix);
    }

    // The short way round, or a wheel passing 360 degrees would whirl back.
    private float BlendAngle(float to, float from) => to + MathF.IEEERemainder(from - to, 360) * blendLeft;
}
