namespace Hatchvale.Game.Monsters.Gallery;

/// <summary>How a gallery is described, in the list and on its own panel alike.</summary>
internal static class GalleryLook
{
    public static string NotActivated => $"<color=red>{Localization.Get("not_activated").ToLowerInvariant()}</color>";

    public static ELEMENT ElementOf(int gid) => (ELEMENT)(gid + 1);

    public static RARITY RarityOf(int gid) => (RARITY)Math.Max(0, PlayerData.Instance.GetGalleryRarity(gid));
}
