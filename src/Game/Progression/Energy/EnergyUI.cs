using Hatchvale.Game.Shell.Hud;

namespace Hatchvale.Game.Progression.Energy;

/// <summary>The energy bar, with the time to the next point beneath it. While it is not full, a tap offers a refill.</summary>
public sealed class EnergyUI : CounterPill
{
    private readonly CountdownText energyCd = new();

    public EnergyUI() : base(Icons.Of(ITEM.ENERGY), OpenEnergyPopup)
    {
        Name = "energy";
        Add(energyCd.Anchored(Anchor.Bottom).Nudged(0, Space.Large));
        EnergyManager.Instance.EnergyChanged.Subscribe(this, HandleEnergyChanged);
        HandleEnergyChanged();
    }

    private static bool IsFull => EnergyManager.Instance.energy >= GameData.GetCurrentMaxEnergy();

    /// <summary>Lets a spent amount drop from the bar.</summary>
    public void ShowEff(int amount) =>
        Add(new FloatingText($"-{amount}", TextStyles.Title with { Fill = Palette.Danger }, new Vector2(0, 200)).At(Size / 2));

    private static void OpenEnergyPopup()
    {
        if (!IsFull)
            EnergyPopup.Instance.Show();
    }

    private void HandleEnergyChanged()
    {
        var (energy, max) = (EnergyManager.Instance.energy, GameData.GetCurrentMaxEnergy());
        Figure.Text = $"{Math.Max(0, energy)}/{max}";
        Track.FillTo((float)energy / max);
        Plus.Active = !IsFull;
        if (IsFull)
            energyCd.Stop();
        else
            energyCd.Init(EnergyManager.Instance.timeToRegenEnergy);
    }
}
