using System.Diagnostics;
using System.Runtime.InteropServices;
using Hatchvale.Engine.Graphics;
using Hatchvale.Engine.Scenes;
using Hatchvale.Engine.Timing;
using SDL;

namespace Hatchvale.Desktop;

/// <summary>Input, tick, draw: at most sixty times a second, until the window is closed.</summary>
internal sealed class FrameLoop(GameWindow window)
{
    private const double FrameSeconds = 1.0 / 60;

    /// <summary>After a stall the game goes on from where it was instead of leaping ahead.</summary>
    private const double LongestFrameSeconds = 0.33;

    public void Run()
    {
        var icon = Art.Get("brand/icon");
        Art.Warm([icon]).OnMainThread(() => window.SetIcon(icon));

        // Left to the runtime, these would end the process without a save.
        using var terminate = QuitOn(PosixSignal.SIGTERM);
        using var interrupt = QuitOn(PosixSignal.SIGINT);

        var input = new WindowInput(window);
        var watch = Stopwatch.StartNew();
        while (input.Pump())
        {
            var seconds = watch.Elapsed.TotalSeconds;
            watch.Restart();
            window.FitStage();
            Stage.Tick((float)Math.Min(seconds, LongestFrameSeconds));
            window.Present();

            // Where the display already paces the frames, less than a millisecond is left and waiting would miss its beat.
            if (FrameSeconds - watch.Elapsed.TotalSeconds is > 0.001 and var left)
                SDL3.SDL_DelayNS((ulong)(left * 1e9));
        }

        Stage.Quitting.Raise();
    }

    private static PosixSignalRegistration QuitOn(PosixSignal signal) => PosixSignalRegistration.Create(signal, context =>
    {
        context.Cancel = true;
        Stage.Device.Quit();
    });
}
