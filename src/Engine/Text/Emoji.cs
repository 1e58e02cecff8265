using System.Text;

namespace Hatchvale.Engine.Text;

/// <summary>Picture characters, which the game's typefaces do not draw and which many machines have no font for.</summary>
public static class Emoji
{
    private const int ZeroWidthJoiner = 0x200D;
    private const int Keycap = 0x20E3;
    private const int PictureSelector = 0xFE0F;

    private static readonly (int First, int Last)[] Blocks =
    [
        (0x2600, 0x27BF),   // weather, dingbats
        (0x2B00, 0x2BFF),   // arrows and stars drawn as pictures
        (0x1F000, 0x1FAFF), // tiles, cards, flags, faces, people, animals, food, travel
        (0xE0020, 0xE007F), // the tags of regional flags
    ];

    public static bool IsEmoji(Rune rune) =>
        rune.Value is ZeroWidthJoiner or Keycap or PictureSelector || Array.Exists(Blocks, block => rune.Value >= block.First && rune.Value <= block.Last);

    public static string Remove(string text) =>
        string.Concat(text.EnumerateRunes().Where(rune => !IsEmoji(rune)).Select(rune => rune.ToString()));
}
