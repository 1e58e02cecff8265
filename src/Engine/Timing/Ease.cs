namespace Hatchvale.Engine.Timing;

/// <summary>How a tween spreads its change over its time.</summary>
public enum Ease
{
    Linear,
    InQuad,
    OutQuad,
    InOutQuad,
    OutCubic,
    InOutSine,
    InOutQuint,
    InOutCirc,
    InBack,
    OutBack,
    OutBounce,
}
