namespace Hatchvale.Game.Core.Languages;

/// <summary>The languages on offer. The number is what the device remembers.</summary>
public enum LANGUAGE_ID
{
    EN,
    FR,
    GR,
    IT,
    ES,
    PT,
    RU,
    VN,
    KO,
    JA,
    ARA,
}
