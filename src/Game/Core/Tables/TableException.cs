namespace Hatchvale.Game.Core.Tables;

/// <summary>A design table is malformed. The message names the file and, where there is one, the line.</summary>
public sealed class TableException(string place, string problem) : Exception($"{place}: {problem}");
