namespace Hatchvale.Game.Core.Languages;

/// <summary>The languages on offer, and the one that this device has chosen.</summary>
public static class DataManager
{
    private const string LanguageKey = "key_language";

    private static readonly LanguageInfo[] Languages =
    [
        new(LANGUAGE_ID.EN, "English", "en"),
        new(LANGUAGE_ID.FR, "Français", "fr"),
        new(LANGUAGE_ID.GR, "Deutsch", "de"),
        new(LANGUAGE_ID.IT, "Italiano", "it"),
        new(LANGUAGE_ID.ES, "Español", "es"),
        new(LANGUAGE_ID.PT, "Português", "pt"),
        new(LANGUAGE_ID.RU, "русский", "ru"),
        new(LANGUAGE_ID.VN, "Tiếng Việt", "vi"),
        new(LANGUAGE_ID.KO, "한국어", "ko"),
        new(LANGUAGE_ID.JA, "日本語", "ja"),
        new(LANGUAGE_ID.ARA, "عربي", "ar"),
    ];

    /// <summary>Applies the remembered language.</summary>
    public static void Init() => LoadGameText(GetCurrentLanguage());

    public static IReadOnlyList<LanguageInfo> GetLanguageList() => Languages;

    public static LANGUAGE_ID GetCurrentLanguage() =>
        (LANGUAGE_ID)Preferences.GetInt(LanguageKey) is var id && Enum.IsDefined(id) ? id : LANGUAGE_ID.EN;

    /// <summary>The language whose texts have the given code; English for any code not on offer.</summary>
    public static LANGUAGE_ID LanguageOf(string code) =>
        Array.Find(Languages, language => language.systemLanguage == code)?.languageID ?? LANGUAGE_ID.EN;

    /// <summary>Remembers a language, and switches the texts to it.</summary>
    public static void SetCurrentLanguage(LANGUAGE_ID language)
    {
        Preferences.SetInt(LanguageKey, (int)language);
        Localization.SetLanguage(Languages[(int)language].systemLanguage);
    }

    /// <summary>Sets the language, and tells what is on screen to refresh.</summary>
    public static void LoadGameText(LANGUAGE_ID language)
    {
        SetCurrentLanguage(language);
        EventManager.TriggerEvent(EventNames.UpdateText);
        EventManager.TriggerEvent(EventNames.UpdateShopInfo);
    }
}
