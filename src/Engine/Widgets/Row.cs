namespace Hatchvale.Engine.Widgets;

/// <summary>Children from left to right.</summary>
public class Row(float gap = 0) : Flex(axis: 0, gap);
