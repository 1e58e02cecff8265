/*
 * Builds a row of counters in the order the caller names them and decides where each one's plus
 * leads. The counters keep their own figures current, so nothing here refreshes them.
 */
using Hatchvale.Game.Core.Cloud;
using Hatchvale.Game.Economy.Conversion;
using Hatchvale.Game.Economy.Shop;
using Hatchvale.Game.Progression.Energy;

namespace Hatchvale.Game.Shell.Hud;

/// <summary>The currency bar. Each screen names the counters it wants; <see cref="ITEM.ENERGY"/> stands for the energy bar.</summary>
public sealed class HUD : Row
{
    public HUD(params ITEM[] kinds) : base(Space.Medium)
    {
        (Name, Anchor) = (nameof(HUD), Anchor.Right);
        // The quantity 0 only fills the Item, which serves to name the kind; the counter reads the
        // balance from PlayerData.
        Add(kinds.Select<ITEM, Node>(kind => kind == ITEM.ENERGY ? new EnergyUI() : new BalanceCounter(new Item(kind, 0), WayToMore(kind))));
    }

    /// <summary>
    /// A null here gives a counter without a plus, as for CELL.
    /// </summary>
    private static Action? WayToMore(ITEM kind) => kind switch
    {
        ITEM.GOLD => OpenCurrencyShop,
        ITEM.GEM => OpenConversionMachine,
        ITEM.VIP_GEM => OpenCrystalShop,
        _ => null,
    };

    private static void OpenCurrencyShop() => ShopPopup.Instance.Show(SHOP_TAB.CURRENCY);

    private static void OpenCrystalShop() => ShopPopup.Instance.Show(SHOP_TAB.CRYSTAL);

    private static void OpenConversionMachine()
    {
        if (CloudServiceManager.Instance.GetDatabaseManager().configData.loginState == 1)
            PopupConvertCrystal.Instance.Show();
    }
}
