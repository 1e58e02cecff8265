namespace Hatchvale.Game.Operator;

/// <summary>What a looked-up record holds: who it is, their balances, totals and purchases, and their monsters.</summary>
internal sealed class PlayerSummary : Column
{
    private static readonly ITEM[] Balances = [ITEM.VIP_GEM, ITEM.GEM, ITEM.GOLD, ITEM.GOLD_EVENT, ITEM.CELL, ITEM.REDEMPTION_VOUCHER];
    private static readonly (ITEM Kind, string Name)[] Totals = [(ITEM.GEM, "Gem"), (ITEM.CELL, "Cell"), (ITEM.GOLD, "Gold")];

    private PlayerSummary(AccountFile account) : base(Space.Small)
    {
        // Only the inventory is unpacked: making the record ready for play would roll the player's season over.
        var record = account.Record;
        record.inventoryManager.ReadInventory(record.inventory, record.inventoryMonster, record.inventoryTreasure);

        Add(
        [
            Identity(account),
            Panels.Well().Holding(new Row { Balances.Select(kind => Balance(record, kind).Grow()) }),
            new Row(Space.Small) { Totals.Select(total => Total(record, total.Kind, total.Name).Grow()) },
            new Dropdown(record.lpp.Select(bought => Markup.Escape($"{bought.times} {bought.productId}")).Prepend("Not purchase anything"), _ => { })
                .Anchored(Anchor.Fill).Named("purchases"),
            Panels.Well().Grow().Holding(Monsters([.. record.OwnedMonsters])),
        ]);
    }

    /// <summary>The player writes the record, and must not be able to keep the operator from its editor or from a ban by damaging it.</summary>
    public static Node Of(AccountFile account)
    {
        try
        {
            return new PlayerSummary(account);
        }
        catch (Exception exception) when (PlayerData.IsDamage(exception))
        {
            return new Column(Space.Small) { Identity(account), Panels.Well().Grow().Holding(Labels.Note().Saying("The record is damaged.")) };
        }
    }

    private static Node Identity(AccountFile account)
    {
        var (record, isBanned) = (account.Record, account.Session.IsBanned);
        return new Row(Space.Medium)
        {
            new AvatarPicture().Show(record.trainerInfo.avatar).Sized(IconSize.Huge),
            new Column
            {
                Labels.Heading().Saying(Markup.Escape($"{record.trainerInfo.name}  ·  Level {record._level}")).Left(),
                Note(record.e),
                Note($"User {record.userID}"),
                Note($"Device {account.Session.deviceID}"),
            }.Grow(),
            Panels.Chip(isBanned ? Palette.Danger : Palette.Confirm, Labels.Amount().Saying(isBanned ? "BANNED" : "ACTIVE")),
        };
    }

    private static PriceTag Balance(PlayerData record, ITEM kind) => new PriceTag(kind, record.GetItemQuantity(kind), IconSize.Small).Named($"{kind}");

    private static Node Total(PlayerData record, ITEM kind, string name)
    {
        var totals = record.ltic.Find(entry => entry.itemType == kind);
        return new Column { Note($"{name} collected: {totals?.totalCollect ?? 0}"), Note($"{name} consumed: {totals?.totalConsume ?? 0}") };
    }

    private static Node Monsters(List<MonsterStoredData> monsters) =>
        new RecyclingList<MonsterFrameUI>(() => new(size: 120), (tile, i) => tile.Init(monsters[i]), rowHeight: 136, columns: 8)
            .With(list => list.Reload(monsters.Count));

    private static Label Note(string text) => Labels.Note().Saying(Markup.Escape(text)).Left();
}
