using Hatchvale.Engine.Diagnostics;
using Hatchvale.Engine.Graphics;
using Hatchvale.Engine.Scenes;
using SDL;
using static SDL.SDL3;

namespace Hatchvale.Desktop;

/// <summary>The clipboard, browser and keyboard of the machine that the window is on.</summary>
internal sealed unsafe class DesktopDevice(GameWindow window) : IDevice
{
    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    // Loopback always works and may hold the server, so a desktop is never "offline"; a server that is away fails its own calls.
    public bool IsNetworkReachable => true;

    public void OpenAddress(string url)
    {
        if (!SDL_OpenURL(url))
            Log.Warning($"The address {url} could not be opened: {SDL_GetError()}");
    }

    public void SetTextInput(Rect? field)
    {
        if (field is not { } bounds)
        {
            SDL_StopTextInput(window.Handle);
            return;
        }

        var (corner, size) = (bounds.Corner / window.DesignScale, bounds.Size / window.DesignScale);
        var area = new SDL_Rect { x = (int)corner.X, y = (int)corner.Y, w = (int)size.X, h = (int)size.Y };
        SDL_SetTextInputArea(window.Handle, &area, 0);
        SDL_StartTextInput(window.Handle);
    }

    public void Quit()
    {
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        SDL_PushEvent(&quit);
    }
}
