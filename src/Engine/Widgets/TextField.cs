/*
 * Turns typing, key presses and pointer moves into edits of one EditableText, which holds the
 * text, caret and selection. Every change of text ends in TextChanged, which drops the layout and
 * goes on to CaretMoved; a move of the caret alone calls CaretMoved directly, to redraw and scroll
 * it into view. Text still being composed is kept apart from Text until Type replaces it. Focus
 * lives in Keyboard, and the field only compares itself with it.
 */
using Hatchvale.Engine.Input;
using Hatchvale.Engine.Text;

namespace Hatchvale.Engine.Widgets;

/// <summary>A box to type in: one line, masked or not, or many. This file holds the editing; the other the view.</summary>
public sealed partial class TextField : Panel, ITypingTarget
{
    private readonly EditableText content = new();
    /// <summary>
    /// Shown at the caret by ShownText unless the field is masked, but not part of Text, so it
    /// raises no Changed.
    /// </summary>
    private string composing = "";

    public TextField(Surface surface, TextStyle style) : base(surface)
    {
        // A single line is laid out with endless width, where alignment has nothing to align to.
        // TextOrigin centres it instead.
        this.style = style with { Align = TextAlign.Left };
        centered = style.Align == TextAlign.Center;
        BlocksInput = true;
    }

    /// <summary>Setting the text does not raise <see cref="Changed"/>.</summary>
    public string Text
    {
        get => content.Text;
        set
        {
            content.Reset(value);
            TextChanged();
        }
    }

    /// <summary>
    /// Applies to what goes through Type, pasted text included; the Text setter does not pass it
    /// on.
    /// </summary>
    public int MaxLength { get; set; } = int.MaxValue;

    public bool IsMasked
    {
        get;
        set
        {
            field = value;
            TextChanged();
        }
    }

    public bool IsMultiline { get; init; }

    /// <summary>For a text that other players and machines show too, where a picture character would be an empty gap.</summary>
    public bool KeepsOutEmoji { get; set; }

    /// <summary>A hint that is shown while the field is empty.</summary>
    public Node? Placeholder
    {
        get;
        init => field = value?.AddTo(this);
    }

    public Signal<string> Changed { get; } = new();

    /// <summary>Raised by Enter in a single-line field.</summary>
    public Signal<string> Submitted { get; } = new();

    /// <summary>Raised when the focus leaves, by Enter or otherwise.</summary>
    public Signal<string> EditingEnded { get; } = new();

    public override bool WantsTaps => true;

    private bool HasFocus => Keyboard.Focus == this;

    /// <summary>
    /// Replaces the selection, so an empty string deletes it. Control characters are dropped,
    /// except line breaks in a multiline field: "a\tb\n" becomes "ab" in a single line. Changed is
    /// raised only if the text really differs.
    /// </summary>
    public void Type(string text)
    {
        var before = Text;
        (composing, caretAtLineEnd) = ("", false);
        var typed = string.Concat(text.Where(letter => !char.IsControl(letter) || IsMultiline && letter == '\n'));
        content.Replace(KeepsOutEmoji ? Emoji.Remove(typed) : typed, MaxLength);
        TextChanged();
        if (Text != before)
            Changed.Raise(Text);
    }

    public void Compose(string text)
    {
        composing = text;
        TextChanged();
    }

    public void Press(Key key, bool shift)
    {
        // Most keys leave the caret at the start of a wrapped line; only the cases that know
        // better set this.
        var atLineEnd = false;
        switch (key)
        {
            case Key.Backspace or Key.Delete:
                // With nothing selected, the neighbouring character is selected first, so that
                // Type has something to delete.
                if (content.Selection.Length == 0)
                    content.MoveTo(key == Key.Delete ? content.Next : content.Previous, select: true);
                Type("");
                break;
            // A masked field fails this guard and falls to the default, where the caret stays put
            // and the clipboard is untouched.
            case Key.Copy or Key.Cut when !IsMasked && content.Selection.Length > 0:
                Stage.Device.Clipboard = content.Selection;
                if (key == Key.Cut)
                    Type("");
                // Copying keeps the caret on its side of a wrap; after a cut, Type has already
                // reset this to false.
                atLineEnd = caretAtLineEnd;
                break;
            case Key.Paste:
                Type(Stage.Device.Clipboard);
                break;
            case Key.Enter when IsMultiline:
                Type("\n");
                break;
            case Key.Enter or Key.Escape:
                // Focus goes first, so a handler of Submitted can focus another field and have
                // that last.
                Keyboard.Focus = null;
                if (key == Key.Enter)
                    Submitted.Raise(Text);
                break;
            case Key.Tab:
                FocusNextField();
                break;
            case Key.SelectAll:
                content.SelectAll();
                break;
            case Key.Home or Key.End when IsMultiline:
                (var lineEdge, atLineEnd) = LineEdge(toEnd: key == Key.End);
                content.MoveTo(lineEdge, shift);
                break;
            case Key.Up or Key.Down:
                (var onNextLine, atLineEnd) = PlaceAt(CaretBox.Center + new Vector2(0, key == Key.Up ? -LineHeight : LineHeight));
                content.MoveTo(onNextLine, shift);
                break;
            default:
                content.MoveTo(Destination(key), shift);
                break;
        }

        caretAtLineEnd = atLineEnd;
        CaretMoved();
    }

    public void LoseFocus()
    {
        // Unfinished composition is discarded, not typed, before the final text is reported.
        Compose("");
        EditingEnded.Raise(Text);
    }

    protected internal override void OnPress()
    {
        // Must come before the caret moves, as CaretMoved resets the scroll of a field without
        // focus.
        Keyboard.Focus = this;
        MoveCaretToPointer(select: false);
    }

    protected internal override bool WantsDrag(Vector2 direction) => true;

    protected internal override void OnDrag(Vector2 delta) => MoveCaretToPointer(select: true);

    private int Destination(Key key) => key switch
    {
        Key.Left => content.Previous,
        Key.Right => content.Next,
        Key.Home or Key.StartOfText => 0,
        Key.End or Key.EndOfText => Text.Length,
        _ => content.Caret,
    };

    private void MoveCaretToPointer(bool select)
    {
        (var place, caretAtLineEnd) = PlaceAt(FromScreen(Pointer.Position) - TextOrigin);
        content.MoveTo(place, select);
        CaretMoved();
    }

    private void FocusNextField()
    {
        // Keeps only the fields that a pointer at their centre would reach, which leaves out
        // covered ones.
        var fields = Stage.Root.Descendants().OfType<TextField>().Where(each => Pointer.TargetAt(each.ScreenBounds.Center) == each).ToList();
        if (fields.Count == 0)
            return;
        // Wraps from the last to the first. If this field is not listed, IndexOf gives -1 and the
        // first is chosen.
        var next = fields[(fields.IndexOf(this) + 1) % fields.Count];
        Keyboard.Focus = next;
        next.content.SelectAll();
    }
}
