using Hatchvale.Engine.Scenes;
using Hatchvale.Game.Core.Startup;
using Microsoft.Extensions.Logging.Abstractions;
using SDL;
using static SDL.SDL3;

namespace Hatchvale.Desktop;

/// <summary>A reason why the game cannot start, worded for the player.</summary>
public sealed class LaunchException(string message) : Exception(message)
{
    private const string Title = "Hatchvale cannot start";

    /// <summary>
    /// Says why on the terminal and in the game's own window, which waits for the player: one who started the game from an icon has no
    /// terminal. Where that window cannot be made, a box of the system's own says it.
    /// </summary>
    public unsafe void Tell()
    {
        Console.Error.WriteLine(Message);
        if (!TryTellInWindow())
            SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, Title, Message, null);
    }

    // The stage runs with no data folder and no log, so that nothing is written to the folder that the message is about.
    private bool TryTellInWindow()
    {
        try
        {
            using var window = new GameWindow();
            Stage.Start(new StageSetup(DataFolder: null, new DesktopDevice(window), NullLogger.Instance, TimeProvider.System, Seed: 0));
            GameApp.TellWhyNotStarted(Title, Message);
            new FrameLoop(window).Run();
            Stage.Stop();
            return true;
        }
        catch (LaunchException)
        {
            return false;
        }
    }
}
