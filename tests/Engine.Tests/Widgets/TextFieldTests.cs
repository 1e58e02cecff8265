/*
 * Drives text fields through the simulated keyboard and pointer and checks the text, what is shown
 * and where the caret went. A field takes keys only once it has been clicked, so each test shows
 * one in the middle of the stage and clicks it first. The caret is never read directly: typed
 * marks such as "[" show where it stood.
 */
using Hatchvale.Engine.Input;
using Hatchvale.Engine.Text;
using Hatchvale.Engine.Widgets;

namespace Hatchvale.Engine.Tests.Widgets;

public class TextFieldTests : StageTest
{
    [Fact]
    public void Editing_never_splits_a_letter()
    {
        var field = Focus(masked: false);
        field.MaxLength = 6;

        Keyboard.Type("a😀b\n😀😀");
        // The line break is dropped, and each emoji takes two chars of the limit: "a😀b" is 4 and
        // one more emoji makes 6, so the last does not fit.
        Assert.Equal("a😀b😀", field.Text);

        Keyboard.Press(Key.Backspace);
        Keyboard.Press(Key.Left);
        Keyboard.Press(Key.Left, shift: true);
        // Backspace took the last emoji whole and Left passed the b, so the selection being cut is
        // the first emoji.
        Keyboard.Press(Key.Cut);
        Keyboard.Press(Key.Home);
        Keyboard.Press(Key.Paste);
        Assert.Equal("😀ab", field.Text);
    }

    [Fact]
    public void What_an_input_method_composes_is_shown_but_not_yet_entered()
    {
        var field = Focus(masked: false);

        Keyboard.Compose("にほ");
        Assert.Equal(("", "にほ"), (field.Text, field.ShownText));

        // Typing enters the final text in place of the composition, not after it.
        Keyboard.Type("日本");
        Assert.Equal(("日本", "日本"), (field.Text, field.ShownText));
    }

    [Fact]
    public void A_masked_text_is_neither_shown_nor_copied()
    {
        var field = Focus(masked: true);

        Keyboard.Type("secret");
        Keyboard.Press(Key.SelectAll);
        Keyboard.Press(Key.Copy);

        // One bullet for each letter, and the copy leaves the clipboard empty.
        Assert.Equal(("••••••", ""), (field.ShownText, Device.Clipboard));
    }

    [Fact]
    public void Home_and_End_in_a_box_of_many_lines_keep_to_the_line_that_the_caret_is_on()
    {
        var wrapped = string.Concat(Enumerable.Repeat("0123456789", 8));
        var field = Show(new TextField(new Surface(Color.White, 0), new TextStyle(30, Color.Black)) { IsMultiline = true }.Sized(400, 300));
        field.Text = $"first\n{wrapped}";
        // The box is 300 high and centred, so 150 - 15 above the middle is 15 below its top, on
        // the first line.
        Click(Stage.Size / 2 - new Vector2(100, 150 - 15));

        Keyboard.Press(Key.End);
        Keyboard.Type("!");
        Keyboard.Press(Key.Home);
        Keyboard.Type(">");
        Assert.StartsWith(">first!\n", field.Text);

        // The wrapped line ends where the next begins, and End leaves the caret on the line it was on.
        Keyboard.Press(Key.Down);
        Keyboard.Press(Key.Home);
        Keyboard.Press(Key.End);
        // Had End slipped to the start of the next wrapped line, this Home would stay there and
        // "[" would not begin the paragraph.
        Keyboard.Press(Key.Home);
        Keyboard.Type("[");
        Keyboard.Press(Key.End);
        Keyboard.Type("]");
        var line = field.Text.Split('\n')[1];
        Assert.StartsWith("[", line);
        // The mark must fall inside the paragraph, since End stops where the line wraps and not at
        // the last digit.
        Assert.InRange(line.IndexOf(']'), 2, line.Length - 2);

        Keyboard.Press(Key.EndOfText);
        Keyboard.Type("$");
        Keyboard.Press(Key.StartOfText);
        Keyboard.Type("^");
        Assert.Matches("^\\^>first!\n\\[0.*\\].*9\\$$", field.Text);
    }

    [Fact]
    public void A_click_beside_the_end_of_a_wrapped_line_puts_the_caret_on_that_line()
    {
        var field = Show(new TextField(new Surface(Color.White, 0), new TextStyle(30, Color.Black)) { IsMultiline = true }.Sized(400, 300));
        field.Text = new string('8', 60);
        // One pixel inside the right edge and 15 below the top, beside the end of the first
        // wrapped line.
        Click(Stage.Size / 2 + new Vector2(199, 15 - 150));

        Keyboard.Press(Key.Home);
        Keyboard.Type("[");
        Keyboard.Press(Key.Down);
        Keyboard.Press(Key.End);
        Keyboard.Press(Key.Up);
        Keyboard.Press(Key.Home);
        Keyboard.Type("]");

        // Both marks land at the start of the first line, the later one in front. A caret put on
        // the second line would have left "[" further in.
        Assert.StartsWith("][8", field.Text);
    }

    private TextField Focus(bool masked)
    {
        var field = Show(new TextField(new Surface(Color.White, 0), new TextStyle(30, Color.Black)) { IsMasked = masked }.Sized(400, 60));
        Click(Stage.Size / 2);
        return field;
    }
}
