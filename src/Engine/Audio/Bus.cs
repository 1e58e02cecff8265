namespace Hatchvale.Engine.Audio;

/// <summary>Sounds that share a level and pause together. They are Ogg Vorbis assets in the <see cref="Mixer"/>'s format.</summary>
public sealed class Bus
{
    /// <summary>The level, in decibels, at and below which nothing is heard.</summary>
    public const float Muted = -80;

    // Also what keeps unheard sounds from piling up on a machine without a device.
    private const int MostVoices = 12;

    private readonly Lock gate = new();
    private readonly List<Voice> voices = [];
    private readonly Dictionary<string, Lazy<float[]>> decoded = [];

    /// <summary>In decibels; 0 leaves the sounds as they are.</summary>
    public float Level { get; set; }

    /// <summary>The assets that are sounding, oldest first. A paused one is not.</summary>
    public IReadOnlyList<string> Playing
    {
        get
        {
            lock (gate)
                return [.. voices.Where(voice => voice.State == VoiceState.Playing).Select(voice => voice.Asset)];
        }
    }

    /// <summary>Plays a short sound once, over whatever else is playing.</summary>
    public void PlayOnce(string asset)
    {
        lock (gate)
        {
            if (!decoded.TryGetValue(asset, out var samples))
                decoded[asset] = samples = new Lazy<float[]>(() => Vorbis.Decode(asset));
            Add(new OneShot(asset, samples));
        }
    }

    /// <summary>Fades everything else out and repeats a track. If the track is already there, it goes on from where it is.</summary>
    public void Loop(string asset)
    {
        lock (gate)
        {
            foreach (var other in voices.Where(voice => voice.Asset != asset))
                other.State = VoiceState.Stopped;
            if (voices.Find(voice => voice.State != VoiceState.Stopped) is { } current)
                current.State = VoiceState.Playing;
            else
                Add(new StreamedLoop(asset));
        }
    }

    /// <summary>Holds the sounds that are playing now. One that starts later is heard.</summary>
    public void Pause() => Switch(VoiceState.Playing, VoiceState.Paused);

    public void Resume() => Switch(VoiceState.Paused, VoiceState.Playing);

    internal void MixInto(Span<float> output)
    {
        var gain = Level <= Muted ? 0 : MathF.Pow(10, Level / 20);
        lock (gate)
        {
            for (var index = voices.Count - 1; index >= 0; index--)
            {
                if (!voices[index].MixInto(output, gain))
                    RemoveAt(index);
            }
        }
    }

    internal void Reset()
    {
        lock (gate)
        {
            while (voices.Count > 0)
                RemoveAt(0);
            Level = 0;
        }
    }

    private void Switch(VoiceState from, VoiceState to)
    {
        lock (gate)
        {
            foreach (var voice in voices.Where(voice => voice.State == from))
                voice.State = to;
        }
    }

    private void Add(Voice voice)
    {
        if (voices.Count == MostVoices)
            RemoveAt(0);
        voices.Add(voice);
    }

    private void RemoveAt(int index)
    {
        (voices[index] as IDisposable)?.Dispose();
        voices.RemoveAt(index);
    }
}
