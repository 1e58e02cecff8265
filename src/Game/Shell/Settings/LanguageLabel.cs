/*
 * Lays out a language's flag and name in a row.
 */
using Hatchvale.Game.Core.Languages;
using Hatchvale.Game.Shell.Profile;

namespace Hatchvale.Game.Shell.Settings;

/// <summary>A language's own name beside a flag.</summary>
internal sealed class LanguageLabel : Row
{
    /// <summary>
    /// Indexed by the numeric languageID, so the order must match LANGUAGE_ID; an ID above 10
    /// throws.
    /// </summary>
    private static readonly string[] Flags = ["gb", "fr", "de", "it", "es", "pt", "ru", "vn", "kr", "jp", "sa"];

    public LanguageLabel(LanguageInfo language) : base(Space.Small) =>
        Add([FlagManager.FlagOf(Flags[(int)language.languageID], width: 60), Labels.Amount().Saying(language.name).Left().Grow()]);
}
