/*
 * Shows a grid of languages and loads the texts of the one tapped straight away, so the OK button
 * only closes the window. Build keeps the buttons in a list, and MarkCurrent recolours them on
 * Show and after each choice.
 */
using Hatchvale.Game.Core.Languages;

namespace Hatchvale.Game.Shell.Settings;

/// <summary>The language picker of the very first launch.</summary>
public sealed class PanelSelectLanguage : SingletonPopup<PanelSelectLanguage>
{
    private readonly List<ChunkyButton> buttons = [];

    public void Show()
    {
        MarkCurrent();
        Open();
    }

    protected override Node Build()
    {
        // Filled before the window is made, because the grid below takes its copy of the list at
        // that moment.
        buttons.AddRange(DataManager.GetLanguageList().Select(language =>
            Buttons.With(Palette.Card, new LanguageLabel(language), () => OnLanguageChange(language.languageID))
                .Anchored(Anchor.Fill).Named(language.systemLanguage)));
        return new Window("language", onClose: Hide)
        {
            new Column(Space.Medium)
            {
                Panels.Well().Padded(Space.Medium).Holding(new Grid(columns: 3, Space.Small) { CentersLastRow = true }.Holding([.. buttons])),
                Buttons.Main("ok", Hide),
            },
        }.Wide(1240);
    }

    private void OnLanguageChange(LANGUAGE_ID language)
    {
        DataManager.LoadGameText(language);
        MarkCurrent();
    }

    private void MarkCurrent()
    {
        // Matches list position to enum value, so GetLanguageList must follow the order of
        // LANGUAGE_ID.
        foreach (var (index, button) in buttons.Index())
            button.Tone = index == (int)DataManager.GetCurrentLanguage() ? Palette.Confirm : Palette.Card;
    }
}
