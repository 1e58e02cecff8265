namespace Hatchvale.Game.Theme;

/// <summary>The sound that a button makes.</summary>
public enum ClickType
{
    NORMAL,
    ERROR,
    SILENT,
}
