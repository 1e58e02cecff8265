/*
 * Finds pictures by turning a name, enum value or number into an art path, one folder per family,
 * through the shared Get. An Item is the exception and is looked up by GameData. ToImage and
 * ToImages then wrap pictures in nodes of a fixed size.
 */
using Hatchvale.Game.Progression.Campaign;

namespace Hatchvale.Game.Theme;

/// <summary>The pictures under <c>assets/art/icons</c>.</summary>
public static class Icons
{
    public static Picture Ui(string name) => Get("ui", name);

    public static Picture Menu(string name) => Get("menu", name);

    public static Picture Stat(string name) => Get("stats", name);

    public static Picture Move(string name) => Get("moves", name);

    public static Picture Pack(string name) => Get("packs", name);

    public static Picture Of(ITEM kind) => Get("items", kind);

    public static Picture Of(Item item) => GameData.GetSpriteItem(item);

    public static Picture Of(ELEMENT element) => Get("elements", element);

    public static Picture Of(STATUS status) => Get("statuses", status);

    /// <summary>
    /// The cast makes the path use the difficulty's number instead of its member name.
    /// </summary>
    public static Picture Of(DIFFICULTY difficulty) => Get("difficulty", (int)difficulty);

    /// <summary>
    /// Within yields a number, so these files are named by digits, and a value above DIVINE shows
    /// the DIVINE picture.
    /// </summary>
    public static Picture Of(RARITY rarity) => Get("rarity", Within(rarity));

    /// <summary>An element's emblem without its disc.</summary>
    public static Picture Glyph(ELEMENT element) => Get("element-glyphs", element);

    public static Picture Frame(RARITY rarity) => Get("frames", Within(rarity));

    public static Picture Vip(int level) => Get("vip", Math.Clamp(level, 0, 15));

    public static Picture Tier(int tier) => Get("tiers", Math.Clamp(tier, 0, 9));

    public static Picture Medal(int place) => Get("medals", place);

    /// <summary>The picture as a node of a fixed size.</summary>
    public static Image ToImage(this Picture? picture, float side = IconSize.Medium) => new Image(picture).Sized(side);

    /// <summary>
    /// Evaluated lazily: enumerating the result twice creates two sets of nodes.
    /// </summary>
    public static IEnumerable<Image> ToImages(this IEnumerable<ELEMENT> elements, float side = IconSize.Medium) =>
        elements.Select(element => Of(element).ToImage(side));

    // Another player's record can hold any number.
    private static int Within(RARITY rarity) => Math.Clamp((int)rarity, 0, (int)RARITY.DIVINE);

    /// <summary>
    /// The name is formatted as text, so an enum gives its member name and renaming a member
    /// changes the path asked for. Vip(20) is clamped to 15 and asks for icons/vip/15.
    /// </summary>
    private static Picture Get(string family, object name) => Art.Get($"icons/{family}/{name}");
}
