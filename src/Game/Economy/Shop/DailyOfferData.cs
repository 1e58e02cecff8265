namespace Hatchvale.Game.Economy.Shop;

/// <summary>The day's limited offer: three stones and a pack of cells.</summary>
public sealed class DailyOfferData
{
    /// <summary>The device's copy of the offer, which replaces the record's at start-up.</summary>
    public const string PreferenceKey = "daily_data";

    public const int StoneSlots = 3;

    private const int FirstResetCost = 100;
    private const int IncreaseCost = 10;
    private const int MaxResetTime = 99;

    /// <summary>As <see cref="DateText.Day"/> writes it.</summary>
    public string day = "";

    public ELEMENT stoneType;
    public ELEMENT stoneType2;
    public ELEMENT stoneType3;
    public bool scrollSoldout;
    public bool stoneSoldout;
    public bool stoneSoldout2;
    public bool stoneSoldout3;
    public bool cellSoldout;

    /// <summary>How often the stones were re-rolled.</summary>
    public int resetTime;

    /// <summary>Every element but the plain one, whose stone stands for all the others.</summary>
    public static ELEMENT[] StoneElements => Enum.GetValues<ELEMENT>()[1..];

    public bool CanReset => resetTime < MaxResetTime;

    /// <summary>In VIP crystals.</summary>
    public int ResetCost => FirstResetCost + IncreaseCost * resetTime;

    public static string NameOfStone(ELEMENT element) => Localization.Get($"stone_{(int)element - 1}");

    /// <summary>The record's offer, made anew if it is from an earlier day.</summary>
    public static DailyOfferData OfToday(PlayerData record)
    {
        if (record.dailyOfferData is { } current && DateText.Parse(current.day) >= Clock.Now.Date)
            return current;
        var offer = new DailyOfferData { day = DateText.Day(Clock.Now) };
        offer.DrawStones();
        return record.dailyOfferData = offer;
    }

    public ELEMENT Stone(int slot) => slot switch { 2 => stoneType3, 1 => stoneType2, _ => stoneType };

    public bool IsStoneSoldOut(int slot) => SoldOutFlag(slot);

    public void SellStone(int slot) => SoldOutFlag(slot) = true;

    /// <summary>Puts three new stones on sale. The pack of cells stays as it is.</summary>
    public void Reset()
    {
        resetTime++;
        DrawStones();
    }

    public void StoreOnDevice() => Preferences.SetString(PreferenceKey, RecordJson.ToJson(this));

    private ref bool SoldOutFlag(int slot) => ref slot == 2 ? ref stoneSoldout3 : ref slot == 1 ? ref stoneSoldout2 : ref stoneSoldout;

    private void DrawStones()
    {
        (stoneType, stoneType2, stoneType3) = (Rng.Rules.Pick(StoneElements), Rng.Rules.Pick(StoneElements), Rng.Rules.Pick(StoneElements));
        stoneSoldout = stoneSoldout2 = stoneSoldout3 = false;
    }
}
