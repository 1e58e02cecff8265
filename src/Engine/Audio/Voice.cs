namespace Hatchvale.Engine.Audio;

/// <summary>One sound on its way through a <see cref="Bus"/>. Its loudness glides, because a jump would be heard as a click.</summary>
internal abstract class Voice(string asset)
{
    private const float GlideSeconds = 0.15f;
    private const float GlideStep = 1 / (GlideSeconds * Mixer.SampleRate * Mixer.Channels);
    private const int BlockSamples = 512;

    private float? loudness;

    public string Asset => asset;

    public VoiceState State { get; set; }

    /// <summary>Adds the next samples to <paramref name="output"/>, and says whether there will be more.</summary>
    public bool MixInto(Span<float> output, float gain)
    {
        try
        {
            return Mix(output, State == VoiceState.Playing ? gain : 0);
        }
        catch (Exception exception)
        {
            // This runs on the device's thread, where an escaping exception would end the process.
            Log.Warning($"The sound {asset} cannot be played: {exception.Message}");
            return false;
        }
    }

    /// <summary>Fetches the next samples and returns their number, which is 0 only at the end.</summary>
    protected abstract int Read(Span<float> block);

    private bool Mix(Span<float> output, float target)
    {
        Span<float> block = stackalloc float[BlockSamples];
        var level = loudness ??= target;
        while (!output.IsEmpty)
        {
            if (level == 0 && State != VoiceState.Playing)
                return State == VoiceState.Paused;
            var count = Read(block[..Math.Min(block.Length, output.Length)]);
            if (count == 0)
                return false;
            for (var index = 0; index < count; index++)
            {
                level = Math.Clamp(target, level - GlideStep, level + GlideStep);
                output[index] += block[index] * level;
            }

            loudness = level;
            output = output[count..];
        }

        return true;
    }
}
