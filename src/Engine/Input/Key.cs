namespace Hatchvale.Engine.Input;

/// <summary>The keys and shortcuts that mean something to the game.</summary>
public enum Key
{
    Escape,
    Enter,
    Tab,
    Backspace,
    Delete,
    Left,
    Right,
    Up,
    Down,
    Home,
    End,
    StartOfText,
    EndOfText,
    SelectAll,
    Copy,
    Cut,
    Paste,
}
