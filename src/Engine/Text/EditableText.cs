using System.Globalization;

namespace Hatchvale.Engine.Text;

/// <summary>A text with a caret and a selection. Positions count UTF-16 units and never split a letter.</summary>
internal sealed class EditableText
{
    public string Text { get; private set; } = "";

    public int Caret { get; private set; }

    /// <summary>The end of the selection that stays put while the caret moves.</summary>
    public int Mark { get; private set; }

    public int Start => Math.Min(Caret, Mark);

    public int End => Math.Max(Caret, Mark);

    public string Selection => Text[Start..End];

    public int Next => Caret + StringInfo.GetNextTextElementLength(Text, Caret);

    public int Previous => StringInfo.ParseCombiningCharacters(Text[..Caret]).LastOrDefault();

    public void Reset(string text) => (Text, Caret, Mark) = (text, text.Length, text.Length);

    public void MoveTo(int position, bool select)
    {
        Caret = Math.Clamp(position, 0, Text.Length);
        if (!select)
            Mark = Caret;
    }

    public void SelectAll() => (Mark, Caret) = (0, Text.Length);

    /// <summary>Replaces the selection with as much of the text as the limit leaves room for.</summary>
    public void Replace(string text, int maxLength)
    {
        var room = Math.Max(0, maxLength - (Text.Length - Selection.Length));
        if (text.Length > room)
            text = text[..StringInfo.ParseCombiningCharacters(text).Last(start => start <= room)];
        Text = Text[..Start] + text + Text[End..];
        MoveTo(Start + text.Length, select: false);
    }
}
