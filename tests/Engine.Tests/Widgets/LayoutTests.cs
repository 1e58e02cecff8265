/*
 * Checks where rows, columns, labels and lists put their content, and how the stage's size follows
 * the window's shape. Placement is read from ScreenBounds, while wrapping is judged from pixels:
 * LitRows draws the stage on black and marks the rows with bright ink, and LinesDrawn and
 * InkHeight turn those rows into a number of lines or a height. The pixel helpers draw at
 * 1920x1080, the size the base class gives the stage, so bounds and pixels agree.
 */
using Hatchvale.Engine.Text;
using Hatchvale.Engine.Widgets;
using SkiaSharp;

namespace Hatchvale.Engine.Tests.Widgets;

public class LayoutTests : StageTest
{
    private static readonly TextStyle Style = new(30, Color.White);

    [Fact]
    public void A_row_shares_what_is_left_by_weight_and_closes_up_behind_a_hidden_child()
    {
        Node fixedSize = new Node().Sized(100), one = new Node().Grow(), two = new Node().Grow(2);
        Show(new Row(gap: 10) { fixedSize, one, two }.Sized(720, 200).Anchored(Anchor.TopLeft));
        // Two gaps of 10 and the fixed 100 leave 600 of the 720, shared 1:2 as 200 and 400. The
        // fixed child is centred across the row: (200 - 100) / 2 = 50.
        Assert.Equal(
            [new Rect(0, 50, 100, 100), new Rect(110, 0, 200, 200), new Rect(320, 0, 400, 200)],
            [fixedSize.ScreenBounds, one.ScreenBounds, two.ScreenBounds]);

        one.Active = false;
        Step();

        // The hidden child takes its gap along, so 720 - 100 - 10 = 610 goes to the one that is
        // left.
        Assert.Equal(new Rect(110, 0, 610, 200), two.ScreenBounds);
    }

    [Fact]
    public void Long_text_gives_way_to_its_neighbours_or_wraps()
    {
        var words = string.Join(' ', Enumerable.Repeat("Hatchvale", 12));
        var (icon, paragraph) = (new Node().Sized(50), new Label(Style with { Wraps = true }) { Text = words });
        Show(new Column { new Row { new Label(Style) { Text = words }, icon }, paragraph }.Wide(400).Anchored(Anchor.TopLeft));

        // The unwrapped label is far wider than the column, so the icon ends at 400 only if the
        // label gives up width.
        Assert.Equal(400, icon.ScreenBounds.End.X, tolerance: 0.01);
        Assert.InRange(paragraph.Size.Y, 5 * Style.Size, 8 * Style.Size);
    }

    [Theory]
    [InlineData("Lantern toss", 2)]
    [InlineData("Lanterns", 1)]
    [InlineData("ちょうちん投げ", 1)]
    public void A_label_wraps_between_words_and_shrinks_rather_than_cut_one_or_leave_a_sign_alone(string text, int lines)
    {
        var style = Style with { Wraps = true };
        // Shown without a set size to learn the text's own width, then hidden, because the second
        // label is drawn in the same corner and both would be counted.
        var natural = Show(new Label(style) { Text = text }.Anchored(Anchor.TopLeft));
        natural.Active = false;
        // A tenth too narrow for one line but four text sizes high, so a single line means that
        // the text shrank, not that it lacked room to wrap.
        var label = Show(new Label(style) { Text = text }.Sized(natural.Size.X * 0.9f, 4 * Style.Size).Anchored(Anchor.TopLeft));

        Assert.Equal(lines, LinesDrawn(label.ScreenBounds));
    }

    [Theory]
    [InlineData("작은 등불을", 2)]
    [InlineData("등불던지기", 1)]
    public void Korean_wraps_between_words_and_a_word_too_long_for_its_line_shrinks(string text, int lines)
    {
        var style = Style with { Wraps = true };
        var natural = Show(new Label(style) { Text = text }.Anchored(Anchor.TopLeft));
        // Has to be measured before the label is hidden, as it is the yardstick for the height of
        // one line.
        var oneLine = InkHeight(natural.ScreenBounds);
        natural.Active = false;
        var label = Show(new Label(style) { Text = text }.Sized(natural.Size.X * 0.9f, 4 * Style.Size).Anchored(Anchor.TopLeft));

        // Hangul leaves gaps inside a line, so lines are told by height, not by counting bands.
        Assert.Equal(lines, (int)MathF.Round(InkHeight(label.ScreenBounds) / oneLine));
    }

    [Theory]
    [InlineData(1280, 720, 1920, 1080)]
    [InlineData(1024, 768, 1920, 1440)]
    [InlineData(2520, 1080, 2520, 1080)]
    public void A_window_of_any_shape_shows_at_least_the_design_screen(int width, int height, float designWidth, float designHeight)
    {
        Stage.Resize(width, height);

        // The design screen of 1920x1080 grows along one side only: 1024x768 is 4:3, so 1920 wide
        // needs 1440 high.
        Assert.Equal(new Vector2(designWidth, designHeight), Vector2.Round(Show(new Node()).Size));
    }

    [Fact]
    public void A_recycling_list_keeps_only_the_cells_in_view()
    {
        var list = Show(new RecyclingList<Node>(() => new Node(), (cell, index) => cell.Name = $"{index}", rowHeight: 100, columns: 2)
            .Sized(400, 300));
        list.Reload(10_000);

        list.CenterOn(5000);
        Advance(0.1f);

        // A height of 300 holds three rows of two cells, and a fourth row partly in view would
        // make eight.
        Assert.InRange(list.Children.Count, 6, 8);
        Assert.Equal(list.ScreenBounds.Center.Y, list.Children.Single(cell => cell is { Active: true, Name: "5000" }).ScreenBounds.Center.Y);
    }

    /// <summary>The lines of text drawn in an area: bands of lit pixel rows with dark rows between.</summary>
    private static int LinesDrawn(Rect area)
    {
        var lit = LitRows(area);
        // Counts where bands begin: a lit row at the very top, or one with a dark row above it.
        return lit.Where((isLit, y) => isLit && (y == 0 || !lit[y - 1])).Count();
    }

    /// <summary>From the first lit row of an area to its last.</summary>
    private static float InkHeight(Rect area)
    {
        var lit = LitRows(area);
        return lit.LastIndexOf(true) - lit.IndexOf(true) + 1;
    }

    private static List<bool> LitRows(Rect area)
    {
        using var surface = SKSurface.Create(new SKImageInfo(1920, 1080));
        surface.Canvas.Clear(SKColors.Black);
        Stage.LayOut();
        Stage.Draw(surface.Canvas);
        using var pixels = surface.PeekPixels();
        // The texts are white on black, so the red channel alone tells ink from background.
        var lit = Enumerable.Range((int)area.Corner.Y, (int)area.Size.Y)
            .Select(y => Enumerable.Range((int)area.Corner.X, (int)area.Size.X).Any(x => pixels.GetPixelColor(x, y).Red > 128)).ToList();
        return lit;
    }
}
