namespace Hatchvale.Engine.Timing;

/// <summary>A stream of random numbers. Tests derive from it to script the draws.</summary>
public class Rng(int seed)
{
    private readonly Random random = new(seed);

    /// <summary>The stream behind every roll that affects play.</summary>
    public static Rng Rules { get; set; } = new(0);

    /// <summary>The stream for decoration, kept apart so that a sparkle never changes a battle.</summary>
    public static Rng Effects { get; set; } = new(1);

    /// <summary>From <paramref name="min"/> up to but not including <paramref name="max"/>; an empty range gives <paramref name="min"/>.</summary>
    public virtual int Range(int min, int max) => max <= min ? min : random.Next(min, max);

    public virtual float Range(float min, float max) => min + random.NextSingle() * (max - min);

    public T Pick<T>(IReadOnlyList<T> choices) => choices[Range(0, choices.Count)];
}
