namespace Hatchvale.Game.Progression.Energy;

/// <summary>
/// The energy that map steps and tower floors cost. It regenerates by the calendar clock up to the level's maximum;
/// refills can take it higher. It belongs to the device, not to the account.
/// </summary>
public sealed class EnergyManager : SingletonComponent<EnergyManager>
{
    public const string PreferenceKey = "energy_data";

    private const int SecondsPerPoint = Const.ENERGY_RECHARGE_TIME;
    private const string CountdownTag = "regen_energy";

    private DateTime nextPointAt;

    public int energy { get; private set; }

    /// <summary>When the energy will be full again; the earliest date after a refill has filled it.</summary>
    public DateTime timeToMaxEnergy { get; private set; }

    /// <summary>The whole seconds left until the next point.</summary>
    public TimeSpan timeToRegenEnergy => TimeSpan.FromSeconds(Math.Max(0, (long)(nextPointAt - Clock.Now).TotalSeconds));

    public Signal EnergyChanged { get; } = new();

    private static int Max => GameData.GetCurrentMaxEnergy();

    public void Init()
    {
        var data = RecordJson.FromJson<EnergyData>(Preferences.GetString(PreferenceKey)) ?? new EnergyData();
        energy = data.energy;
        timeToMaxEnergy = DateText.Parse(data.timeToMaxEnergyString) ?? DateTime.MinValue;
        CalculateEnergy();
    }

    /// <summary>Brings the energy up to date with the clock.</summary>
    public void CalculateEnergy()
    {
        this.Cancel(CountdownTag);
        var secondsToFull = (timeToMaxEnergy - Clock.Now).TotalSeconds;
        if (secondsToFull <= 0)
        {
            energy = Math.Max(energy, Max);
            nextPointAt = DateTime.MinValue;
        }
        else
        {
            var missing = (int)Math.Ceiling(secondsToFull / SecondsPerPoint);
            energy = Max - missing;
            nextPointAt = timeToMaxEnergy - TimeFor(missing - 1);
            this.Run(Countdown(), CountdownTag);
        }

        EnergyChanged.Raise();
    }

    /// <summary>Never refuses: compare <see cref="energy"/> with the cost first.</summary>
    public void ConsumeEnergy(int amount)
    {
        if (energy < Max && timeToMaxEnergy > Clock.Now)
            timeToMaxEnergy += TimeFor(amount);
        else
            SetEnergy(Math.Max(energy, Max) - amount);
        CalculateEnergy();
        GlobalEventManager.Instance.consumeEnergy.Raise(amount);
        Save();
    }

    /// <summary>Adds points, above the maximum if need be. Progress towards the next point is kept.</summary>
    public void AddEnergy(int amount)
    {
        if (energy + amount < Max && timeToMaxEnergy > Clock.Now)
            timeToMaxEnergy -= TimeFor(amount);
        else
            SetEnergy(energy + amount);
        CalculateEnergy();
        Save();
    }

    public void SetFullEnergy()
    {
        timeToMaxEnergy = DateTime.MinValue;
        CalculateEnergy();
        Save();
    }

    protected override void OnCreate() => Stage.Paused.Subscribe(this, paused =>
    {
        if (!paused && PlayerData.IsLoaded)
            CalculateEnergy();
    });

    private static TimeSpan TimeFor(int points) => TimeSpan.FromSeconds((long)points * SecondsPerPoint);

    private void SetEnergy(int points) => (energy, timeToMaxEnergy) = (points, points < Max ? Clock.Now + TimeFor(Max - points) : DateTime.MinValue);

    private IEnumerator<Wait> Countdown()
    {
        do
            yield return Wait.RealSeconds(1);
        while (Clock.Now < nextPointAt);
        CalculateEnergy();
    }

    private void Save()
    {
        var data = new EnergyData { energy = energy, timeToMaxEnergyString = DateText.Moment(timeToMaxEnergy) };
        Preferences.SetString(PreferenceKey, RecordJson.ToJson(data));
    }
}
