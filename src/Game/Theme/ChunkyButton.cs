/*
 * Paints a tappable from a single Surface value, which DrawFace stretches over the whole size and
 * whose fill doubles as the button's Tone.
 */
namespace Hatchvale.Game.Theme;

/// <summary>The game's glossy button with a lip.</summary>
public class ChunkyButton : Tappable
{
    public const float StandardHeight = 96;
    public const float SmallHeight = 72;

    public ChunkyButton(Gradient tone, Action? action = null) : base(action)
    {
        Tone = tone;
        Height = StandardHeight;
        Anchor = Anchor.Center;
        // The lip is added at the bottom so that content centres on the face above it; changing
        // the lip later leaves this padding as it was.
        Padding = new Insets(Space.Large, Space.Tiny, Space.Large, Space.Tiny + Surface.Lip);
    }

    public Gradient Tone
    {
        get => Surface.Fill;
        // Builds a new surface and carries over only the radius, so any other customised surface
        // value has to be set again after the tone.
        set => Surface = Surfaces.Button(value) with { Radius = Surface.Radius };
    }

    public Surface Surface { get; set; } = Surfaces.Button(Palette.Neutral);

    /// <summary>The button's words, where it has any.</summary>
    public Label? Caption => Descendants().OfType<Label>().FirstOrDefault();

    protected override void DrawFace(Painter painter) => Surface.Draw(painter, new Rect(Vector2.Zero, Size));
}
