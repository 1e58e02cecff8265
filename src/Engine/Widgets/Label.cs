using Hatchvale.Engine.Input;
using Hatchvale.Engine.Text;

namespace Hatchvale.Engine.Widgets;

/// <summary>Rich text that wraps or shrinks to fit its box, and never clips.</summary>
public class Label(TextStyle style) : Node
{
    private const float SmallestFit = 0.45f;
    private const float FitStep = 0.94f;

    private string text = "";
    private Func<string>? translate;
    private string? language;
    private TextLayout? layout;
    private float fit = 1;
    private Raster? partial;
    private float partialDensity;

    public TextStyle Style { get; set => Relayout(ref field, value); } = style;

    /// <summary>The text with its markup. Pass what a player wrote through <see cref="Markup.Escape"/> first.</summary>
    public string Text
    {
        get => text;
        set
        {
            translate = null;
            Relayout(ref text, value);
        }
    }

    /// <summary>Limits what is drawn to the first so many characters, without moving any of them.</summary>
    public int? VisibleCharacters
    {
        get;
        set => (partial, field) = (value == field ? partial : null, value);
    }

    /// <summary>Called with the value of a link tag when its text is tapped.</summary>
    public Action<string>? LinkTapped
    {
        get;
        set => (field, BlocksInput) = (value, value is not null);
    }

    public override bool WantsTaps => LinkTapped is not null;

    /// <summary>The size of the text as drawn, after wrapping and shrinking to fit.</summary>
    public Vector2 TextSize => layout is null ? Vector2.Zero : layout.Size * fit;

    /// <summary>Shows the text of a key, now and whenever the language changes.</summary>
    public Label Localize(string key, params object?[] arguments) =>
        Localize(() => arguments.Length == 0 ? Localization.Get(key) : Localization.Get(key, arguments));

    /// <summary>Shows a text put together from translations, now and whenever the language changes.</summary>
    public Label Localize(Func<string> compose)
    {
        Text = compose();
        (translate, language) = (compose, Localization.Language);
        return this;
    }

    protected override void OnUpdate()
    {
        if (translate is not null && language != Localization.Language)
            Localize(translate);
    }

    protected override Vector2 MeasureContent(Vector2 room) => Vector2.Min(room, Natural(room.X).Size);

    protected override void ArrangeContent(Rect area)
    {
        base.ArrangeContent(area);
        (fit, partial) = (1, null);
        layout = Natural(area.Size.X);
        if (Style.Wraps)
        {
            while (fit > SmallestFit && (layout.Size.Y * fit > area.Size.Y + 1 || layout.SplitsAWord))
                layout = Natural(area.Size.X / (fit *= FitStep));
            return;
        }

        var room = area.Size / Vector2.Max(Vector2.One, layout.Size);
        fit = Math.Clamp(MathF.Min(room.X, room.Y), SmallestFit, 1);
        if (room.X < SmallestFit)
            layout = TextLayout.Of(text, Style, MathF.Floor(area.Size.X / fit));
    }

    protected override void OnDraw(Painter painter)
    {
        if (layout is null || text.Length == 0)
            return;
        var density = painter.Density * fit;
        if (VisibleCharacters is { } count && (partial is null || partialDensity != density))
            (partial, partialDensity) = (layout.Rasterise(density, count), density);
        var raster = VisibleCharacters is null ? layout.RasterFor(density) : partial!;
        var saved = painter.Save();
        painter.Transform(TextMatrix(layout));
        painter.DrawSharp(raster);
        painter.Restore(saved);
    }

    protected internal override void OnTap()
    {
        if (layout is not null && Matrix3x2.Invert(TextMatrix(layout), out var inverse)
            && layout.LinkAt(Vector2.Transform(FromScreen(Pointer.Position), inverse)) is { } link)
        {
            LinkTapped?.Invoke(link);
        }
    }

    private TextLayout Natural(float width)
    {
        var oneLine = TextLayout.Of(text, Style);
        return Style.Wraps && oneLine.Size.X > width + 1 ? TextLayout.Of(text, Style, MathF.Ceiling(width) + 1) : oneLine;
    }

    private Matrix3x2 TextMatrix(TextLayout shown)
    {
        var area = new Rect(Vector2.Zero, Size).Deflate(Padding);
        var slack = area.Size - shown.Size * fit;
        return Matrix3x2.CreateScale(fit) * Matrix3x2.CreateTranslation(area.Corner + slack * new Vector2((int)Style.Align / 2f, 0.5f));
    }
}
