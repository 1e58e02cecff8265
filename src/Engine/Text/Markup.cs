using System.Globalization;
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Hatchvale.Engine.Text;

/// <summary>Rich text: the tags color, size, b, s and link. A tag that is never closed lasts to the end; anything else is text.</summary>
public static partial class Markup
{
    // An invisible joiner after "<" keeps a tag from being read as one.
    private const string EscapedBracket = "<\u2060";

    private static readonly Dictionary<string, Color> NamedColors = new()
    {
        ["red"] = Color.Hex(0xFF6B5E),
        ["green"] = Color.Hex(0x7DF05A),
        ["blue"] = Color.Hex(0x63B4FF),
        ["yellow"] = Color.Hex(0xFFE14D),
        ["orange"] = Color.Hex(0xFFA12B),
        ["purple"] = Color.Hex(0xC77DFF),
        ["white"] = Color.White,
        ["black"] = Color.Black,
    };

    /// <summary>Makes text that a player wrote safe to show, alone or inside other text.</summary>
    public static string Escape(string text) => text.ReplaceLineEndings(" ").Replace("<", EscapedBracket);

    public static string Colored(object text, Color color) => $"<color={color}>{text}</color>";

    /// <summary>The text as it reads on screen.</summary>
    public static string Strip(string text) => string.Concat(Parse(text).Select(span => span.Text));

    public static List<TextSpan> Parse(string text)
    {
        List<TextSpan> spans = [];
        List<(string Tag, string Value)> open = [];
        var start = 0;
        foreach (Match tag in Tags().Matches(text))
        {
            AddSpan(tag.Index);
            start = tag.Index + tag.Length;
            var name = tag.Groups["name"].Value;
            if (!tag.Groups["close"].Success)
                open.Add((name, tag.Groups["value"].Value.Trim('"')));
            else if (open.FindLastIndex(each => each.Tag == name) is >= 0 and var index)
                open.RemoveAt(index);
        }

        AddSpan(text.Length);
        return spans;

        void AddSpan(int end)
        {
            if (end > start)
                spans.Add(open.Aggregate(new TextSpan(text[start..end].Replace(EscapedBracket, "<")), Apply));
        }
    }

    private static TextSpan Apply(TextSpan span, (string Tag, string Value) markup) => markup.Tag switch
    {
        "color" => span with { Color = ParseColor(markup.Value) ?? span.Color },
        "size" when float.TryParse(markup.Value, CultureInfo.InvariantCulture, out var size) && size > 0 => span with { Size = size },
        "b" => span with { Bold = true },
        "s" => span with { Struck = true },
        "link" => span with { Link = markup.Value },
        _ => span,
    };

    private static Color? ParseColor(string value)
    {
        if (NamedColors.TryGetValue(value, out var named))
            return named;
        return SKColor.TryParse(value, out var color) ? new Color(color.Red, color.Green, color.Blue) : null;
    }

    [GeneratedRegex("<(?<close>/)?(?<name>color|size|b|s|link)(=(?<value>[^<>]*))?>")]
    private static partial Regex Tags();
}
