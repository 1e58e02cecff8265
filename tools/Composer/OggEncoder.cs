/*
 * Pipes samples as raw 16-bit stereo into an oggenc process, which writes the file itself, and
 * throws IOException if it fails.
 */
using System.Diagnostics;
using System.Numerics;
using Hatchvale.Engine.Audio;

namespace Hatchvale.Composer;

/// <summary>Compresses stereo samples with <c>oggenc</c>.</summary>
internal static class OggEncoder
{
    public static void Write(string path, Vector2[] frames)
    {
        // With a fixed serial number, an unchanged score gives an unchanged file.
        string[] options = ["--quiet", "--raw", $"--raw-rate={Mixer.SampleRate}", "--quality=4", "--serial=1", $"--output={path}", "-"];
        using var encoder = Process.Start(new ProcessStartInfo("oggenc", options) { RedirectStandardInput = true })
            ?? throw new IOException("oggenc did not start.");
        // Closing the input tells oggenc that the samples are over, so it must happen before the
        // wait below, which would otherwise not end.
        using (var input = new BinaryWriter(new BufferedStream(encoder.StandardInput.BaseStream)))
        {
            foreach (var frame in frames)
            {
                // Samples are expected within -1 to 1; 0.5 becomes 16384.
                input.Write((short)MathF.Round(frame.X * short.MaxValue));
                input.Write((short)MathF.Round(frame.Y * short.MaxValue));
            }
        }

        encoder.WaitForExit();
        if (encoder.ExitCode != 0)
            throw new IOException($"oggenc ended with code {encoder.ExitCode}.");
    }
}
