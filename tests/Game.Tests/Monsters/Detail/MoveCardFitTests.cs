/*
 * Opens a move card from two different tabs in a 1280 by 720 window and compares the heights of
 * its captions. The tallest caption serves as the yardstick for the others, so no font size is
 * written into the test.
 */
namespace Hatchvale.Game.Tests.Monsters.Detail;

/// <summary>The move card's figures have room for their captions at the window a new player first sees.</summary>
public class MoveCardFitTests
{
    [Theory]
    [InlineData("tab_info", 7, "move-slot-2")]
    [InlineData("tab_moves", 3, "move-3")]
    public void Every_figure_caption_on_the_move_card_keeps_its_size(string tab, int slot, string move)
    {
        using var game = TestGame.AtHome(player => player.MidGame()).Resize(1280, 720);
        game.OpenMonster(tab, slot).Tap(move);

        // Captions are recognised by the note colour and by not wrapping, which leaves out longer
        // notes.
        var captions = Descendants(game.Find<Node>("move-info")).OfType<Label>()
            .Where(label => label.Style.Fill == TextStyles.Note.Fill && !label.Style.Wraps).ToList();
        var tallest = captions.Max(caption => caption.TextSize.Y);
        // Guards the selection itself, since Assert.All would pass on an empty list.
        Assert.Equal(5, captions.Count);
        Assert.All(captions, caption =>
            Assert.True(caption.TextSize.Y >= tallest - 1, $"\"{caption.Text}\" is shrunk to {caption.TextSize.Y} of {tallest}"));
    }

    /// <summary>
    /// Yields each child ahead of its own descendants and leaves out the starting node.
    /// </summary>
    private static IEnumerable<Node> Descendants(Node node) => node.Children.SelectMany(child => Descendants(child).Prepend(child));
}
