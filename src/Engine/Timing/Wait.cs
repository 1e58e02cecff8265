namespace Hatchvale.Engine.Timing;

/// <summary>What a routine yields. A tween or another routine can be yielded too, to wait for its end.</summary>
public readonly record struct Wait(float Duration, bool IsReal, Func<bool>? Condition)
{
    public static Wait NextFrame => default;

    public static Wait Seconds(float seconds) => new(seconds, false, null);

    public static Wait RealSeconds(float seconds) => new(seconds, true, null);

    public static Wait Until(Func<bool> condition) => new(0, false, condition);

    public static implicit operator Wait(Activity activity) => Until(() => activity.IsDone);
}
