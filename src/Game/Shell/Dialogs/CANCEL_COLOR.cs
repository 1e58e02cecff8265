namespace Hatchvale.Game.Shell.Dialogs;

/// <summary>The colour of the message box's second button.</summary>
public enum CANCEL_COLOR
{
    RED,
    GREEN,
    BLUE,
}
