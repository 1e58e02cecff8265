namespace Hatchvale.Game.Core.Items;

/// <summary>The saved form of one kind's stacks.</summary>
public sealed class IL<T> where T : Item
{
    public ITEM k;
    public List<T> v = [];
}
