/*
 * Holds the frame's time as scaled and real values, which routines and tweens read when they step.
 * Advance must therefore run before the Scheduler's Update for them to see the new frame.
 */
namespace Hatchvale.Engine.Timing;

/// <summary>Frame time in seconds. Game time follows <see cref="Scale"/>; real time does not.</summary>
public static class Time
{
    public const float FixedStep = 0.02f;

    public static float Scale { get; set; } = 1;

    public static float Delta { get; private set; }

    public static float RealDelta { get; private set; }

    public static double Elapsed { get; private set; }

    public static double RealElapsed { get; private set; }

    public static long Frame { get; private set; }

    internal static void Advance(float seconds)
    {
        RealDelta = seconds;
        // Scale applies from this frame on: at 0.5, a frame of 0.02 seconds adds 0.01 to Elapsed
        // and 0.02 to RealElapsed.
        Delta = seconds * Scale;
        RealElapsed += RealDelta;
        Elapsed += Delta;
        Frame++;
    }

    internal static void Reset()
    {
        // Frame is not set back, so its numbers keep rising across resets.
        Scale = 1;
        Delta = RealDelta = 0;
        Elapsed = RealElapsed = 0;
    }
}
