namespace Hatchvale.Engine.Widgets;

/// <summary>Children from top to bottom.</summary>
public class Column(float gap = 0) : Flex(axis: 1, gap);
