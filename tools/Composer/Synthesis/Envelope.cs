namespace Hatchvale.Composer.Synthesis;

/// <summary>The curves by which sounds begin and end, over a progress from 0 to 1.</summary>
internal static class Envelope
{
    public static double Rise(double progress) => progress >= 1 ? 1 : progress * progress * (3 - 2 * progress);

    public static double Fall(double progress) => progress <= 0 ? 1 : Math.Pow(1 - progress, 4);
}
