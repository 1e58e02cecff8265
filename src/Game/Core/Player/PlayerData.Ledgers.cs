/*
 * Keeps the record's counters and claim marks in saved fields of PlayerData. Tallies kept per kind
 * (eggs, purchases, item totals) go through Entry, which finds or adds the row that the caller
 * then changes in place. Starter packs are flags in an array, gift codes a list of claimed
 * strings. Nothing here saves, so a change reaches the disk only with a later Save.
 */
namespace Hatchvale.Game.Core.Player;

// The tallies of eggs, purchases, gift codes and plays.
public sealed partial class PlayerData
{
    public void AddOpenEgg(EGG_TYPE egg, RARITY rarity)
    {
        var entry = Entry(oe, each => each.type == egg, new OE { type = egg });
        entry.time++;
        if (rarity > entry.ra)
            entry.ra = rarity;
    }

    public int GetOpenEggBonusChance(EGG_TYPE egg) => egg switch
    {
        EGG_TYPE.DEMONIC => dmbc,
        EGG_TYPE.DIVINE => dvbc,
        EGG_TYPE.EVENT => ebc,
        _ => 0,
    };

    public void SetOpenEggBonus(EGG_TYPE egg, int bonus)
    {
        if (egg == EGG_TYPE.DEMONIC)
            dmbc = bonus;
        else if (egg == EGG_TYPE.DIVINE)
            dvbc = bonus;
        else if (egg == EGG_TYPE.EVENT)
            ebc = bonus;
    }

    public void AddPurchasedPackage(string id) => Entry(lpp, each => each.productId == id, new IPS { productId = id }).times++;

    /// <param name="id">The pack's number, from 1.</param>
    public void SetClaimedStarterPack(int id)
    {
        // Ignores a number outside the array; pack 1 sets stp[0].
        if (id >= 1 && id <= stp.Length)
            stp[id - 1] = true;
    }

    /// <param name="id">The pack's number, from 1.</param>
    public bool GetStarterPackStatus(int id) => stp.ElementAtOrDefault(id - 1);

    /// <summary>
    /// Tells apart the two meanings of 0 from GetCurrentStarterPack: first pack still unbought, or
    /// none left.
    /// </summary>
    public bool HasStarterPack() => stp.Contains(false);

    /// <summary>The index, from 0, of the first pack not bought; 0 when all are.</summary>
    public int GetCurrentStarterPack() => Math.Max(Array.IndexOf(stp, false), 0);

    public bool IsGiftCodeClaimed(string code) => gcode.Contains(code);

    public void SetGiftCodeClaimed(string code)
    {
        if (!IsGiftCodeClaimed(code))
            gcode.Add(code);
    }

    public void AddTotalItemCollected(ITEM kind, int amount) => Totals(kind).totalCollect += amount;

    public void AddTotalItemConsumed(ITEM kind, int amount) => Totals(kind).totalConsume += amount;

    public void AddKeyAction() => tkac++;

    public void AddCampaignPlayedTimes() => tcp++;

    public void AddPvpPlayedTimes() => tpp++;

    public bool IsImportantPlayer() => vd.vc > 0 || vd.vp > 0;

    /// <summary>
    /// Returns the ledger's own row, not a copy, so the caller's increment lands in the saved list.
    /// The blank must already carry the key that matches tests, or the next call would add a second
    /// row.
    /// </summary>
    private static T Entry<T>(List<T> ledger, Predicate<T> matches, T blank)
    {
        if (ledger.Find(matches) is { } entry)
            return entry;
        ledger.Add(blank);
        return blank;
    }

    private IS Totals(ITEM kind) => Entry(ltic, each => each.itemType == kind, new IS { itemType = kind, itemName = kind.ToString() });
}
