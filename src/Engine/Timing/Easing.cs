/*
 * Maps a tween's progress to eased progress, starting at 0 and ending at 1. At picks a curve, and
 * Out and InOut build the mirrored forms from an "in" curve.
 */
namespace Hatchvale.Engine.Timing;

/// <summary>The curves behind <see cref="Ease"/>. Each is an "in" curve, mirrored for "out".</summary>
public static class Easing
{
    /// <summary>
    /// Makes Back dip to about -0.1 near t = 0.42 before it rises to 1.
    /// </summary>
    private const float Overshoot = 1.70158f;

    public static float At(this Ease ease, float t) => ease switch
    {
        Ease.InQuad => t * t,
        Ease.OutQuad => Out(t, static x => x * x),
        Ease.InOutQuad => InOut(t, static x => x * x),
        Ease.OutCubic => Out(t, static x => x * x * x),
        Ease.InOutSine => (1 - MathF.Cos(MathF.PI * t)) / 2,
        Ease.InOutQuint => InOut(t, static x => MathF.Pow(x, 5)),
        Ease.InOutCirc => InOut(t, static x => 1 - MathF.Sqrt(1 - x * x)),
        Ease.InBack => Back(t),
        Ease.OutBack => Out(t, Back),
        Ease.OutBounce => 1 - MathF.Abs(MathF.Cos(2.5f * MathF.PI * t * t)) * (1 - t) * (1 - t * t),
        _ => t,
    };

    private static float Back(float t) => t * t * ((Overshoot + 1) * t - Overshoot);

    private static float Out(float t, Func<float, float> curve) => 1 - curve(1 - t);

    /// <summary>
    /// Each half runs the curve at double speed and half height: squaring gives 0.125 at t = 0.25
    /// and 0.875 at t = 0.75.
    /// </summary>
    private static float InOut(float t, Func<float, float> curve) => t < 0.5f ? curve(2 * t) / 2 : 1 - curve(2 - 2 * t) / 2;
}
