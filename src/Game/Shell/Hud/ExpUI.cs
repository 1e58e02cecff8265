namespace Hatchvale.Game.Shell.Hud;

/// <summary>The player's level, with the bar towards the next one.</summary>
public sealed class ExpUI : Row
{
    /// <summary>The room left of the bar, which the VIP bar beneath it keeps too.</summary>
    public const float LeadWidth = 76;

    private readonly Label level = Labels.Tag().Colored(Palette.Gold).Wide(LeadWidth);
    private readonly Bar expBar = new(Palette.Health, height: 32);

    public ExpUI() : base(Space.Tiny)
    {
        Add([level, expBar.Grow()]);
        PlayerData.Instance.ExpChanged.Subscribe(this, _ => Refresh(seconds: 0.2f));
        PlayerData.Replaced.Subscribe(this, () => Refresh(seconds: 0));
        Refresh(seconds: 0);
    }

    private void Refresh(float seconds)
    {
        var (gathered, needed) = (PlayerData.Instance.GetItemQuantity(ITEM.EXP), Math.Max(1, GameData.GetCurrentMaxExp()));
        var share = Math.Clamp((float)gathered / needed, 0, 1);
        level.Text = $"Lv.{PlayerData.Instance.GetLevel()}";

        // Whole numbers, cut down: a float share would read 159 of 300 as 52%.
        expBar.Caption.Text = $"{Math.Clamp(gathered * 100L / needed, 0, 100)}%";
        expBar.FillTo(share, seconds);
    }
}
