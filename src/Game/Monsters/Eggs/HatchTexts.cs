using Hatchvale.Game.Shell.Rewards;

namespace Hatchvale.Game.Monsters.Eggs;

/// <summary>The names that the egg screens share.</summary>
internal static class HatchTexts
{
    // Paler than the frames' colours, to be read on a dark stage.
    private static readonly int[] RarityColors = [0xFFFFFF, 0x66FD74, 0x92FEFF, 0xF6F065, 0xEA88FF, 0xFF60A8, 0xFF4240, 0xFFD923];

    public static string Rarity(RARITY rarity) => Markup.Colored(ItemCatalogue.NameOf(rarity), Color.Hex(RarityColors[(int)rarity]));

    public static string EggName(EGG_TYPE kind) => ItemCatalogue.GetUIItemData(Item.Egg(kind)).titleName;
}
