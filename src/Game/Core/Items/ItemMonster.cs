namespace Hatchvale.Game.Core.Items;

/// <summary>The item that carries an owned monster.</summary>
public sealed class ItemMonster(MonsterStoredData monster) : Item(ITEM.MONSTER, 1)
{
    public MonsterStoredData monster = monster;

    public ItemMonster() : this(new MonsterStoredData())
    {
    }

    public override bool IsSameStack(Item other) =>
        other is ItemMonster { monster: var theirs }
        && (theirs.raceId, theirs.box, theirs.indexInBox) == (monster.raceId, monster.box, monster.indexInBox);
}
