/*
 * Routes text, compositions and key presses to the node held in one shared focus field, with each
 * handler run under a guard. Setting the focus also switches the device's text input.
 */
namespace Hatchvale.Engine.Input;

/// <summary>Sends typing to the focused field, and tells everyone else about Escape.</summary>
public static class Keyboard
{
    private static Node? focus;

    /// <summary>Raised when Escape is pressed while no field has the focus.</summary>
    public static Signal Escape { get; } = new();

    public static Node? Focus
    {
        get => focus;
        set
        {
            if (focus == value)
                return;
            // Read before the field changes, while it still means the old node, which is told last
            // and so already sees the new focus.
            var former = Target;
            focus = value;
            Stage.Device.SetTextInput(value?.ScreenBounds);
            if (former is not null)
                Log.Guard(former.LoseFocus);
        }
    }

    /// <summary>
    /// A destroyed node counts as no target, so Escape raises the signal even before the focus is
    /// cleared.
    /// </summary>
    private static ITypingTarget? Target => focus is { IsDestroyed: false } ? focus as ITypingTarget : null;

    public static void Type(string text) => Log.Guard(() => Target?.Type(text));

    public static void Compose(string text) => Log.Guard(() => Target?.Compose(text));

    public static void Press(Key key, bool shift = false) => Log.Guard(() =>
    {
        if (Target is not null)
            Target.Press(key, shift);
        else if (key == Key.Escape)
            Escape.Raise();
    });

    internal static void EndFrame()
    {
        // Going through the property also turns text input off and notifies the field.
        if (focus is { AcceptsInput: false })
            Focus = null;
    }

    internal static void Reset()
    {
        focus = null;
        Escape.Clear();
    }
}
