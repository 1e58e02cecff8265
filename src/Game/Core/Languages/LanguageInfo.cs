namespace Hatchvale.Game.Core.Languages;

/// <summary>A language on offer: its own name for itself, and the ISO code that names its folder of texts.</summary>
public sealed record LanguageInfo(LANGUAGE_ID languageID, string name, string systemLanguage);
