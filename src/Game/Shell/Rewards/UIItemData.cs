/*
 * Holds an item's display texts and rarity, and builds its labelled lines afresh on each read,
 * while titleName and description stay as given.
 */
namespace Hatchvale.Game.Shell.Rewards;

/// <summary>How an item is presented, in the current language.</summary>
public sealed record UIItemData(string titleName, string description, RARITY rarity, string categoryKey)
{
    public string quality => $"{Localization.Get("qualities")}: {Localization.Get($"rarity{(int)rarity}")}";

    /// <summary>
    /// An item without a category gets no line, rather than a bare label.
    /// </summary>
    public string type => categoryKey.Length == 0 ? "" : $"{Localization.Get("usage_type")}: {Localization.Get(categoryKey)}";

    public Color rarityColor => Palette.Of(rarity);
}
