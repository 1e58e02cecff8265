namespace Hatchvale.Game.Economy.Shop;

/// <summary>The day's limited offer: three stones and a pack of cells.</summary>
public sealed class DailyOfferData
{
    /// <summary>The device's copy of the offer, which replaces the record's at start-up.</summary>
    public const string PreferenceKey = "daily_data";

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
}
