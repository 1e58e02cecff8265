namespace Hatchvale.Game.Theme;

/// <summary>The game's colours, by role.</summary>
public static class Palette
{
    public static readonly Color Ink = Color.Hex(0x1B1740);
    public static readonly Color Well = Color.Hex(0x120F2E);
    public static readonly Color Paper = Color.Hex(0xFFF7E6);
    public static readonly Color Text = Color.White;
    public static readonly Color MutedText = Color.Hex(0xC4BEEA);
    public static readonly Color Highlight = Color.Hex(0xFFD75E);
    public static readonly Color Good = Color.Hex(0x8DF05A);
    public static readonly Color Bad = Color.Hex(0xFF7A6B);

    /// <summary>What lies between a popup and the screen behind it.</summary>
    public static readonly Color Dim = Well.WithAlpha(0.72f);

    /// <summary>What calms a busy painting behind panels.</summary>
    public static readonly Color Shade = Well.WithAlpha(0.4f);

    /// <summary>The tint of something used up, locked or not chosen.</summary>
    public static readonly Color Faded = Color.Hex(0x8A86A8);

    public static readonly Gradient Panel = Gradient.Hex(0x3D3786, 0x262157);
    public static readonly Gradient Card = Gradient.Hex(0x5B54B4, 0x433C92);
    public static readonly Gradient Gold = Gradient.Hex(0xFFD75E, 0xF6A623);
    public static readonly Gradient Confirm = Gradient.Hex(0x5FE0A4, 0x23A06F);
    public static readonly Gradient Danger = Gradient.Hex(0xFF7A6B, 0xD93A3A);
    public static readonly Gradient Neutral = Gradient.Hex(0xB9B3D6, 0x847CAB);
    public static readonly Gradient Health = Gradient.Hex(0x8DF05A, 0x35B13C);
    public static readonly Gradient Wound = Gradient.Hex(0xFF8A5C, 0xFF4F45);
    public static readonly Gradient Mana = Gradient.Hex(0x63D2FF, 0x2B7BE8);
    public static readonly Gradient Royal = Gradient.Hex(0xB58CFF, 0x7B4BE0);

    private static readonly int[] Elements =
    [
        0x9A93BD, 0x9BBF2E, 0x5B4A8A, 0xB9813F, 0xF5C518, 0xF58FD0, 0xF0512B, 0x7FB8F0,
        0x45B649, 0x62D6E8, 0x8A9BB0, 0xA24FD0, 0xF0568F, 0x2F86EB, 0xC9462F, 0x5A5FE0,
    ];

    private static readonly int[] Rarities = [0x9A9A9A, 0x34E962, 0x34D4FD, 0xFEFF4A, 0xDE28FF, 0xFF15B6, 0xFF5500, 0xFFB800];

    /// <summary>Gold, silver or bronze.</summary>
    public static Color OfMedal(int place) => Color.Hex(place switch { 1 => 0xF6A623, 2 => 0x9DB4D6, _ => 0xD0703A });

    public static Color Of(ELEMENT element) => Color.Hex(Elements[Math.Clamp((int)element, 0, Elements.Length - 1)]);

    public static Color Of(RARITY rarity) => Color.Hex(Rarities[Math.Clamp((int)rarity, 0, Rarities.Length - 1)]);

    /// <summary>A rarity's colour for words on a dark panel.</summary>
    public static Gradient Lettering(RARITY rarity) => rarity == RARITY.COMMON ? Text : Lit(Of(rarity).Lighter(0.2f));

    /// <summary>The light that an egg gives off.</summary>
    public static Color Of(EGG_TYPE egg) => egg == EGG_TYPE.EVENT ? Confirm.Top : Of((RARITY)egg).Lighter(0.25f);

    /// <summary>A colour lit from above, like the named gradients.</summary>
    public static Gradient Lit(Color color) => new(color.Lighter(0.28f), color.Darker(0.08f));
}
