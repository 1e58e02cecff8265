namespace Hatchvale.Game.Core.Player;

/// <summary>One page of the barn.</summary>
public sealed class MonsterBox
{
    public const int Size = 15;

    public MonsterStoredData?[] monster { get; } = new MonsterStoredData?[Size];
}
