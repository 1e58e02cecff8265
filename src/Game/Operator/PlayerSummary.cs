/*
 * Builds the panel that tells an operator about one looked-up account, from status chips down to
 * the monsters owned. Callers enter through Of, as the constructor is private: it gives the full
 * summary for a readable record, and the identity row with a short note for one that is unreadable
 * or turns out damaged while being laid out. The constructor fills the record's inventory before
 * it creates the nodes that read the record. Text from the record passes through PlayerText on its
 * way to a label.
 */
using System.Globalization;

namespace Hatchvale.Game.Operator;

/// <summary>What a looked-up record holds: who it is, their balances, totals and purchases, and their monsters.</summary>
internal sealed class PlayerSummary : Column
{
    /// <summary>
    /// Longer names are cut for the heading, and a note then gives the real length: a name of 30
    /// plain characters shows its first 24 and an ellipsis, with "The name is 30 characters long."
    /// below.
    /// </summary>
    private const int NameLength = 24;

    /// <summary>
    /// Shown left to right in this order. The kind also names the price tag's node, while the text
    /// is only its caption.
    /// </summary>
    private static readonly (ITEM Kind, string Name)[] Balances =
    [
        (ITEM.VIP_GEM, "VIP crystals"), (ITEM.GEM, "Gems"), (ITEM.GOLD, "Gold"), (ITEM.GOLD_EVENT, "Event gold"), (ITEM.CELL, "Cells"),
        (ITEM.REDEMPTION_VOUCHER, "Vouchers"),
    ];
    private static readonly (ITEM Kind, string Name)[] Totals = [(ITEM.GEM, "Gem"), (ITEM.CELL, "Cell"), (ITEM.GOLD, "Gold")];

    private PlayerSummary(AccountFile account) : base(Space.Small)
    {
        // Only the inventory is unpacked: making the record ready for play would roll the player's season over.
        var record = account.Record;
        record.inventoryManager.ReadInventory(record.inventory, record.inventoryMonster, record.inventoryTreasure);

        Add(
        [
            Identity(account),
            Panels.Well().Holding(new Row { Balances.Select(balance => Balance(record, balance.Kind, balance.Name).Grow()) }),
            new Row(Space.Small) { Totals.Select(total => Total(record, total.Kind, total.Name).Grow()) },
            new Dropdown(record.lpp.Select(bought => PlayerText.Shown($"{bought.times} {bought.productId}")).Prepend("Not purchase anything"), _ => { })
                .Anchored(Anchor.Fill).Named("purchases"),
            Panels.Well().Grow().Holding(Monsters([.. record.OwnedMonsters])),
        ]);
    }

    /// <summary>The player writes the record, and must not be able to keep the operator from its editor or from a ban by damaging it.</summary>
    public static Node Of(AccountFile account)
    {
        // Damage can surface at any point while the constructor walks the record, so the whole
        // construction sits inside the try. A damage exception falls through to the short column;
        // one of another kind goes on to the caller.
        try
        {
            if (account.IsReadable)
                return new PlayerSummary(account);
        }
        catch (Exception exception) when (PlayerData.IsDamage(exception))
        {
        }

        return new Column(Space.Small) { Identity(account), Panels.Well().Grow().Holding(Labels.Note().Saying("The record is damaged.")) };
    }

    /// <summary>
    /// Both forms of the summary use this row, so it must not depend on the unpacked inventory.
    /// </summary>
    private static Node Identity(AccountFile account)
    {
        var (record, session) = (account.Record, account.Session);
        // The flag alone is not enough: a session without a device id shows as signed out.
        var isSignedIn = session.signedin && session.deviceID.Length > 0;
        return new Row(Space.Medium)
        {
            new AvatarPicture().Show(record.trainerInfo.avatar).Sized(IconSize.Huge),
            new Column
            {
                Labels.Heading().Saying($"{PlayerText.Shown(record.trainerInfo.name, NameLength)}  ·  Level {record._level}").Left(),
                record.trainerInfo.name.Length > NameLength
                    ? Note(string.Create(CultureInfo.InvariantCulture, $"The name is {record.trainerInfo.name.Length:N0} characters long."))
                    : new Node(),
                Note(record.e),
                Note($"User {record.userID}"),
                Note($"Device {session.deviceID}"),
            }.Grow(),
            new Column(Space.Tiny)
            {
                Chip(session.IsBanned ? ("BANNED", Palette.Danger) : ("ACTIVE", Palette.Confirm), "account-status"),
                Chip(isSignedIn ? ("SIGNED IN", Palette.Gold) : ("SIGNED OUT", Palette.Neutral), "sign-in-status"),
            },
        };
    }

    private static Panel Chip((string Text, Gradient Tone) state, string name) =>
        Panels.Chip(state.Tone, Labels.Amount().Saying(state.Text).Named(name)).Anchored(Anchor.Fill);

    private static Column Balance(PlayerData record, ITEM kind, string name) => new()
    {
        new PriceTag(kind, record.GetItemQuantity(kind), IconSize.Small).Named($"{kind}"),
        Labels.Tag().Saying(name),
    };

    private static Node Total(PlayerData record, ITEM kind, string name)
    {
        // A kind without an entry counts as 0 collected and 0 consumed.
        var totals = record.ltic.Find(entry => entry.itemType == kind);
        return new Column { Note($"{name} collected: {totals?.totalCollect ?? 0}"), Note($"{name} consumed: {totals?.totalConsume ?? 0}") };
    }

    /// <summary>
    /// Tiles are reused while scrolling, so each is set again from its index. Nine monsters take
    /// two rows of eight columns.
    /// </summary>
    private static Node Monsters(List<MonsterStoredData> monsters) =>
        new RecyclingList<MonsterFrameUI>(() => new(size: 120), (tile, i) => tile.Init(monsters[i]), rowHeight: 136, columns: 8)
            .With(list => list.Reload(monsters.Count));

    /// <summary>
    /// Takes raw text, since Shown escapes it and clips it to 64 characters; escaping it beforehand
    /// would show the escapes.
    /// </summary>
    private static Label Note(string text) => Labels.Note().Saying(PlayerText.Shown(text)).Left();
}
