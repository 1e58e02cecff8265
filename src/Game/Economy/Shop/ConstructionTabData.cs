namespace Hatchvale.Game.Economy.Shop;

/// <summary>What has been built through the shop on this device.</summary>
public sealed class ConstructionTabData
{
    private const string PreferenceKey = "construct_data";

    public int barnExpandTime;
    public bool hasTrainingGround;
    public bool hasBreedHouse;

    public static ConstructionTabData Load() => RecordJson.FromJson<ConstructionTabData>(Preferences.GetString(PreferenceKey)) ?? new();

    public void Store() => Preferences.SetString(PreferenceKey, RecordJson.ToJson(this));
}
