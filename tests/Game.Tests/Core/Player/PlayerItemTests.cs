/*
 * Checks how PlayerData stacks, spends and pays out items, and what some kinds do besides being
 * counted. Tests fill the record with AddItem or the builder, and restart the sandbox where the
 * result must also survive a save.
 */
namespace Hatchvale.Game.Tests.Core.Player;

public sealed class PlayerItemTests : IDisposable
{
    private readonly RecordSandbox game = new();

    private PlayerData Record => game.Record;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Items_stack_by_identity_and_an_emptied_stack_is_gone()
    {
        game.Player.With(Item.Stone(ELEMENT.FIRE, 2), Item.Stone(ELEMENT.WATER), Item.Stone(ELEMENT.FIRE, 3), Item.Orb(1, 5), Item.Orb(2, 7));
        Assert.Equal([5, 1], Record.GetItemsByType(ITEM.STONE).Select(stack => stack.q));
        Assert.Equal(7, Record.GetItemQuantity(Item.Orb(2)));

        // Asking for 9 of 5 empties the stack instead of leaving it at -4 or refusing.
        Record.ConsumeItem(Item.Stone(ELEMENT.FIRE, 9));
        Assert.Equal(ELEMENT.WATER, Record.GetItemsByType(ITEM.STONE).Single().st);
        Assert.False(Record.IsItemEnough(Item.Stone(ELEMENT.FIRE), 1));
    }

    [Fact]
    public void A_plain_stone_gives_every_stone()
    {
        Record.AddItem(Item.Stone(ELEMENT.NORMAL, 2));
        // The plain kind is itself among the elements, so it gets its 2 as well.
        Assert.All(Enum.GetValues<ELEMENT>(), element => Assert.Equal(2, Record.GetItemQuantity(Item.Stone(element))));
        Assert.Equal(16, Record.version);
    }

    [Fact]
    public void Experience_raises_levels_and_tells_of_each_step()
    {
        List<string> heard = [];
        Record.ExpChanged.Subscribe(null, change => heard.Add($"exp {change}"));
        Record.LevelChanged.Subscribe(null, levels => heard.Add($"levels {levels}"));

        Record.AddItem(new Item(ITEM.EXP, 70));
        Record.AddItem(new Item(ITEM.EXP, 1));

        // The first two levels take 20 and 45, so 70 leaves 5 at level 3. Listeners hear the
        // deductions first, then the levels gained, then the amount added. The next point makes 6,
        // and the total collected ignores deductions.
        Assert.Equal(["exp -20", "exp -45", "levels 2", "exp 70", "levels 0", "exp 1"], heard);
        Assert.Equal((3, 6, 71), (Record.GetLevel(), Record.GetItemQuantity(ITEM.EXP), Record.ltic.Single().totalCollect));
    }

    [Theory]
    [InlineData(true, 7, ITEM.GOLD, 1000, 1400)]
    [InlineData(false, 7, ITEM.GOLD, 1000, 1000)]
    [InlineData(true, 1, ITEM.CELL, 7, 7)]
    [InlineData(true, 5, ITEM.EXP, 5, 7)]
    [InlineData(true, 15, ITEM.GOLD_EVENT, 10, 10)]
    public void A_reward_pays_the_same_each_time_with_the_members_bonus(bool isMember, int vipLevel, ITEM kind, int quantity, int paid)
    {
        game.Player.AsVip(vipLevel).Record.vd.iv = isMember;
        Item[] table = [new(kind, quantity)];

        // The same table is paid twice because a bonus written back into it would compound: 1000
        // gold would pay 1400 and then 1960. The EXP row pays 14 in all, below the 20 of the first
        // level, so no level-up eats into it.
        GameManager.ReceiveReward(table, saveData: false);
        GameManager.ReceiveReward(table, saveData: true);
        game.Restart();

        Assert.Equal((2 * paid, quantity), (Record.GetItemQuantity(kind), table[0].q));
    }

    [Fact]
    public void VIP_crystals_are_counted_by_the_wallet_not_by_their_stack()
    {
        game.Player.With(ITEM.VIP_GEM, 200);
        Record.ConsumeItem(new Item(ITEM.VIP_GEM, 150));
        // One more than the 50 left, so nothing is taken, unlike with an ordinary stack. What was
        // spent adds up in vd.vp.
        Record.ConsumeItem(new Item(ITEM.VIP_GEM, 51));
        Assert.Equal((50, 150), (Record.GetItemQuantity(ITEM.VIP_GEM), Record.vd.vp));
    }

    [Fact]
    public void A_skin_enters_the_catalogue_once()
    {
        game.Player.With(Item.Skin(SKIN.PE_DEMON), Item.Skin(SKIN.PE_DEMON), Item.Skin((SKIN)300));
        game.SaveAndRestart();
        var entry = Assert.Single(Record.sortedDex.Values);
        // The repeated skin adds nothing, and the number 300, which fits no entry, leaves no
        // trace.
        Assert.Equal((8, DEX_STATE.UNSEEN, 1), (entry.id, entry.state, entry.skin.Single()));
    }

    [Fact]
    public void Chests_stack_by_level_and_give_their_sure_items_and_one_more()
    {
        var chest = new ItemTreasure(GIFT_TYPE.ARENA_GIFT_LEVEL_2);
        game.Player.With(chest, new ItemTreasure(GIFT_TYPE.ARENA_GIFT_LEVEL_5), chest);
        Assert.Equal([2, 1], Record.GetAllTreasure().Select(stack => stack.q));

        var contents = chest.RollContents();
        Assert.Equal([ITEM.GOLD, ITEM.CELL, ITEM.GEM, ITEM.EGG], contents.Select(item => item.t));
        Assert.Equal([5000, 1200, 500], contents[..3].Select(item => item.q));
    }
}
