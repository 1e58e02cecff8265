/*
 * Counts a label's visible characters up from zero to the length of its text without markup, then
 * lifts the limit with null; Skip completes the running animation early.
 */
using Hatchvale.Engine.Text;

namespace Hatchvale.Engine.Widgets;

/// <summary>A label that spells its text out letter by letter.</summary>
public sealed class Typewriter(TextStyle style) : Label(style)
{
    private const float LettersPerSecond = 50;

    private Tween? typing;

    public bool IsTyping => typing is { IsDone: false };

    public void Type(string text)
    {
        Text = text;
        VisibleCharacters = 0;
        var length = Markup.Strip(text).Length;
        // Sixty letters take 60 / 50 = 1.2 seconds.
        typing = this.Animate(0, length, length / LettersPerSecond, count => VisibleCharacters = (int)count, Ease.Linear, nameof(Type))
            .Then(() => VisibleCharacters = null);
    }

    public void Skip() => typing?.Complete();
}
