namespace Hatchvale.Engine.Animation;

/// <summary>A named animation, fitted to the bones of one rig.</summary>
public sealed class Clip
{
    // Bones that share a wildcard track run this far apart in a loop, so that flames and leaves do not move in step.
    private const float Stagger = 0.23f;

    private readonly (int Bone, float Phase, Curve Curve)[] curves;

    internal Clip(string name, ClipFile.Entry entry, IReadOnlyList<Bone> bones)
    {
        (Name, Duration, Events) = (name, entry.Duration, entry.Events ?? []);
        curves =
        [
            .. from track in entry.Bones ?? []
               from match in bones.Index().Where(bone => Matches(track.Key, bone.Item.Name)).Index()
               from channel in track.Value
               select (match.Item.Index, match.Index * Stagger, new Curve(channel.Key, channel.Value)),
        ];
    }

    public string Name { get; }

    public float Duration { get; }

    /// <summary>The clip's events, each at a fraction of its length.</summary>
    public IReadOnlyDictionary<string, float> Events { get; }

    internal void AddTo(Pose[] poses, float fraction, bool loops)
    {
        foreach (var (bone, phase, curve) in curves)
            poses[bone] += curve.At(loops ? (fraction + phase) % 1 : fraction);
    }

    private static bool Matches(string pattern, string bone) =>
        pattern.EndsWith('*') ? bone.StartsWith(pattern[..^1], StringComparison.Ordinal) : bone == pattern;
}
