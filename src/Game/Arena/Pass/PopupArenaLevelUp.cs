/*
 * Opens a window that counts the pass level up to its new value and shows the gain beside it,
 * until the player presses OK.
 */
namespace Hatchvale.Game.Arena.Pass;

/// <summary>Congratulates on the pass levels that a claim has brought.</summary>
public sealed class PopupArenaLevelUp : SingletonPopup<PopupArenaLevelUp>
{
    private readonly Label level = Labels.Banner().Named("level");
    private readonly Label gain = Labels.Title().Named("change");

    public void Show(int newLevel, int change)
    {
        // Counts from the level before the claim: a newLevel of 7 with a change of 2 runs from 5
        // to 7, and the label punches once it arrives.
        level.Count(newLevel - change, newLevel).Then(() => level.Punch(0.4f));
        gain.Text = $"+{change}";
        Add(Celebration.Confetti());
        Open();
    }

    protected override Node Build() => new Window("pass_level_up", onClose: null)
    {
        new Column(Space.Medium)
        {
            new Node { Celebration.Rays(Palette.Highlight.WithAlpha(0.45f), size: 480), Icons.Menu("pass").ToImage(2 * IconSize.Huge) },
            new Row(Space.Medium) { Labels.Title("level"), level, Panels.Chip(Palette.Confirm, gain) }.Anchored(Anchor.Center),
            Labels.Body("pass_level_up_des"),
            Buttons.Main("ok", Hide),
        },
    }.Wide(900);
}
