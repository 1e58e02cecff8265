/*
 * Carries out sealing and unsealing, each paid for in charms. Both Show overloads hand Offer a
 * cost and an action that remembers the gallery and the slot, and the confirm button later runs
 * Seal or UnSeal with the chosen monster. A successful move ends in Finish, which saves and
 * announces the change.
 */
using Hatchvale.Game.Core.Saving;

namespace Hatchvale.Game.Monsters.Gallery;

/// <summary>Moves a monster from the barn into a gallery's slot, or back, once the player has ticked that they mean it.</summary>
public sealed partial class PopupConfirmSeal : SingletonPopup<PopupConfirmSeal>
{
    public const int SealingCost = 5;
    public const int UnsealingCost = 50;

    private static PlayerData Player => PlayerData.Instance;

    public void Show(List<MonsterStoredData> data, int gid, int cid) => Offer("seal", SealingCost, data, monster => Seal(monster, gid, cid));

    public void Show(List<SealedMonster> sealedData, int gid, int cid)
    {
        if (sealedData.Count > 0)
        {
            Offer("unseal", UnsealingCost, sealedData.ConvertAll(entry => entry.mon), monster => UnSeal(monster, gid, cid));
            return;
        }

        // Offer takes the first entry of its list, so an empty one has to end here with a message.
        Hide();
        NotifyPopup.Tell("unseal_missing", "opps");
    }

    private static Item Charms(int count) => new(ITEM.SEALING_CHARM, count);

    private void Seal(MonsterStoredData monster, int gid, int cid)
    {
        if (monster.level < GameData.MaxMonsterLevel && Player.IsItemEnough(Charms(SealingCost), SealingCost))
        {
            NotifyPopup.Tell("not_enough_mature", "opps");
        }
        else if (UIManager.Instance.TryPay(Charms(SealingCost)))
        {
            // The slot receives the rarity and the monster's data before the barn gives the
            // monster up, and Finish then saves these changes together.
            Player.SealMonster(gid, cid, (int)monster.rarity);
            Player.SaveSealedMonsterStoredData(gid, cid, monster);
            Player.RemoveMonster(monster);
            Finish();
        }
    }

    private void UnSeal(MonsterStoredData monster, int gid, int cid)
    {
        // Payment comes first, so a refusal leaves both the gallery and the barn as they were.
        if (!UIManager.Instance.TryPay(Charms(UnsealingCost)))
            return;
        Player.UnsealMonster(gid, cid);
        Player.RestoreSealedMonsterStoredData(gid, cid, (int)monster.rarity);
        Player.UpdateGalleryData();
        Finish();
    }

    private void Finish()
    {
        Player.Save(checkCooldown: false, pushCloud: true);
        ProfileManager.Instance.ReCalculateCP();
        // PopupGallery listens for this event and redraws its list and its detail panel from the
        // changed data.
        EventManager.TriggerEvent(EventNames.GalleryDataChange);
        Hide();
    }
}
