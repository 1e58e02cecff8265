namespace Hatchvale.Game.Theme;

/// <summary>Labels in the game's type scale. Each takes a text key, or nothing when its text is set later.</summary>
public static class Labels
{
    public static Label Banner(string? key = null, params object?[] arguments) => Make(TextStyles.Banner, key, arguments);

    public static Label Title(string? key = null, params object?[] arguments) => Make(TextStyles.Title, key, arguments);

    public static Label Heading(string? key = null, params object?[] arguments) => Make(TextStyles.Heading, key, arguments);

    public static Label Amount(string? key = null, params object?[] arguments) => Make(TextStyles.Amount, key, arguments);

    public static Label Tag(string? key = null, params object?[] arguments) => Make(TextStyles.Tag, key, arguments);

    public static Label Body(string? key = null, params object?[] arguments) => Make(TextStyles.Body, key, arguments);

    public static Label Note(string? key = null, params object?[] arguments) => Make(TextStyles.Note, key, arguments);

    public static Label OnPaper(string? key = null, params object?[] arguments) => Make(TextStyles.OnPaper, key, arguments);

    extension<T>(T label) where T : Label
    {
        /// <summary>Sets a text that is not a key: a number, a name, something already translated.</summary>
        public T Saying(object text) => label.With(l => l.Text = text.ToString() ?? "");

        public T Left() => label.With(l => l.Style = l.Style with { Align = TextAlign.Left });

        public T Right() => label.With(l => l.Style = l.Style with { Align = TextAlign.Right });

        public T Colored(Gradient fill) => label.With(l => l.Style = l.Style with { Fill = fill });

        public T Wrapping() => label.With(l => l.Style = l.Style with { Wraps = true });

        /// <summary>Counts from one number to another. Without a format the number is shown as it is.</summary>
        public Tween Count(int from, int to, float seconds = 0.5f, Func<int, string>? format = null) =>
            label.Animate(0, 1, seconds, t => label.Text = Format((int)Math.Round(double.Lerp(from, to, t)), format), Ease.OutQuad, "count");
    }

    private static string Format(int number, Func<int, string>? format) => format?.Invoke(number) ?? number.ToString();

    private static Label Make(TextStyle style, string? key, object?[] arguments) =>
        key is null ? new Label(style) : new Label(style).Localize(key, arguments);
}
