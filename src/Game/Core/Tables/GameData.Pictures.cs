using Hatchvale.Engine.Animation;

namespace Hatchvale.Game.Core.Tables;

// Where the pictures of monsters and items are found.
public static partial class GameData
{
    private const int SkinsPerSpecies = 100;

    /// <summary>An id that is no species, which another player's record may hold, gets the first one's rig.</summary>
    public static Rig GetMonsterRig(int id) => Rig.Get($"monsters/{(IsSpecies(id) ? id : 0)}");

    public static Picture GetMonsterAvatar(int id, int skin = 0) => GetMonsterRig(id).Portrait(GetSkin(skin));

    public static Picture GetSpriteItem(Item item) => item switch
    {
        ItemTreasure chest => ItemIcon(item, chest.gt),
        { t: ITEM.SKIN } => GetMonsterAvatar((int)item.skt / SkinsPerSpecies, (int)item.skt % SkinsPerSpecies),
        { t: ITEM.STONE } => ItemIcon(item, item.st),
        { t: ITEM.EGG } => ItemIcon(item, item.et),
        { t: ITEM.FRUIT } => ItemIcon(item, item.ft),
        { t: ITEM.RARITY_ORB or ITEM.RELIC } => ItemIcon(item, item.gst),
        _ => Icons.Of(item.t),
    };

    public static void SetMonsterAnim(int id, int skin, Skeleton view)
    {
        view.Load(GetMonsterRig(id).Name);
        view.Skin = GetSkin(skin);
    }

    private static Picture ItemIcon(Item item, object variety) => Art.Get($"icons/items/{item.t}_{variety}");
}
