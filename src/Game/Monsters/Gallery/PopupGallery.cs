/*
 * Joins the list of galleries to the detail panel and keeps both on the same selection. Show opens
 * the hall, hands out the first-visit gift and then calls Init, which updates the gallery data and
 * selects curDex again. A tap on a row goes straight to OnSelect. Init also runs when gallery data
 * changes or a popup closes, so it must bear being repeated.
 */
using Hatchvale.Game.Shell.Hud;

namespace Hatchvale.Game.Monsters.Gallery;

/// <summary>The gallery hall: the list of galleries beside the one on show.</summary>
public sealed class PopupGallery : SingletonPopup<PopupGallery>
{
    public const int WelcomeCharms = 100;

    private const string VisitedKey = "firsttimeopengallery";

    private readonly PopupGalleryDetail pgd = new();
    private readonly UIItemGallery[] mListGallery;
    private int curDex;

    /// <summary>
    /// Rows are made in the order of the configured galleries, so a row's position equals its gid;
    /// OnSelect relies on that to find the selected one.
    /// </summary>
    public PopupGallery() =>
        mListGallery = [.. GameData.gallery.Select((_, gid) => new UIItemGallery(gid, () => OnSelect(gid)))];

    protected override bool Springs => false;

    public void Show()
    {
        Open();
        WelcomeOnce();
        Init();
    }

    protected override Node Build()
    {
        EventManager.StartListening(this, EventNames.GalleryDataChange, Init);
        PopupManagerNol.Instance.EvtPopupClose.Subscribe(this, _ => Init());
        return new Node
        {
            new Backdrop("backdrops/gallery"),
            new Box(Palette.Shade),
            new Row(Space.Medium)
            {
                Panels.Main().Padded(Space.Tiny).Wide(520).Holding(new ScrollView { new Column(Space.Tiny) { mListGallery } }.Padded(Space.Small)),
                pgd.Grow(),
            }.Sized(1856, 920).Spaced(new Insets(Top: ScreenHeader.StandardHeight, Bottom: Space.Large)),
            new ScreenHeader("home_gallery", Hide) { new HUD(ITEM.SEALING_CHARM) },
        };
    }

    private static void WelcomeOnce()
    {
        if (Preferences.GetInt(VisitedKey) != 0)
            return;
        Preferences.SetInt(VisitedKey, 1);
        Item[] gift = [new(ITEM.SEALING_CHARM, WelcomeCharms)];
        PlayerData.Instance.AddItems(gift);

        // Unthrottled: the device has already noted the visit, so a dropped save would lose the gift for good.
        PlayerData.Instance.Save(checkCooldown: false, pushCloud: true);
        UIManager.Instance.ShowRewardCustom(gift, Localization.Get("temple_gift_title"), Localization.Get("temple_gift_des"));
    }

    /// <summary>
    /// Keeps the current selection, but going through OnSelect shows the detail panel anew, which
    /// clears the locks on its bonuses.
    /// </summary>
    private void Init()
    {
        PlayerData.Instance.UpdateGalleryData();
        OnSelect(curDex);
    }

    private void OnSelect(int gid)
    {
        curDex = gid;
        // Goes over the whole list, since the row selected before has to lose its mark as well.
        foreach (var (index, row) in mListGallery.Index())
            row.Refresh(isSelected: index == gid);
        pgd.Show(gid);
    }
}
