namespace Hatchvale.Workbench.Screens;

/// <summary>The pictures of one area of the game.</summary>
internal interface IShotList
{
    IEnumerable<Shot> Shots { get; }
}
