namespace Hatchvale.Game.Economy.Vip;

/// <summary>One VIP level: the points that open it, and what it gives.</summary>
public sealed record VipLevel(int Number, int Points, int DailyPoints, float ExpBonus, float CurrencyBonus, int RewardGems, int RewardVouchers)
{
    public const int Top = 15;

    /// <summary>Indexed by level, 0 to <see cref="Top"/>.</summary>
    public static IReadOnlyList<VipLevel> All { get; } =
    [
        new(0, 0, 0, 1.0f, 1.0f, 0, 0),
        new(1, 100, 500, 1.1f, 1.1f, 100, 2),
        new(2, 500, 600, 1.2f, 1.1f, 200, 4),
        new(3, 1_500, 700, 1.3f, 1.1f, 500, 6),
        new(4, 4_500, 800, 1.4f, 1.2f, 1_000, 8),
        new(5, 14_500, 1_000, 1.5f, 1.2f, 2_000, 10),
        new(6, 34_500, 1_200, 1.8f, 1.2f, 3_000, 12),
        new(7, 74_500, 1_400, 1.8f, 1.4f, 4_000, 14),
        new(8, 144_500, 1_600, 1.8f, 1.4f, 5_000, 16),
        new(9, 264_500, 1_800, 1.8f, 1.4f, 7_000, 18),
        new(10, 464_500, 2_800, 1.9f, 1.6f, 9_000, 20),
        new(11, 764_500, 3_800, 1.9f, 1.6f, 12_000, 25),
        new(12, 1_214_500, 4_800, 2.0f, 1.6f, 14_000, 35),
        new(13, 1_914_500, 5_800, 2.3f, 2.0f, 16_000, 50),
        new(14, 2_914_500, 6_800, 2.4f, 2.0f, 18_000, 70),
        new(15, 4_414_500, 7_800, 2.5f, 2.0f, 20_000, 100),
    ];

    public int RankMatchTimes => Number + 1;

    public int TowerTimes => Number + 10;

    public static VipLevel For(int points) => All.LastOrDefault(level => level.Points <= points, All[0]);

    /// <summary>What reaching the level gives, as fresh items. Level 0 gives nothing.</summary>
    public List<Item> Reward() => Number == 0 ? [] :
    [
        new(ITEM.GEM, RewardGems), Item.Egg(EGG_TYPE.DEMONIC, Number), Item.Egg(EGG_TYPE.EVENT, Number), new(ITEM.REDEMPTION_VOUCHER, RewardVouchers),
    ];

    /// <summary>The quantity that a member of this level receives for a reward.</summary>
    public int WithBonus(Item item) => item.t switch
    {
        ITEM.GOLD or ITEM.GEM or ITEM.CELL => (int)(item.q * CurrencyBonus),
        ITEM.EXP => (int)(item.q * ExpBonus),
        _ => item.q,
    };
}
