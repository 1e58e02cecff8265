/*
 * Covers markup, the typewriter, localization and preferences, each through its public calls. The
 * last two tests depend on engine state outside the scene: the chosen language, and a preferences
 * file that is read again after StartEngine.
 */
using Hatchvale.Engine.Storage;
using Hatchvale.Engine.Text;
using Hatchvale.Engine.Widgets;
using Hatchvale.Harness;

namespace Hatchvale.Engine.Tests.Text;

public class TextTests : StageTest
{
    [Fact]
    public void Tags_nest_and_may_stay_open()
    {
        var green = Color.Hex(0x00FF00);

        // Closing the colour leaves the size and bold opened after it in force, and "<3" is kept
        // as text because it is no tag.
        Assert.Equal(
            [new TextSpan("a"), new TextSpan("b", green), new TextSpan("c", green, Size: 40, Bold: true), new TextSpan("d <3", Size: 40, Bold: true)],
            Markup.Parse("a<color=#0f0>b<size=40><b>c</color>d <3"));
    }

    [Fact]
    public void Escaped_text_reads_as_it_was_written() => Assert.Equal("<size=900>Big</b>", Markup.Strip(Markup.Escape("<size=900>Big</b>")));

    [Fact]
    public void A_typewriter_spells_out_letters_not_tags_and_a_skip_shows_them_all()
    {
        var label = Show(new Typewriter(new TextStyle(30, Color.Black)).Sized(800, 100));
        label.Type("<b>Hello</b> <color=#f00>there</color>");

        Advance(0.1f);
        // Without its tags the text has eleven characters, so about half are out by now. The -1
        // makes a null, which means all are shown, fail the range.
        Assert.InRange(label.VisibleCharacters ?? -1, 4, 6);
        Advance(0.15f);
        Assert.Equal((false, null), (label.IsTyping, label.VisibleCharacters));

        label.Type("Again");
        label.Skip();
        Assert.Equal((false, null), (label.IsTyping, label.VisibleCharacters));
    }

    [Fact]
    public void A_language_falls_back_to_English_and_a_missing_key_is_a_fault()
    {
        Localization.SetLanguage("xx");
        Assert.Equal("Lv. 3", Localization.Get("lv_0", 3));

        // The call itself does not throw; the fault comes out of the next Step.
        Localization.Get("no_such_key");
        Assert.Throws<GameFaultException>(Step);
    }

    [Fact]
    public void Preferences_survive_a_restart_and_damaged_ones_give_the_defaults()
    {
        Preferences.SetFloat("volume", 0.25f);
        StartEngine();
        Assert.Equal(0.25f, Preferences.GetFloat("volume"));

        // JSON cut off in mid-value. The answer must be the default of 1, not the 0.25 saved
        // before.
        File.WriteAllText(DataFolder.PathOf("preferences.json"), "{\"volume\": ");
        StartEngine();
        Assert.Equal(1, Preferences.GetFloat("volume", 1));
    }
}
