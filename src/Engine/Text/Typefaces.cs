/*
 * Gives the text engine one of two embedded typefaces for each styled run. Both load when the
 * shared Instance is first created, and the mapper then picks between them by weight alone.
 */
using SkiaSharp;
using Topten.RichTextKit;

namespace Hatchvale.Engine.Text;

/// <summary>The game's two weights. Scripts that they lack fall back to the system's fonts.</summary>
internal sealed class Typefaces : FontMapper
{
    public const int RegularWeight = 600;
    public const int BoldWeight = 800;

    public static readonly Typefaces Instance = new();

    private readonly SKTypeface regular = Load("OpenSans-SemiBold.ttf");
    private readonly SKTypeface bold = Load("OpenSans-ExtraBold.ttf");

    /// <summary>
    /// The family, italics and variant flag of the style are ignored. Weights below 800 get the
    /// regular face, so 700 does too.
    /// </summary>
    public override SKTypeface TypefaceFromStyle(IStyle style, bool ignoreFontVariants) => style.FontWeight >= BoldWeight ? bold : regular;

    private static SKTypeface Load(string resource)
    {
        using var stream = typeof(Typefaces).Assembly.GetManifestResourceStream(resource);
        return SKTypeface.FromData(SKData.Create(stream));
    }
}
