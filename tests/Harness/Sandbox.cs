using Hatchvale.Game.Core.Saving;
using Hatchvale.Game.Platform.Cloud;

namespace Hatchvale.Harness;

/// <summary>A running engine on a temporary data folder and a manual clock, with nothing on its stage. Rules are tested in one.</summary>
public class Sandbox : IDisposable
{
    public const float FrameSeconds = 1f / 60;

    private readonly int seed;

    public Sandbox(int seed = 1, TestServer? server = null)
    {
        this.seed = seed;
        Server = server ?? new MemoryServer();
        StartEngine();
    }

    public string Folder { get; } = Directory.CreateTempSubdirectory("hatchvale-").FullName;

    public TestServer Server { get; }

    public ManualClock Clock { get; } = new();

    public FakeDevice Device { get; } = new();

    public RecordingLog Log { get; } = new();

    /// <summary>Runs one frame, and fails if anything in it logged a fault.</summary>
    public virtual void Step()
    {
        Clock.Now += TimeSpan.FromSeconds(FrameSeconds);
        Stage.Tick(FrameSeconds);
        Log.ThrowOnFault();
    }

    public void Advance(float seconds)
    {
        for (var frames = MathF.Ceiling(seconds / FrameSeconds); frames > 0; frames--)
            Step();
    }

    public virtual void Dispose()
    {
        GC.SuppressFinalize(this);
        SaveFile.WaitForWrites();
        Stage.Stop();
        Directory.Delete(Folder, recursive: true);
        Log.ThrowOnFault();
    }

    /// <summary>Forgets everything but the data folder, as ending the process and starting another would.</summary>
    public void StartEngine()
    {
        // A save handed to the disk a moment before the end is written; the kills command tests the moment itself.
        SaveFile.WaitForWrites();
        Stage.Stop();
        StaticState.Reset();
        Stage.Start(new StageSetup(Folder, Device, Log, Clock, seed));
        GameSettings.Current = new GameSettings();
        Backend.Cloud = Server.Connect();
    }
}
