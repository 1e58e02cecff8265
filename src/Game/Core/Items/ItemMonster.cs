namespace Hatchvale.Game.Core.Items;

/// <summary>The item that carries an owned monster.</summary>
public sealed class ItemMonster(MonsterStoredData monster) : Item(ITEM.MONSTER, 1)
{
    public MonsterStoredData monster = monster;

    public ItemMonster() : this(new MonsterStoredData())
    {
    }

    /// <summary>A copy that shares nothing the game can change, for a save to write out later.</summary>
    public ItemMonster Snapshot()
    {
        var copy = (ItemMonster)Clone();
        copy.monster = monster.Snapshot();
        return copy;
    }

    public override bool IsSameStack(Item other) =>
        other is ItemMonster { monster: var theirs }
        && (theirs.raceId, theirs.box, theirs.indexInBox) == (monster.raceId, monster.box, monster.indexInBox);
}
