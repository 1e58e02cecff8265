/*
 * Checks how Arabic text is laid out, both by the ink it leaves and by the places of its glyphs.
 * The paragraph test paints a TextLayout into a bitmap and measures where each line's ink begins
 * and ends. The percentage test paints nothing and reads the glyph positions from the layout's
 * block.
 */
using Hatchvale.Engine.Text;
using SkiaSharp;

namespace Hatchvale.Engine.Tests.Text;

public class RightToLeftTests : StageTest
{
    private const string Paragraph = "كل بيضة من هذا النوع لا تعطي أعلى ندرة فيه تزيد فرصة التالية قليلًا، وتعود الزيادة إلى الصفر حين تنالها في النهاية.";

    /// <summary>
    /// The style asks for left alignment, yet the lines are expected at the right edge, so Left
    /// acts here as the side where reading starts.
    /// </summary>
    private static readonly TextStyle Start = new(30, Color.Black) { Wraps = true, Align = TextAlign.Left };

    [Fact]
    public void A_wrapped_paragraph_sets_its_lines_against_the_right_edge()
    {
        var layout = TextLayout.Of(Paragraph, Start, 500);
        var lines = InkedLines(layout);

        Assert.True(lines.Count >= 3, $"the paragraph should wrap, but it took {lines.Count} lines");
        Assert.True(lines[^1].Left > layout.Size.X / 4, $"the last line should be short, but starts at {lines[^1].Left}");
        // A letter's ink may stop a few pixels short of its advance.
        Assert.All(lines, line => Assert.InRange(line.Right, layout.Size.X - 8, layout.Size.X + 2));
    }

    [Theory]
    [InlineData("يسبب الحرق باحتمال 10%.", "10%")]
    [InlineData("هجوم النار +5%", "+5%")]
    [InlineData("يفقد 6% من صحته القصوى.", "6%")]
    public void A_percentage_keeps_its_figure_and_sign_in_the_order_the_text_has(string text, string figure)
    {
        var layout = TextLayout.Of(text, Start);
        // Sorting by X turns the glyphs from stored order into the order seen from left to right,
        // so a sign that jumped over its number would give "%10" for "10%".
        var shown = layout.Block.FontRuns
            .SelectMany(run => run.Clusters.Zip(run.GlyphPositions, (cluster, position) => (Letter: (char)layout.Block.CodePoints[cluster], position.X)))
            .Where(glyph => char.IsDigit(glyph.Letter) || glyph.Letter is '%' or '+')
            .OrderBy(glyph => glyph.X)
            .Select(glyph => glyph.Letter);

        Assert.Equal(figure, string.Concat(shown));
    }

    // The left and right ends of the ink along each line's baseline, top to bottom.
    private static List<(float Left, float Right)> InkedLines(TextLayout layout)
    {
        // The cast drops the fraction, so one more pixel keeps the last partly covered column and
        // row.
        using var bitmap = new SKBitmap((int)layout.Size.X + 1, (int)layout.Size.Y + 1);
        using (var canvas = new SKCanvas(bitmap))
            layout.Paint(canvas);

        return [.. layout.Block.Lines.Select(line =>
        {
            var baseline = (int)(line.YCoord + line.BaseLine);
            // Looks at six rows just above the baseline: a baseline at 40 gives rows 32 to 37. A
            // line without ink there would make Min throw.
            var inked = Enumerable.Range(0, bitmap.Width)
                .Where(x => Enumerable.Range(baseline - 8, 6).Any(y => bitmap.GetPixel(x, y).Alpha > 128))
                .ToList();
            return ((float)inked.Min(), (float)inked.Max());
        })];
    }
}
