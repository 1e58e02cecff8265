/*
 * Translates the words in the move and species tables into enum values, for ReadMove and
 * ReadSpecies to use as cell parsers. Words that equal an enum member's name go through ByName;
 * those that differ are listed in a dictionary or a switch. An unknown word gives a fallback, but
 * an effect with the wrong number of pieces throws.
 */
using static Hatchvale.Game.Battle.Records.MOVE_EFFECT;

namespace Hatchvale.Game.Core.Tables;

// The words of the move and species tables. They match exactly, and an unknown word gives a fallback instead of failing.
public static partial class DataReader
{
    /// <summary>
    /// Keys are case-sensitive: "drainHp" is found, while "drainhp" gives NONE. A key written twice
    /// would not fail; the later entry would replace the earlier.
    /// </summary>
    private static readonly Dictionary<string, MOVE_EFFECT> EffectTokens = new()
    {
        ["drainHp"] = DRAIN_HEALTH,
        ["damageMp"] = DAMAGE_MANA,
        ["nullify"] = NULLIFY,
        ["poison"] = POISONED,
        ["burn"] = BURNED,
        ["bleed"] = BLEEDING,
        ["paral"] = PARALYZED,
        ["sleep"] = SLEEPING,
        ["frozen"] = FROZEN,
        ["curse"] = CURSED,
        ["silence"] = SILENCED,
        ["taunt"] = TAUNTED,
        ["broken"] = BROKEN,
        ["sensitive"] = SENSITIVE,
        ["weak"] = WEAKEN,
        ["dumb"] = DUMB,
        ["blunt"] = BLUNTED,
        ["blind"] = BLIND,
        ["slow"] = SLOWED,
        ["frostburn"] = FROSTBURN,
        ["electrocute"] = ELECTROCUTED,
        ["fatigue"] = FATIGUED,
        ["stick"] = STICKY,
        ["heal"] = HEALING,
        ["mana"] = POWERED,
        ["guard"] = GUARDED,
        ["fort"] = FORTIFIED,
        ["enchant"] = ENCHANTED,
        ["pump"] = PUMPED,
        ["enlight"] = ENLIGHTENED,
        ["quick"] = QUICKEN,
        ["hawkeye"] = HAWKEYE,
        ["dire"] = DIRE,
        ["blaze"] = BLAZING,
        ["charged"] = CHARGED_UP,
        ["parasite"] = PARASITED,
        ["infect"] = INFECTED,
        ["sober"] = SOBER,
        ["iceCloak"] = ICE_CLOAK,
        ["eField"] = ELECTRIC_FIELD,
        ["poisonCoat"] = POISON_COATED,
        ["vampirism"] = VAMPIRISM,
        ["umbra"] = UMBRA_ART,
        ["torrent"] = TORRENTIAL,
        ["lifeForce"] = LIFE_FORCE,
        ["infector"] = INFECTOR,
        ["rockArmor"] = ROCK_ARMOR,
        ["favorWind"] = FAVOR_WIND,
        ["holyBless"] = HOLY_BLESS,
        ["draStance"] = DRAGON_STANCE,
        ["sharp"] = SHARPEN,
        ["indomitable"] = INDOMITABLE,
        ["psychopath"] = PSYCHOPATH,
    };

    /// <summary>
    /// Expects the member's own name, in its own case: "FIRE" gives FIRE, but "fire" gives NORMAL.
    /// </summary>
    public static ELEMENT ParseElement(string token) => ByName(token, ELEMENT.NORMAL);

    public static MOVE_TYPE ParseMoveType(string token) => ByName(token, MOVE_TYPE.NONE);

    /// <summary>
    /// An empty or unknown word makes the move a STATUS one.
    /// </summary>
    public static ATTACK_TYPE ParseAttackType(string token) => ByName(token, ATTACK_TYPE.STATUS);

    /// <summary>
    /// Spelt out because the words differ from the members: "special" means MAGIC. Anything else,
    /// an empty cell included, is TRUE.
    /// </summary>
    public static DAMAGE_TYPE ParseDamageType(string token) => token switch
    {
        "physic" => DAMAGE_TYPE.PHYSIC,
        "special" => DAMAGE_TYPE.MAGIC,
        _ => DAMAGE_TYPE.TRUE,
    };

    /// <summary>
    /// ALL has no word of its own; whatever is not one of the three words means it.
    /// </summary>
    public static MOVE_TARGET ParseMoveTarget(string token) => token switch
    {
        "self" => MOVE_TARGET.SELF,
        "opp" => MOVE_TARGET.ENEMY,
        "ally" => MOVE_TARGET.ALLY,
        _ => MOVE_TARGET.ALL,
    };

    /// <summary>
    /// An unknown kind still takes its place in a move's effect list, as NONE with its target and
    /// chance. In "burn_opp_30@pump_self_100" the kinds are BURNED, aimed at ENEMY with 30, and
    /// PUMPED, aimed at SELF with 100.
    /// </summary>
    public static MOVE_EFFECT ParseMoveEffect(string token) => EffectTokens.GetValueOrDefault(token, NONE);

    /// <summary>Reads a cell such as "burn_opp_30@pump_self_100".</summary>
    public static MoveEffectData[] ParseMoveEffectData(string text) =>
    [
        .. text.Split('@', StringSplitOptions.RemoveEmptyEntries).Select(piece => piece.Split('_') is [var effect, var target, var chance]
            ? new MoveEffectData(ParseMoveEffect(effect), ParseMoveTarget(target), TableRow.Number<int>(chance))
            : throw new FormatException("An effect is written as kind_target_chance.")),
    ];

    /// <summary>
    /// The IsDefined test lets only exact names through. Enum.Parse alone would also take numbers,
    /// so "3" would become a member instead of the fallback.
    /// </summary>
    private static T ByName<T>(string token, T fallback) where T : struct, Enum => Enum.IsDefined(typeof(T), token) ? Enum.Parse<T>(token) : fallback;
}
