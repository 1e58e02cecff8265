namespace Hatchvale.Engine.Input;

/// <summary>A node that can hold the keyboard's focus.</summary>
public interface ITypingTarget
{
    void Type(string text);

    /// <summary>Shows what an input method has composed so far and not yet committed.</summary>
    void Compose(string text);

    void Press(Key key, bool shift);

    void LoseFocus();
}
