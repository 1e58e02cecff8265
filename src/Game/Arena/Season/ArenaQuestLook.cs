/*
 * Turns a quest type into its title and picture, mostly by arithmetic on enum positions. Types are
 * handled as ranges, and the offset from a range's first member picks the matching element, status
 * or entry of Keys. The order of AreanaAchievementType must therefore stay in step with ELEMENT,
 * STATUS and Keys, or quests get the wrong name or icon.
 */
using static Hatchvale.Game.Arena.Season.AreanaAchievementType;

namespace Hatchvale.Game.Arena.Season;

/// <summary>What each arena quest is called, and its picture.</summary>
public static class ArenaQuestLook
{
    /// <summary>The ends of the name keys, from <see cref="BATTLE_ADVANTAGE_BLOCK"/> on.</summary>
    private static readonly string[] Keys =
    [
        "ad_block", "ad_less_eff", "cause_sup_eff", "cause_sup_break", "cause_crit",
        "cause_poi", "cause_burn", "cause_blee", "cause_para", "cause_slee", "cause_froz", "cause_curs", "cause_sile", "cause_taun",
        "cause_brok", "cause_sensi", "cause_weak", "cause_dum", "cause_slo", "cause_blin", "cause_blun", "cause_sti", "cause_ele",
        "heal", "mana", "guard", "fortify", "ench", "pum", "enli", "quick", "hawke", "dire", "bla", "charup",
    ];

    public static string Title(AreanaAchievementType type, int level) => Localization.Get("achie_quest_level", Name(type), level);

    /// <summary>
    /// A status quest takes the icon at the same offset in STATUS: two places after BATTLE_HEAL
    /// gives STATUS.HEAL + 2. BATTLE_WIN has no case of its own and gets the crown.
    /// </summary>
    public static Picture Icon(AreanaAchievementType type) => type switch
    {
        >= BATTLE_WIN_WITH_BUG and <= BATTLE_WIN_AGAINST_DRAGON => Icons.Of(ElementOf(type)),
        BATTLE_ADVANTAGE_BLOCK => Icons.Stat("armor"),
        BATTLE_ADVANTAGE_LESS_EFFECTIVE => Icons.Stat("resist"),
        BATTLE_CAUSE_SUPER_EFFECTIVE => Icons.Ui("power"),
        BATTLE_CAUSE_BREAK => Icons.Ui("swords"),
        BATTLE_CAUSE_CRIT => Icons.Stat("critical"),
        >= BATTLE_CAUSE_POISON and <= BATTLE_CAUSE_ELECTROCUTED => Icons.Of(STATUS.POISON + (type - BATTLE_CAUSE_POISON)),
        >= BATTLE_HEAL and <= BATTLE_CHARGED_UP => Icons.Of(STATUS.HEAL + (type - BATTLE_HEAL)),
        _ => Icons.Ui("crown"),
    };

    /// <summary>
    /// Keys starts at BATTLE_ADVANTAGE_BLOCK, so that type reads index 0 and looks up
    /// "achie_quest_ad_block".
    /// </summary>
    private static string Name(AreanaAchievementType type) => type switch
    {
        BATTLE_WIN => Localization.Get("achie_quest_win"),
        >= BATTLE_WIN_WITH_BUG and <= BATTLE_WIN_WITH_DRAGON => Localization.Get("achie_quest_win_element", ElementName(type)),
        >= BATTLE_WIN_AGAINST_BUG and <= BATTLE_WIN_AGAINST_DRAGON => Localization.Get("achie_quest_win_against_element", ElementName(type)),
        >= BATTLE_ADVANTAGE_BLOCK and <= BATTLE_CHARGED_UP => Localization.Get($"achie_quest_{Keys[type - BATTLE_ADVANTAGE_BLOCK]}"),
        _ => "",
    };

    /// <summary>
    /// Measures from the first member of the type's own family, so BATTLE_WIN_WITH_BUG + 3 and
    /// BATTLE_WIN_AGAINST_BUG + 3 both give ELEMENT.BUG + 3. Only types of those two families make
    /// sense here; the callers' ranges ensure that.
    /// </summary>
    private static ELEMENT ElementOf(AreanaAchievementType type) =>
        ELEMENT.BUG + (type - (type < BATTLE_WIN_AGAINST_BUG ? BATTLE_WIN_WITH_BUG : BATTLE_WIN_AGAINST_BUG));

    private static string ElementName(AreanaAchievementType type) => Localization.Get($"type_{(int)ElementOf(type)}");
}
