/*
 * Fades a box in around one line of text and out again, and hands the caller a wait to pace the
 * playback by.
 */
namespace Hatchvale.Game.Battle.Screen;

/// <summary>The battle log: one line at a time, along the bottom of the screen.</summary>
public sealed class DialogBox : Panel
{
    private const float BoxWidth = 1400;
    private const float BoxHeight = 136;
    private const float FadeSeconds = 0.12f;

    private readonly Label text = Labels.Heading().Wrapping();

    public DialogBox() : base(Surfaces.Panel)
    {
        Opacity = 0;
        this.Sized(BoxWidth, BoxHeight).Padded(Space.Huge, Space.Small).Spaced(Space.Huge).Anchored(Anchor.Bottom).Named("log").Holding(text);
    }

    public Wait ShowText(string line, float seconds)
    {
        text.Saying(line).Punch(0.05f);
        // With seconds at 2, the fade-out starts at about 0.12 + 1.94 = 2.06, just after the
        // returned wait ends, so a line that follows directly finds the box still up.
        this.FadeTo(1, FadeSeconds).Then(() => this.FadeTo(0, FadeSeconds).Delay(seconds - FadeSeconds / 2));
        return Wait.Seconds(seconds);
    }
}
