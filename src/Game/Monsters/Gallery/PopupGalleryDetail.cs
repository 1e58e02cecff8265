using Hatchvale.Game.Core.Saving;
using Hatchvale.Game.Shell.Rewards;

namespace Hatchvale.Game.Monsters.Gallery;

/// <summary>The gallery on show: its slots, its bonuses with their locks, and the ways to re-roll and to equip it.</summary>
internal sealed partial class PopupGalleryDetail : Panel
{
    private const float RollSeconds = 0.4f;

    private int id;

    private static PlayerData Player => PlayerData.Instance;

    private int FinalCost => GalleryBonuses.Price(id, bonuses.Count(row => row.IsOn));

    public void Show(int gid)
    {
        id = gid;
        var (config, gallery, rarity) = (GameData.gallery[gid], Player.GetGallery(gid), GalleryLook.RarityOf(gid));
        var name = Localization.Get(config.des);
        title.Text = gallery.IsComplete
            ? $"[{ItemCatalogue.NameOf(rarity).ToUpperInvariant()}] {name}"
            : $"{name} {GalleryLook.NotActivated}";
        title.Colored(Palette.Lettering(rarity));
        btnEquip.Enabled = gallery is { IsComplete: true, e: false };
        btnEquip.Caption?.Localize(gallery.e ? "equipped" : "equip");

        slots.Refill(config.mons.Select((species, cid) => new UIItemGalleryChild(gid, cid, GameData.Species(species))));
        limits.Refill(config.statByRarity.Select((limit, each) => Limit((RARITY)each, limit, isCurrent: each == gallery.Rarity)));
        Array.ForEach(bonuses, row => row.IsOn = false);
        OnToggleChange();
        UpdateUIStat();
    }

    private void OnToggleChange()
    {
        cost.Show(ITEM.SEALING_CHARM, FinalCost);
        btnReset.Enabled = FinalCost > 0;
    }

    private void UpdateUIStat()
    {
        GalleryBonuses.Cap(id);
        Player.Save(checkCooldown: true, pushCloud: true);
        Array.ForEach(bonuses, row => row.Show(id));
    }

    private void ResetSeal()
    {
        var roll = SavedRoll.Begin();
        if (!UIManager.Instance.TryPay(new Item(ITEM.SEALING_CHARM, FinalCost)))
            return;
        GalleryBonuses.RandomAll(id, [.. bonuses.Select(row => row.IsOn)]);

        // A double tap would pay again and roll over values that nobody has seen.
        btnReset.Interactable = false;
        this.Run(IRevealRoll(roll));
    }

    // The roll is saved as it is made, and shown once that save is on disk, so that a crash cannot offer it again.
    private IEnumerator<Wait> IRevealRoll(SavedRoll roll)
    {
        yield return roll.Landed;
        if (!roll.IsKept())
            yield break;
        UpdateUIStat();

        // Over the sealed monsters, where it leaves the rolled values in sight.
        UIManager.Instance.ShowPowerup(over: sealedWell);
        foreach (var row in bonuses.Where(row => !row.IsOn))
            row.FlashFor(RollSeconds);
        yield return Wait.Seconds(RollSeconds);
        btnReset.Interactable = true;
    }

    private void EquipGallery()
    {
        Player.EquipGallery(id);
        EventManager.TriggerEvent(EventNames.GalleryDataChange);
    }
}
