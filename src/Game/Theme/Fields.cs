/*
 * Builds text boxes that share one paper surface: Line makes a box as tall as a small button, with
 * optional hint and masking, and Page makes a multiline one in the smaller note size.
 */
namespace Hatchvale.Game.Theme;

/// <summary>Text boxes in the game's look.</summary>
public static class Fields
{
    private static readonly Surface Face = Surfaces.Paper with { Radius = 18, OutlineWidth = 4 };

    /// <summary>
    /// The alignment goes to both the typed text and the hint, so the hint stands where the typing
    /// will appear.
    /// </summary>
    public static TextField Line(string? hintKey = null, bool masked = false, TextAlign align = TextAlign.Left) =>
        new(Face, TextStyles.OnPaper with { Align = align })
        {
            IsMasked = masked,
            Height = ChunkyButton.SmallHeight,
            Padding = new Insets(Space.Medium, Space.Tiny),
            Placeholder = Labels.OnPaper(hintKey).Colored(Palette.Faded).With(hint => hint.Style = hint.Style with { Align = align }),
        };

    public static TextField Page() =>
        new(Face, TextStyles.OnPaper with { Size = TextStyles.Note.Size, Align = TextAlign.Left }) { IsMultiline = true, Padding = Space.Medium };
}
