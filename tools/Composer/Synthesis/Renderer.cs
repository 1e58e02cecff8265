/*
 * Renders a score in one pass over its tracks. Perform adds each note to two buffers of equal
 * length, the dry stereo mix and a mono send for the hall, and Reverb then adds the hall to the
 * mix. After that a looping score has its tail folded onto its start, the whole is scaled to the
 * score's peak, and a score that does not loop loses its silent end.
 */
using System.Numerics;
using Hatchvale.Composer.Notation;
using Hatchvale.Engine.Audio;

namespace Hatchvale.Composer.Synthesis;

/// <summary>Plays a score into stereo samples.</summary>
internal static class Renderer
{
    private const double TailSeconds = 6;
    private const float Inaudible = 0.0005f;

    // No player strikes twice alike, or exactly with the others.
    private const float ForceScatter = 0.14f;
    private const double LatestSeconds = 0.006;

    /// <summary>
    /// Each track's index seeds its own Random, so a score renders alike each time and editing one
    /// track leaves the scatter of the others alone.
    /// </summary>
    public static Vector2[] Render(Score score)
    {
        // Notes and their release must end within the tail, as Perform writes without a bounds
        // check of its own.
        var mix = new Vector2[Frames(score.Seconds + TailSeconds)];
        var hall = new float[mix.Length];
        foreach (var (seed, track) in score.Tracks.Index())
            Perform(track, score.NotesOf(track), mix, hall, new Random(seed));
        Reverb.AddTo(mix, hall);

        if (score.Loops)
            mix = WrapTail(mix, Frames(score.Seconds));
        // The peak is measured after the fold, which can raise it.
        var gain = Amplitude(score.Peak) / mix.Max(Height);
        mix = Array.ConvertAll(mix, frame => frame * gain);
        return score.Loops ? mix : mix[..Array.FindLastIndex(mix, frame => Height(frame) > Inaudible)];
    }

    private static void Perform(Track track, IEnumerable<Note> notes, Vector2[] mix, float[] hall, Random random)
    {
        // Equal-power panning: pan -1 gives left 1 and right 0, pan 0 gives both about 0.707.
        var (right, left) = MathF.SinCos((track.Pan + 1) * MathF.PI / 4);
        foreach (var note in notes)
        {
            var samples = track.Instrument.Play(Pitch.Hertz(note.Pitch), note.Length, random);
            var start = Frames(note.Start + random.NextDouble() * LatestSeconds);
            var gain = Amplitude(track.Level) * note.Force * (1 - random.NextSingle() * ForceScatter);
            for (var index = 0; index < samples.Length; index++)
            {
                mix[start + index] += new Vector2(left, right) * samples[index] * gain;
                hall[start + index] += samples[index] * gain * track.Reverb;
            }
        }
    }

    /// <summary>What rings on past the last bar is heard over the first, so the loop has no seam.</summary>
    private static Vector2[] WrapTail(Vector2[] mix, int length)
    {
        // The modulo lets a tail longer than the loop go round again: with a loop of 4 seconds,
        // second 9 lands on second 1.
        for (var index = length; index < mix.Length; index++)
            mix[index % length] += mix[index];
        return mix[..length];
    }

    private static int Frames(double seconds) => (int)Math.Round(seconds * Mixer.SampleRate);

    private static float Amplitude(float decibels) => MathF.Pow(10, decibels / 20);

    private static float Height(Vector2 frame) => MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y));
}
