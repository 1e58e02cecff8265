/*
 * Draws one difficulty's state as the owner passes it to Show; the button keeps no record of being
 * open or chosen. The tap action comes from the owner too, which is expected to call Show again
 * after a choice.
 */
using Hatchvale.Game.Progression.Campaign;

namespace Hatchvale.Game.Progression.Chapters;

/// <summary>One difficulty of the centred chapter: locked, open or chosen.</summary>
public sealed class DifficultyButton : ChunkyButton
{
    private const float ButtonWidth = 280;
    private const float ChosenScale = 1.06f;

    private readonly DIFFICULTY difficulty;
    private readonly Image icon = new Image().Sized(IconSize.Medium);

    public DifficultyButton(DIFFICULTY difficulty, Action onTap) : base(Palette.Card, onTap)
    {
        (this.difficulty, Name, Width) = (difficulty, $"difficulty-{(int)difficulty}", ButtonWidth);
        Add(new Row(Space.Tiny) { icon, Labels.Amount($"difficulty_{(int)difficulty}") }.Anchored(Anchor.Center));
    }

    /// <summary>
    /// Also colours the ring around the centred chapter card, so that the ring matches the chosen
    /// button.
    /// </summary>
    public static Gradient ToneOf(DIFFICULTY difficulty) => difficulty switch
    {
        DIFFICULTY.EASY => Palette.Confirm,
        DIFFICULTY.NORMAL => Palette.Mana,
        _ => Palette.Danger,
    };

    /// <summary>
    /// A closed difficulty shows a padlock and is disabled, while tone and size depend on isChosen
    /// alone.
    /// </summary>
    public void Show(bool isOpen, bool isChosen)
    {
        (Enabled, Tone, icon.Picture) = (isOpen, isChosen ? ToneOf(difficulty) : Palette.Card, isOpen ? Icons.Of(difficulty) : Icons.Ui("lock"));
        this.ScaleTo(isChosen ? ChosenScale : 1, 0.15f, Ease.OutBack);
    }
}
