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
        Assert.Equal("a😀b😀", field.Text);

        Keyboard.Press(Key.Backspace);
        Keyboard.Press(Key.Left);
        Keyboard.Press(Key.Left, shift: true);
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

        Assert.Equal(("••••••", ""), (field.ShownText, Device.Clipboard));
    }

    private TextField Focus(bool masked)
    {
        var field = Show(new TextField(new Surface(Color.White, 0), new TextStyle(30, Color.Black)) { IsMasked = masked }.Sized(400, 60));
        Click(Stage.Size / 2);
        return field;
    }
}
