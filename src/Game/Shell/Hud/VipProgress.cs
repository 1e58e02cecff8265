namespace Hatchvale.Game.Shell.Hud;

/// <summary>The player's VIP badge, grey until they are a member, with the bar towards the next VIP level.</summary>
public sealed class VipProgress : Row
{
    private readonly Image badge = new Image().Sized(IconSize.Medium);
    private readonly Bar bar = new(Palette.Royal, height: 32);

    public VipProgress() : base(Space.Tiny)
    {
        Add([new Node { badge }.Wide(ExpUI.LeadWidth), bar.Grow()]);
        EventManager.StartListening(this, EventNames.VipUpdate, Refresh);
        EventManager.StartListening(this, EventNames.LoginSuccess, Refresh);
        Refresh();
    }

    private void Refresh()
    {
        var wallet = PlayerData.Instance.vd;
        (badge.Picture, badge.Greyscale) = (Icons.Vip(wallet.GetVIPLevel()), !wallet.iv);
        bar.Caption.Text = wallet.GetVIPCurrentProcessString();
        bar.FillTo(wallet.GetVIPCurrentProcessFloat());
    }
}
