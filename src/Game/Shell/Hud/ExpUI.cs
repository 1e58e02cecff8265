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
        var share = Math.Clamp((float)PlayerData.Instance.GetItemQuantity(ITEM.EXP) / GameData.GetCurrentMaxExp(), 0, 1);
        level.Text = $"Lv.{PlayerData.Instance.GetLevel()}";
        expBar.Caption.Text = $"{(int)(share * 100)}%";
        expBar.FillTo(share, seconds);
    }
}
