/*
 * Shows what a monster fetches and sells it once the player confirms. Show fills the window and
 * keeps the sale as a closure in sell, replacing the one from the previous call. Confirm passes
 * Hide a callback that runs it, and onSold follows only when SellMonster returns true.
 */
using Hatchvale.Game.Core.Saving;

namespace Hatchvale.Game.Monsters.Detail;

/// <summary>Names a monster's price, and sells it for that.</summary>
public sealed class SellMonsterPopup : SingletonPopup<SellMonsterPopup>
{
    private readonly Window window;
    private readonly MonsterPodium pedestal = new(zoom: 0.8f);
    private readonly Row proceeds = new Row(Space.Medium).Anchored(Anchor.Center);
    private Action? sell;

    public SellMonsterPopup() => window = new Window(null, Hide);

    public void Show(MonsterStoredData monster, Action onSold)
    {
        window.Title.Localize("sell_0", Markup.Escape(monster.GetName()));
        pedestal.Monster.Show(monster);
        proceeds.Refill(PriceOf(monster).Select(item => new UIItem(item, size: 200).With(cell => cell.Amount.Saying(item.q))));
        sell = () =>
        {
            if (SellMonster(monster))
                onSold();
        };
        Open();
    }

    protected override Node Build() => window.Wide(1040).Holding(new Column(Space.Medium)
    {
        new Row(Space.Medium)
        {
            pedestal.Sized(400),
            Panels.Well().Grow().Holding(new Column(Space.Medium) { Labels.Heading("sell_gain"), proceeds }.Anchored(Anchor.MiddleBand)),
        },
        Labels.Note("sell_warning"),
        new Row(Space.Large)
        {
            Buttons.Neutral("cancel", Hide),
            Buttons.Danger("monster_sell", Confirm).Named("confirm-sale"),
        }.Anchored(Anchor.Center),
    });

    /// <summary>What a sale of this monster pays.</summary>
    public static Item[] PriceOf(MonsterStoredData monster)
    {
        // Both the display and the payout come through here, so they follow the same rule.
        var (gold, cells) = GameData.GetMonsterSellCost(monster);
        return [new(ITEM.GOLD, gold), new(ITEM.CELL, cells)];
    }

    private static bool SellMonster(MonsterStoredData monster)
    {
        var player = PlayerData.Instance;
        // The monster must still be in the box and slot it records. Once it has left that slot, a
        // repeated confirmation pays nothing. A box number out of range gives null, which also
        // differs from the monster and ends the sale.
        if (player.barns.ElementAtOrDefault(monster.box)?.monster[monster.indexInBox] != monster)
            return false;
        player.RemoveMonster(monster);
        player.AddItems(PriceOf(monster));
        // Recounted after the removal, so the sold monster no longer adds to the total, and before
        // the save.
        ProfileManager.Instance.ReCalculateCP();
        player.Save(checkCooldown: false, pushCloud: true);
        return true;
    }

    private void Confirm() => Hide(() => sell?.Invoke());
}
