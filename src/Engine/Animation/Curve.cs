/*
 * Turns a channel's keys into a pose at any fraction of a clip, changing only that channel's part
 * of the rest pose. Keys must be in rising order of fraction.
 */
namespace Hatchvale.Engine.Animation;

/// <summary>One channel of one bone over a clip. Each key is a fraction of the clip and a value.</summary>
internal sealed class Curve(string channel, float[][] keys)
{
    /// <summary>
    /// "turn" sets the same rotation as "rotate", but at an even speed between keys.
    /// </summary>
    private readonly Ease ease = channel == "turn" ? Ease.Linear : Ease.InOutSine;

    private readonly Func<float, Pose> toPose = channel switch
    {
        "x" => value => Pose.Rest with { Offset = new Vector2(value, 0) },
        "y" => value => Pose.Rest with { Offset = new Vector2(0, value) },
        "rotate" or "turn" => value => Pose.Rest with { Rotation = value },
        "scaleX" => value => Pose.Rest with { Scale = new Vector2(value, 1) },
        "scaleY" => value => Pose.Rest with { Scale = new Vector2(1, value) },
        "scale" => value => Pose.Rest with { Scale = new Vector2(value) },
        "alpha" => value => Pose.Rest with { Alpha = value },
        _ => throw new FormatException($"\"{channel}\" is not a channel."),
    };

    public Pose At(float fraction)
    {
        var next = 0;
        while (next < keys.Length && keys[next][0] <= fraction)
            next++;
        // Outside the keys the nearest value holds.
        if (next == 0 || next == keys.Length)
            return toPose(keys[Math.Max(0, next - 1)][1]);
        var (from, to) = (keys[next - 1], keys[next]);
        // With linear ease, keys (0, 0) and (0.5, 10) give 5 at fraction 0.25.
        return toPose(float.Lerp(from[1], to[1], ease.At((fraction - from[0]) / (to[0] - from[0]))));
    }
}
