namespace Hatchvale.Game.Progression.Campaign.Content;

/// <summary>A node's part in its map. Winning on the end node finishes the chapter.</summary>
public enum NODE_TYPE
{
    NONE,
    START,
    END,
}
