/*
 * Drains SDL's event queue once a frame and passes each event on to the engine's Pointer, Keyboard
 * or Stage. Pump runs the queue, Deliver sorts events by type, and Press and Translate turn key
 * presses into the engine's keys. Typed characters take another path, as text events.
 */
using Hatchvale.Engine.Input;
using Hatchvale.Engine.Scenes;
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL_Keycode;

namespace Hatchvale.Desktop;

/// <summary>Turns the window's events into the engine's: the mouse is the finger, and losing focus is the pause.</summary>
internal sealed unsafe class WindowInput(GameWindow window)
{
    /// <summary>Delivers what has happened since the last frame. Returns false once the player has closed the window.</summary>
    public bool Pump()
    {
        SDL_Event happened;
        while (SDL3.SDL_PollEvent(&happened))
        {
            // Events still queued behind the quit are left undelivered, as the frame loop ends on
            // false.
            if (happened.Type == SDL_EVENT_QUIT)
                return false;
            Deliver(happened);
        }

        return true;
    }

    /// <summary>
    /// The arms with "when command" must stand before the plain ones for the same key, or Home
    /// would hide StartOfText. A letter without command gives null, since its character arrives as
    /// a text event.
    /// </summary>
    private static Key? Translate(SDL_Keycode key, bool command) => key switch
    {
        SDLK_ESCAPE => Key.Escape,
        SDLK_RETURN or SDLK_KP_ENTER => Key.Enter,
        SDLK_TAB => Key.Tab,
        SDLK_BACKSPACE => Key.Backspace,
        SDLK_DELETE => Key.Delete,
        SDLK_LEFT => Key.Left,
        SDLK_RIGHT => Key.Right,
        SDLK_UP => Key.Up,
        SDLK_DOWN => Key.Down,
        SDLK_HOME when command => Key.StartOfText,
        SDLK_END when command => Key.EndOfText,
        SDLK_HOME => Key.Home,
        SDLK_END => Key.End,
        SDLK_A when command => Key.SelectAll,
        SDLK_C when command => Key.Copy,
        SDLK_X when command => Key.Cut,
        SDLK_V when command => Key.Paste,
        _ => null,
    };

    private void Deliver(SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EVENT_MOUSE_MOTION:
                Pointer.Move(window.ToDesign(happened.motion.x, happened.motion.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                // The pointer is moved first, so that the press lands where the click happened
                // even if no motion event came before it.
                Pointer.Move(window.ToDesign(happened.button.x, happened.button.y));
                Pointer.Press();
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Pointer.Release();
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                // The vertical wheel wins. Sideways movement counts, with its sign turned, only
                // when there is no vertical part.
                Pointer.Scroll(happened.wheel.y != 0 ? happened.wheel.y : -happened.wheel.x);
                break;
            case SDL_EVENT_KEY_DOWN:
                Press(happened.key);
                break;
            case SDL_EVENT_TEXT_INPUT:
                Keyboard.Type(happened.text.GetText() ?? "");
                break;
            case SDL_EVENT_TEXT_EDITING:
                Keyboard.Compose(happened.edit.GetText() ?? "");
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EVENT_WINDOW_FOCUS_GAINED:
                Stage.Paused.Raise(happened.Type == SDL_EVENT_WINDOW_FOCUS_LOST);
                break;
        }
    }

    private void Press(SDL_KeyboardEvent pressed)
    {
        // Repeats are ignored, or holding F11 would flip the window back and forth.
        if (pressed.key == SDLK_F11 && !pressed.repeat)
            window.ToggleFullScreen();
        else if (Translate(pressed.key, command: (pressed.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0) is { } key)
            Keyboard.Press(key, shift: (pressed.mod & SDL_Keymod.SDL_KMOD_SHIFT) != 0);
    }
}
