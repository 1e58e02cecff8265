/*
 * Adds a stereo hall to a mix from a mono source. Reflect runs once per ear: eight Echo loops each
 * read the dry source and sum into one wet buffer, then four Smear filters rework that buffer in
 * turn. Each filter gets its own zeroed delay line, so nothing carries over between calls.
 */
using System.Numerics;

namespace Hatchvale.Composer.Synthesis;

/// <summary>A warm hall: damped echoes side by side, then smeared by all-pass filters. Delays are in samples.</summary>
internal static class Reverb
{
    private const float Feedback = 0.83f;
    private const float Damping = 0.35f;
    private const float Smearing = 0.5f;
    private const float Gain = 0.09f;
    /// <summary>
    /// Lengthens each delay of the right ear, so the first echo takes 1187 samples on the left and
    /// 1216 on the right.
    /// </summary>
    private const int RightEarLag = 29;

    // Primes, so that no two echoes keep falling together.
    private static readonly int[] Echoes = [1187, 1277, 1361, 1453, 1559, 1657, 1759, 1867];
    private static readonly int[] Smears = [587, 433, 317, 211];

    public static void AddTo(Vector2[] mix, float[] source)
    {
        var (left, right) = (Reflect(source, 0), Reflect(source, RightEarLag));
        for (var index = 0; index < mix.Length; index++)
            mix[index] += new Vector2(left[index], right[index]) * Gain;
    }

    private static float[] Reflect(float[] source, int lag)
    {
        var wet = new float[source.Length];
        foreach (var delay in Echoes)
            Echo(source, wet, new float[delay + lag]);
        foreach (var delay in Smears)
            Smear(wet, new float[delay + lag]);
        return wet;
    }

    private static void Echo(float[] source, float[] wet, float[] line)
    {
        var dulled = 0f;
        for (var index = 0; index < source.Length; index++)
        {
            // The slot still holds what was written one line length ago, so it must be read before
            // it is overwritten.
            ref var delayed = ref line[index % line.Length];
            wet[index] += delayed;
            // Keeps 65% of the echo and 35% of the previous dulled value, so high frequencies fade
            // faster on each pass.
            dulled = float.Lerp(delayed, dulled, Damping);
            delayed = source[index] + dulled * Feedback;
        }
    }

    private static void Smear(float[] wet, float[] line)
    {
        for (var index = 0; index < wet.Length; index++)
        {
            // A lone 1 comes out as -0.5 at once, then 0.75 after one delay and 0.375 after two.
            ref var delayed = ref line[index % line.Length];
            var entering = wet[index] + delayed * Smearing;
            wet[index] = delayed - entering * Smearing;
            delayed = entering;
        }
    }
}
