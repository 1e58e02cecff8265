namespace Hatchvale.Game.Operator;

/// <summary>What a player wrote, made safe to show: markup escaped, and cut short, since laying out a huge text would stall the tool.</summary>
internal static class PlayerText
{
    public const int ShownLength = 64;

    /// <summary>For a label, which reads markup.</summary>
    public static string Shown(string? text, int length = ShownLength) => Markup.Escape(Clipped(text, length));

    /// <summary>For a message, which escapes what it shows.</summary>
    public static string Clipped(string? text, int length = ShownLength)
    {
        text ??= "";
        if (text.Length <= length)
            return text;
        var cut = char.IsHighSurrogate(text[length - 1]) ? length - 1 : length;
        return string.Concat(text.AsSpan(0, cut), "…");
    }
}
