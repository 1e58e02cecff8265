using System.Runtime.InteropServices;
using Hatchvale.Engine.Diagnostics;
using Hatchvale.Engine.Graphics;
using Hatchvale.Engine.Scenes;
using SDL;
using static SDL.SDL3;

namespace Hatchvale.Desktop;

/// <summary>The clipboard, browser, keyboard and notifications of the machine that the window is on.</summary>
internal sealed unsafe partial class DesktopDevice(GameWindow window) : IDevice
{
    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    // Loopback always works and may hold the server, so a desktop is never "offline"; a server that is away fails its own calls.
    public bool IsNetworkReachable => true;

    public bool OpenAddress(string url)
    {
        if (SDL_OpenURL(url))
            return true;
        Log.Warning($"The address {url} could not be opened: {SDL_GetError()}");
        return false;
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

    public void Notify(string title, string text)
    {
        if (ShowNotification(title, text, image: null, actions: 0, actionCount: 0) == 0)
            Log.Info($"A notification could not be shown: {SDL_GetError()}");
    }

    public void Quit()
    {
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        SDL_PushEvent(&quit);
    }

    // The native library has this call, but its C# bindings do not yet.
    [LibraryImport("SDL3", EntryPoint = "SDL_ShowNotification", StringMarshalling = StringMarshalling.Utf8)]
    private static partial uint ShowNotification(string title, string text, SDL_Surface* image, nint actions, int actionCount);
}
