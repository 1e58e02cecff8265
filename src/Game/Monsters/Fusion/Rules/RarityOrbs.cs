namespace Hatchvale.Game.Monsters.Fusion.Rules;

/// <summary>The two kinds of orb: each is won from a monster of one top rarity, and raises another monster to it.</summary>
public static class RarityOrbs
{
    public const uint Demonic = 1;
    public const uint Divine = 2;

    public static uint SubTypeOf(RARITY rarity) => rarity == RARITY.DEMONIC ? Demonic : Divine;

    public static RARITY RarityOf(Item orb) => orb.gst == Demonic ? RARITY.DEMONIC : RARITY.DIVINE;
}
