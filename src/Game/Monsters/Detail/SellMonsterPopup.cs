namespace Hatchvale.Game.Monsters.Detail;

/// <summary>Names a monster's price, and sells it for that.</summary>
public sealed class SellMonsterPopup : SingletonPopup<SellMonsterPopup>
{
    private readonly Window window;
    private readonly MonsterPodium pedestal = new(zoom: 0.8f);
    private readonly PriceTag gold = new(IconSize.Large);
    private readonly PriceTag cell = new(IconSize.Large);
    private Action? sell;

    public SellMonsterPopup() => window = new Window(null, Hide);

    public void Show(MonsterStoredData monster, Action onSold)
    {
        var price = GameData.GetMonsterSellCost(monster);
        window.Title.Localize("sell_0", Markup.Escape(monster.GetName()));
        pedestal.Monster.Show(monster);
        gold.Show(ITEM.GOLD, price.Gold);
        cell.Show(ITEM.CELL, price.Cells);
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
            Panels.Well().Grow().Holding(new Column(Space.Small)
            {
                Labels.Heading("sell_gain"),
                new Column(Space.Small) { gold.Anchored(Anchor.Left), cell.Anchored(Anchor.Left) }.Anchored(Anchor.Center),
            }.Anchored(Anchor.MiddleBand)),
        },
        Labels.Note("sell_warning"),
        new Row(Space.Large)
        {
            Buttons.Neutral("cancel", Hide),
            Buttons.Danger("monster_sell", Confirm).Named("confirm-sale"),
        }.Anchored(Anchor.Center),
    });

    private static bool SellMonster(MonsterStoredData monster)
    {
        var player = PlayerData.Instance;
        if (player.barns.ElementAtOrDefault(monster.box)?.monster[monster.indexInBox] != monster)
            return false;
        var (gold, cells) = GameData.GetMonsterSellCost(monster);
        player.RemoveMonster(monster);
        player.AddItems([new Item(ITEM.GOLD, gold), new Item(ITEM.CELL, cells)]);
        player.Save(checkCooldown: false, pushCloud: true);
        return true;
    }

    private void Confirm() => Hide(() => sell?.Invoke());
}
