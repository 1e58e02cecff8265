/*
 * Loads the animations of a body plan from JSON, with those of the plan it extends merged in. Load
 * calls itself for the parent, lays the file's own clips over the result and keeps the merged set
 * for later calls.
 */
using System.Text.Json;
using Hatchvale.Engine.Storage;

namespace Hatchvale.Engine.Animation;

/// <summary>A file under <c>assets/art/clips</c>: the animations of one body plan.</summary>
internal sealed record ClipFile(string? Extends, Dictionary<string, ClipFile.Entry> Clips)
{
    private static readonly Dictionary<string, Dictionary<string, Entry>> Plans = [];

    public static Dictionary<string, Entry> Load(string plan)
    {
        if (Plans.TryGetValue(plan, out var known))
            return known;
        var file = JsonSerializer.Deserialize<ClipFile>(Assets.ReadText($"art/clips/{plan}.json"), JsonSerializerOptions.Web)
            ?? throw new FormatException($"The clips of \"{plan}\" are empty.");
        // The parent's dictionary is copied, because it is also the cached one and must not take
        // on this plan's clips.
        Dictionary<string, Entry> clips = file.Extends is null ? [] : new(Load(file.Extends));
        foreach (var (name, entry) in file.Clips)
            clips[name] = clips.TryGetValue(name, out var inherited) ? entry.Over(inherited) : entry;
        return Plans[plan] = clips;
    }

    internal sealed record Entry(float Duration, Dictionary<string, Dictionary<string, float[][]>>? Bones, Dictionary<string, float>? Events)
    {
        /// <summary>
        /// A bone's track replaces the inherited one whole, channels included; events are likewise
        /// taken all together.
        /// </summary>
        public Entry Over(Entry inherited) => new(
            Duration > 0 ? Duration : inherited.Duration,
            (Bones ?? []).UnionBy(inherited.Bones ?? [], bone => bone.Key).ToDictionary(),
            Events ?? inherited.Events);
    }
}
