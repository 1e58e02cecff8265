using SDL;
using static SDL.SDL3;

namespace Hatchvale.Desktop;

/// <summary>A reason why the game cannot start, worded for the player.</summary>
public sealed class LaunchException(string message) : Exception(message)
{
    private const string Title = "Hatchvale cannot start";

    /// <summary>
    /// Says why on the terminal and in a box of the system's own: a player who started the game from an icon has no terminal.
    /// The box needs no window of the game's, so it shows even when the window could not be made.
    /// </summary>
    public unsafe void Tell()
    {
        Console.Error.WriteLine(Message);
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, Title, Message, null);
    }
}
