using Hatchvale.Engine.Scenes;
using Hatchvale.Game.Core.Startup;
using Microsoft.Extensions.Logging.Abstractions;
using SDL;
using static SDL.SDL3;

namespace Hatchvale.Desktop;

/// <summary>
/// Says why the game cannot start, on the terminal and in the game's own window, which waits for the player: one who started the game
/// from an icon has no terminal. Where that window cannot be made, a box of the system's own says it.
/// </summary>
internal static class LaunchMessage
{
    private const string Title = "Hatchvale cannot start";

    public static unsafe void Tell(LaunchException reason)
    {
        Console.Error.WriteLine(reason.Message);
        if (!TryTellInWindow(reason.Message))
            SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, Title, reason.Message, null);
    }

    // The stage runs with no data folder and no log, so that nothing is written to the folder that the message is about.
    private static bool TryTellInWindow(string message)
    {
        try
        {
            using var window = new GameWindow();
            Stage.Start(new StageSetup(DataFolder: null, new DesktopDevice(window), NullLogger.Instance, TimeProvider.System, Seed: 0));
            GameApp.TellWhyNotStarted(Title, message);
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
