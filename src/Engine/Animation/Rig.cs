using System.Xml.Linq;
using SkiaSharp;

namespace Hatchvale.Engine.Animation;

/// <summary>An SVG whose named groups are bones, as <c>docs/art.md</c> describes. A <see cref="Skeleton"/> brings one to life.</summary>
public sealed class Rig
{
    public const string DefaultSkin = "default";

    private static readonly Dictionary<string, Rig> Rigs = [];

    private readonly string plan;
    private readonly Rect portrait;
    private readonly Dictionary<string, Clip> clips = [];
    private readonly Dictionary<string, Look> looks = [];

    // The document is read again for each look instead of being kept: a hundred of them would outweigh their pictures.
    private Rig(string name)
    {
        var document = new RigDocument(name);
        (Name, Bounds, Bones, Anchors) = (name, document.Bounds, document.Bones, document.Anchors.ToLookup(a => a.Name, a => (a.Bone, a.Point)));
        Skins = [DefaultSkin, .. document.SkinNames];
        plan = (string?)document.Root.Attribute("data-plan") ?? throw new FormatException($"The rig \"{name}\" names no plan.");
        portrait = SvgReader.Numbers((string?)document.Root.Attribute("data-portrait")) is [var x, var y, var side]
            ? new Rect(x, y, side, side)
            : Bounds;
    }

    public string Name { get; }

    public Rect Bounds { get; }

    public IReadOnlyList<Bone> Bones { get; }

    public IReadOnlyList<string> Skins { get; }

    public ILookup<string, (int Bone, Vector2 Point)> Anchors { get; }

    public static Rig Get(string name)
    {
        if (!Rigs.TryGetValue(name, out var rig))
            Rigs[name] = rig = new Rig(name);
        return rig;
    }

    public bool HasClip(string name) => ClipFile.Load(plan).ContainsKey(name);

    public Clip GetClip(string name)
    {
        if (!clips.TryGetValue(name, out var clip))
            clips[name] = clip = HasClip(name)
                ? new Clip(name, ClipFile.Load(plan)[name], Bones)
                : throw new ArgumentException($"\"{Name}\" has no clip \"{name}\".");
        return clip;
    }

    /// <summary>The figure standing still, cropped to its portrait square. A skin that the rig lacks gives the default look, here and everywhere.</summary>
    public Picture Portrait(string skin = DefaultSkin) => LookOf(skin).Portrait;

    /// <summary>Parses the moving parts off the main thread.</summary>
    public Task Warm(string skin = DefaultSkin)
    {
        var layers = LookOf(skin).Layers;
        return Art.WarmsInBackground ? Task.Run(() => Log.Guard(() => _ = layers.Value)) : Task.CompletedTask;
    }

    internal (int Bone, Picture Picture)[] Layers(string skin) => LookOf(skin).Layers.Value;

    private Look LookOf(string skin)
    {
        if (!looks.TryGetValue(skin, out var look))
            looks[skin] = look = Skins.Contains(skin) ? Dress(skin) : LookOf(DefaultSkin);
        return look;
    }

    private Look Dress(string skin)
    {
        var title = skin == DefaultSkin ? Name : $"{Name}#{skin}";
        var still = new Picture(title, Bounds, new Lazy<SKPicture>(() => SvgReader.Parse(new RigDocument(Name, skin).Root)));
        return new Look(still.Cropped(portrait), new(() =>
            [.. new RigDocument(Name, skin).Layers().Select(layer => (layer.Bone, Trimmed(layer.Svg)))]));
    }

    private Picture Trimmed(XElement svg)
    {
        var drawing = SvgReader.Parse(svg);
        var used = drawing.CullRect;
        return new Picture(Name, new Rect(used.Left, used.Top, used.Width, used.Height).Deflate(-2), new Lazy<SKPicture>(drawing));
    }

    private sealed record Look(Picture Portrait, Lazy<(int Bone, Picture Picture)[]> Layers);
}
