namespace Hatchvale.Game.Economy.Shop;

/// <summary>Something that the shop gives away every few hours, in an amount that grows with the player. Its timer belongs to the device.</summary>
public sealed record FreeGift(ITEM Kind, string PreferenceKey, TimeSpan Interval, int BaseAmount, int AmountPerLevel)
{
    public static readonly FreeGift Gold = new(ITEM.GOLD, "gold_cd", TimeSpan.FromHours(2), BaseAmount: 200, AmountPerLevel: 50);
    public static readonly FreeGift Cells = new(ITEM.CELL, "cell_cd", TimeSpan.FromHours(3), BaseAmount: 45, AmountPerLevel: 5);

    public Item Item => new(Kind, BaseAmount + AmountPerLevel * PlayerData.Instance.GetLevel());

    public DateTime ReadyAt => DateText.Parse(Preferences.GetString(PreferenceKey)) + Interval ?? DateTime.MinValue;

    public bool IsReady => Clock.Now >= ReadyAt;

    public void Claim()
    {
        Preferences.SetString(PreferenceKey, DateText.Moment(Clock.Now));
        ShopCounter.Deliver(Item);
    }
}
