using Hatchvale.Engine.Text;
using SkiaSharp;
using Topten.RichTextKit;

namespace Hatchvale.Engine.Widgets;

public sealed partial class TextField
{
    private const float CaretWidth = 3;
    private const char MaskLetter = '\u2022';

    private readonly TextStyle style;
    private readonly bool centered;
    private TextLayout? layout;
    private Raster? raster;
    private float rasterDensity;
    private Vector2 scroll;
    private Rect caretOnView;
    private double caretMovedAt;

    // At a wrap, the end of one line and the start of the next are one index: whether the caret shows at the first.
    private bool caretAtLineEnd;

    /// <summary>The text as it reads on screen.</summary>
    public string ShownText => IsMasked ? new string(MaskLetter, Text.Length) : Text.Insert(content.Caret, composing);

    private Rect View => new Rect(Vector2.Zero, Size).Deflate(Padding);

    private float LineHeight => style.Size * 1.23f;

    private TextLayout Layout =>
        layout ??= new TextLayout([new TextSpan(ShownText)], style with { Wraps = true }, IsMultiline ? View.Size.X : float.PositiveInfinity, editable: true);

    private Vector2 TextOrigin => View.Corner - scroll + (IsMultiline
        ? Vector2.Zero
        : new Vector2(centered ? MathF.Max(0, View.Size.X - Layout.Size.X) : 0, View.Size.Y - LineHeight) / 2);

    private Rect CaretBox => BoxAt(content.Caret + (IsMasked ? 0 : composing.Length), caretAtLineEnd);

    protected override Vector2 MeasureContent(Vector2 room) => new(0, LineHeight);

    protected override void ArrangeContent(Rect area)
    {
        base.ArrangeContent(area);
        (layout, raster) = (null, null);
    }

    protected override void OnDraw(Painter painter)
    {
        base.OnDraw(painter);
        if (raster is null || rasterDensity != painter.Density)
        {
            (raster, rasterDensity) = (new Raster(View, painter.Density, Paint), painter.Density);
            caretOnView = CaretBox with { Corner = CaretBox.Corner + TextOrigin };
        }

        painter.DrawSharp(raster);
        if (HasFocus && (Time.RealElapsed - caretMovedAt) % 1 < 0.6 && View.Deflate(-CaretWidth).Contains(caretOnView.Center))
            painter.Fill(caretOnView, style.Fill.Top);
    }

    protected internal override bool OnWheel(float notches)
    {
        if (!IsMultiline)
            return false;
        scroll.Y = Math.Clamp(scroll.Y - notches * 3 * LineHeight, 0, MathF.Max(0, Layout.Size.Y - View.Size.Y));
        raster = null;
        return true;
    }

    private void TextChanged()
    {
        layout = null;
        Placeholder?.Active = ShownText.Length == 0;
        CaretMoved();
    }

    private void CaretMoved()
    {
        (raster, caretMovedAt) = (null, Time.RealElapsed);
        if (!HasFocus)
        {
            scroll = Vector2.Zero;
            return;
        }

        scroll = Vector2.Min(Vector2.Max(scroll, CaretBox.End - View.Size), CaretBox.Corner);
        scroll = Vector2.Clamp(scroll, Vector2.Zero, Vector2.Max(Vector2.Zero, Layout.Size + new Vector2(CaretWidth, LineHeight) - View.Size));
        scroll *= IsMultiline ? Vector2.UnitY : Vector2.UnitX;
    }

    private Rect BoxAt(int index, bool atLineEnd = false)
    {
        var caret = CaretAt(index, atLineEnd);
        var top = caret.IsNone || caret.LineIndex >= Layout.Block.LineCount ? 0 : Layout.Block.Lines[caret.LineIndex].YCoord;
        return IsAfterLastBreak(index) ? new Rect(0, Layout.Size.Y, CaretWidth, LineHeight) : new Rect(caret.CaretXCoord, top, CaretWidth, LineHeight);
    }

    private CaretInfo CaretAt(int index, bool atLineEnd) =>
        Layout.Block.GetCaretInfo(new CaretPosition(Layout.Block.CharacterToCodePointIndex(index), atLineEnd));

    // The empty line after a closing line break is not laid out, so the caret there is placed by hand.
    private bool IsAfterLastBreak(int index) => index > 0 && index == Text.Length && Text[^1] == '\n';

    /// <summary>Where Home or End takes the caret in a box of many lines: to an edge of the line that it is on, as laid out.</summary>
    private (int Index, bool AtLineEnd) LineEdge(bool toEnd)
    {
        var (block, caret) = (Layout.Block, CaretAt(content.Caret, caretAtLineEnd));
        if (caret.IsNone || caret.LineIndex >= block.LineCount || IsAfterLastBreak(content.Caret))
            return (content.Caret, caretAtLineEnd);
        var line = block.Lines[caret.LineIndex];
        if (!toEnd)
            return (block.CodePointToCharacterIndex(line.Start), false);
        if (caret.LineIndex == block.LineCount - 1)
            return (Text.Length, false);

        // A line that a break ends stops before the break; a wrapped one ends where the next begins.
        var end = block.CodePointToCharacterIndex(line.End);
        return Text[end - 1] == '\n' ? (end - 1, false) : (end, true);
    }

    /// <summary>The place nearest to a point of the text, and whether it is the end of a wrapped line rather than the start of the next.</summary>
    private (int Index, bool AtLineEnd) PlaceAt(Vector2 point)
    {
        if (Text.Length == 0)
            return (0, false);
        var hit = Layout.Block.HitTest(point.X, point.Y);
        return (Layout.Block.CodePointToCharacterIndex(Math.Max(0, hit.ClosestCodePointIndex)), hit.AltCaretPosition);
    }

    private void Paint(SKCanvas canvas)
    {
        canvas.Translate(TextOrigin.X, TextOrigin.Y);
        if (HasFocus && content.Start < content.End)
        {
            using var highlight = new SKPaint { Color = style.Fill.Top.WithAlpha(0.3f) };
            var (from, to) = (BoxAt(content.Start).Corner, BoxAt(content.End, caretAtLineEnd && content.Caret == content.End).Corner);
            foreach (var line in Layout.Block.Lines.Where(line => line.YCoord >= from.Y && line.YCoord <= to.Y))
            {
                var (left, right) = (line.YCoord == from.Y ? from.X : 0, line.YCoord == to.Y ? to.X : line.Width);
                canvas.DrawRect(new SKRect(left, line.YCoord, right, line.YCoord + line.Height).Standardized, highlight);
            }
        }

        Layout.Paint(canvas);
    }
}
