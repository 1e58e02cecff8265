namespace Hatchvale.Engine.Widgets;

/// <summary>Takes up the room left in a row or column, pushing its neighbours apart.</summary>
public sealed class Spacer : Node
{
    public Spacer() => Weight = 1;
}
