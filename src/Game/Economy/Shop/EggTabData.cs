namespace Hatchvale.Game.Economy.Shop;

/// <summary>When the two free eggs can next be had. It belongs to the device, not to the player record.</summary>
public sealed class EggTabData
{
    private const string PreferenceKey = "egg_data";

    public string dayString = DateText.Moment(DateTime.MinValue);
    public string adsEggString = DateText.Moment(DateTime.MinValue);

    /// <summary>The daily egg's time.</summary>
    public DateTime date => DateText.Parse(dayString) ?? DateTime.MinValue;

    /// <summary>The advert egg's time.</summary>
    public DateTime adDate => DateText.Parse(adsEggString) ?? DateTime.MinValue;

    public static EggTabData Load() => RecordJson.FromJson<EggTabData>(Preferences.GetString(PreferenceKey)) ?? new EggTabData();

    public static void Change(Action<EggTabData> change)
    {
        var timers = Load();
        change(timers);
        Preferences.SetString(PreferenceKey, RecordJson.ToJson(timers));
    }
}
