namespace Hatchvale.Game.Shell.Dialogs;

/// <summary>Opens a web page for the player, and shows its address when the machine cannot, so that it can be typed in elsewhere.</summary>
public static class WebPage
{
    public static void Open(string address)
    {
        if (Stage.Device.OpenAddress(address))
            return;
        var text = Localization.Get("address_not_opened", Markup.Escape(address));
        NotifyPopup.Instance.Show(Localization.Get("message"), text, Localization.Get("ok"), NotifyPopup.Dismiss, "", null);
    }
}
