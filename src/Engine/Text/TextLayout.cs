using System.Text.RegularExpressions;
using SkiaSharp;
using Topten.RichTextKit;

namespace Hatchvale.Engine.Text;

/// <summary>A text shaped and broken into lines, ready to paint.</summary>
internal sealed class TextLayout
{
    private const float LineHeight = 0.9f;
    private const char FirstIdeograph = '\u2E80';
    private const char FirstHangul = '\uAC00', LastHangul = '\uD7A3';
    private const char FirstHebrew = '\u0590', LastArabic = '\u08FF';
    private const char FirstPresentationForm = '\uFB1D', LastPresentationForm = '\uFEFC';

    // Korean breaks between words, not between syllables, so a joiner that no one sees holds each word together.
    private const char WordJoiner = '\u2060';

    // After Arabic letters a figure counts as an Arabic number, which a following percent sign does not join, so the sign
    // would stand on the figure's far side. A left-to-right mark that no one sees before the figure keeps "10%" whole.
    private const char LeftToRightMark = '\u200E';

    private static readonly Regex Percentage = new(@"[+\-\u2212]?\d[\d.,]*%", RegexOptions.CultureInvariant);

    private static readonly BoundedCache<(string Markup, TextStyle Style, float MaxWidth), TextLayout> Cache = new(2000);

    private readonly TextStyle style;
    private readonly Dictionary<float, Raster> rasters = [];

    // Where joiners and marks went in, as places in the text as given, so that a count of characters still reveals the same ones.
    private readonly List<int> joined = [];

    // Right-to-left lines start at the right, so a text set from its start is set against the right edge.
    private readonly bool rightToLeft;

    /// <param name="editable">Keeps every character where the caret expects it: no marks go in, and lines start at the left.</param>
    public TextLayout(IEnumerable<TextSpan> spans, TextStyle style, float maxWidth, bool editable = false)
    {
        this.style = style;
        var given = spans.ToList();
        rightToLeft = !editable && IsRightToLeft(string.Concat(given.Select(span => span.Text)));
        Block = new TextBlock { FontMapper = Typefaces.Instance, Alignment = TextAlignment.Left };
        var start = 0;
        foreach (var span in given)
        {
            var text = rightToLeft ? MarkPercentages(span.Text, start) : span.Text;
            Block.AddText(JoinKoreanWords(text, start), new SpanStyle(span, style));
            start += span.Text.Length;
        }

        if (float.IsFinite(maxWidth))
            (Block.MaxWidth, Block.MaxLines) = (MathF.Max(1, maxWidth), style.Wraps ? null : 1);
        Size = new Vector2(MathF.Ceiling(Block.MeasuredWidth), MathF.Ceiling(Block.MeasuredHeight));
    }

    public TextBlock Block { get; }

    public Vector2 Size { get; }

    /// <summary>Whether some word was too long for a line and was cut in two, or the text ends on a lone ideograph or kana.</summary>
    public bool SplitsAWord => Block.Lines.Skip(1).Any(line => IsWordPart(line.Start - 1) && IsWordPart(line.Start)) || EndsOnALoneSign;

    // Scripts without spaces may break anywhere, but a last line of one sign reads as a word cut in two.
    private bool EndsOnALoneSign => Block.Lines.Count > 1 && Block.Lines[^1] is var last && Block.CodePoints[last.Start - 1] >= FirstIdeograph
        && Enumerable.Range(last.Start, last.Length).Count(index => char.IsLetter((char)Block.CodePoints[index])) == 1;

    private float AlignShare => (rightToLeft && style.Align == TextAlign.Left ? TextAlign.Right : style.Align) switch
    {
        TextAlign.Left => 0,
        TextAlign.Center => 0.5f,
        _ => 1,
    };

    public static TextLayout Of(string markup, TextStyle style, float maxWidth = float.PositiveInfinity) =>
        Cache.GetOrAdd((markup, style, maxWidth), static key => new TextLayout(Markup.Parse(key.Markup), key.Style, key.MaxWidth));

    public Raster RasterFor(float density)
    {
        if (!rasters.TryGetValue(density, out var raster))
            rasters[density] = raster = Rasterise(density, int.MaxValue);
        return raster;
    }

    /// <summary>A raster of only the first so many characters.</summary>
    public Raster Rasterise(float density, int characters)
    {
        var overhang = style.Size * (0.3f + style.OutlineShare);
        return new Raster(new Rect(Vector2.Zero, Size).Deflate(-overhang), density, canvas => Paint(canvas, characters));
    }

    public string? LinkAt(Vector2 point) => Block.FontRuns
        .Where(run => new Rect(IndentOf(run.Line) + run.XCoord, run.Line.YCoord, run.Width, run.Line.Height).Contains(point))
        .Select(run => (run.Style as SpanStyle)?.Span.Link)
        .FirstOrDefault();

    public void Paint(SKCanvas canvas, int characters = int.MaxValue)
    {
        characters = InBlock(characters);
        var runs = Block.Lines
            .Where(line => !canvas.QuickReject(SKRect.Create(0, line.YCoord, Size.X, line.Height)))
            .SelectMany(line => line.Runs)
            .Where(run => run.RunKind != FontRunKind.TrailingWhitespace)
            .ToList();

        if (style.OutlineShare > 0)
        {
            var width = style.Size * style.OutlineShare;
            using var outline = new SKPaint { IsAntialias = true, Color = style.Outline, IsStroke = true };
            (outline.StrokeWidth, outline.StrokeJoin) = (2 * width, SKStrokeJoin.Round);

            // The outline is dropped a little, which gives the letters a lip like the buttons have.
            runs.ForEach(run => PaintRun(canvas, run, outline, characters, drop: width * 0.3f));
        }

        foreach (var run in runs)
        {
            var baseline = run.Line.YCoord + run.Line.BaseLine;
            using var shader = ((run.Style as SpanStyle)?.Span.Color ?? style.Fill).ToShader(baseline - run.Style.FontSize * 0.7f, baseline);
            using var fill = new SKPaint { IsAntialias = true, Shader = shader };
            PaintRun(canvas, run, fill, characters, drop: 0);
        }
    }

    private void PaintRun(SKCanvas canvas, FontRun run, SKPaint paint, int characters, float drop)
    {
        var shown = Enumerable.Range(0, run.Glyphs.Length).Where(i => run.Clusters[i] < characters).ToList();
        if (shown.Count == 0)
            return;

        using var font = new SKFont(run.Typeface, run.Style.FontSize)
        {
            Subpixel = true,
            Hinting = SKFontHinting.None,
            Edging = SKFontEdging.Antialias,
        };
        using var builder = new SKTextBlobBuilder();
        builder.AddPositionedRun([.. shown.Select(i => run.Glyphs[i])], font, [.. shown.Select(i => run.GlyphPositions[i])]);
        using var blob = builder.Build();
        var indent = IndentOf(run.Line);
        canvas.DrawText(blob, indent, drop, paint);

        if (run.Style is SpanStyle { Span: var span } && (span.Struck || span.Link is not null))
        {
            var y = run.Line.YCoord + run.Line.BaseLine + font.Size * (span.Struck ? -0.38f : 0.1f);
            canvas.DrawRect(indent + run.XCoord, y, run.Width, font.Size * 0.08f, paint);
        }
    }

    private float IndentOf(TextLine line) => (Size.X - line.Width) * AlignShare;

    private bool IsWordPart(int index) => index < Block.Length && Block.CodePoints[index] is var point
        && (point is < FirstIdeograph && char.IsLetter((char)point) || IsHangul(point) || point == WordJoiner);

    private static bool IsHangul(int point) => point is >= FirstHangul and <= LastHangul;

    // A paragraph runs the way of its first letter that has a way of its own, as the text engine decides it too.
    private static bool IsRightToLeft(string text)
    {
        foreach (var letter in text)
        {
            if (letter is >= FirstHebrew and <= LastArabic or >= FirstPresentationForm and <= LastPresentationForm)
                return true;
            if (char.IsLetter(letter))
                return false;
        }

        return false;
    }

    private string MarkPercentages(string text, int start)
    {
        foreach (Match match in Percentage.Matches(text))
            joined.Add(start + match.Index);
        return Percentage.Replace(text, match => LeftToRightMark + match.Value);
    }

    private string JoinKoreanWords(string text, int start)
    {
        if (!text.Any(letter => IsHangul(letter)))
            return text;
        var joinedText = new System.Text.StringBuilder(text.Length * 2);
        for (var i = 0; i < text.Length; i++)
        {
            if (i > 0 && IsHangul(text[i - 1]) && IsHangul(text[i]))
            {
                joinedText.Append(WordJoiner);
                joined.Add(start + i);
            }

            joinedText.Append(text[i]);
        }

        return joinedText.ToString();
    }

    /// <summary>How many characters of the block the first so many characters of the text as given became.</summary>
    private int InBlock(int characters) =>
        characters == int.MaxValue ? characters : characters + joined.Count(place => place < characters);

    private sealed class SpanStyle : Style
    {
        public SpanStyle(TextSpan span, TextStyle style)
        {
            Span = span;
            FontSize = span.Size ?? style.Size;
            FontWeight = span.Bold || style.Bold ? Typefaces.BoldWeight : Typefaces.RegularWeight;
            LineHeight = TextLayout.LineHeight;
        }

        public TextSpan Span { get; }
    }
}
