namespace Hatchvale.Game.Core.Player;

// The galleries and the monsters sealed into them. gid is a gallery's index and cid a slot's.
public sealed partial class PlayerData
{
    public GD GetGallery(int gid) => gd[gid];

    public int GetGalleryRarity(int gid) => gd[gid].Rarity;

    public int GetGalleryRarityItemChild(int gid, int cid) => gd[gid].r[cid];

    public void SealMonster(int gid, int cid, int rarity) => gd[gid].r[cid] = rarity;

    public void UnsealMonster(int gid, int cid) => gd[gid].r[cid] = GD.EmptySlot;

    /// <summary>The unlocked monsters of species <paramref name="rid"/> that are rarer than what the slot holds.</summary>
    public List<MonsterStoredData> GetSealableMonster(int gid, int cid, int rid) =>
        [.. OwnedMonsters.Where(monster => monster.raceId == rid && (int)monster.rarity > gd[gid].r[cid] && !monster.lockSeal)];

    public void SaveSealedMonsterStoredData(int gid, int cid, MonsterStoredData mon) => sm.Add(new SealedMonster { gid = gid, cid = cid, mon = mon });

    public List<SealedMonster> GetSealedMonster(int gid, int cid) => sm.FindAll(entry => entry.gid == gid && entry.cid == cid);

    /// <summary>Returns a slot's monsters of one rarity to the barn. One that finds no room stays stored.</summary>
    public void RestoreSealedMonsterStoredData(int gid, int cid, int rarity)
    {
        foreach (var entry in GetSealedMonster(gid, cid))
        {
            if ((int)entry.mon.rarity == rarity && PutInBarn(entry.mon))
                sm.Remove(entry);
        }
    }

    public void UpdateGalleryStat(int gid, int[] stats, int[] statsRarity)
    {
        (gd[gid].s, gd[gid].sr) = (stats, statsRarity);

        // The stats were rolled: at once, so that a crash cannot offer the roll again.
        Save(checkCooldown: false, pushCloud: false);
    }

    public void EquipGallery(int gid)
    {
        gd.ForEach(gallery => gallery.e = gallery == gd[gid]);
        Save(checkCooldown: true, pushCloud: true);
    }

    /// <summary>Unequips a gallery that is no longer complete.</summary>
    public void UpdateGalleryData() => gd.ForEach(gallery => gallery.e &= gallery.IsComplete);

    public int[] GetEquipedGalleryStat() => gd.FindLast(gallery => gallery.e)?.s ?? new int[GD.BonusCount];

    /// <summary>Each stat's bonus summed over every gallery, complete or not.</summary>
    public int[] GetTotalGalleryStatArray() => [.. Enumerable.Range(0, MonsterStoredData.StatCount).Select(stat => gd.Sum(each => each.s[stat]))];

    public int GetTotalCombatPowerOfGallery()
    {
        var power = gd.Where(gallery => gallery.IsComplete).Sum(gallery => gallery.Power);
        Log.Info($"PPPPPPPPPOOOOOOOOOWWWWWWWEEEEEEEEEERRRRRRRRR = {power}");
        return power;
    }

    private void InitOrUpdateGallery() =>
        gd.AddRange(GameData.gallery.Skip(gd.Count).Select(config => new GD { r = [.. config.mons.Select(_ => GD.EmptySlot)] }));
}
