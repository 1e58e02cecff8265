/*
 * Reads view boxes, either alone from a file or as the first step of recording a parsed SVG
 * element as a Skia picture.
 */
using System.Globalization;
using System.Xml;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Hatchvale.Engine.Graphics;

/// <summary>Turns SVG into drawings that keep the file's own coordinates. Any thread may call it.</summary>
internal static class SvgReader
{
    public static Rect ViewBoxOf(string path)
    {
        using var reader = XmlReader.Create(path);
        // Skips ahead to the root element, so the rest of the file is not parsed.
        reader.MoveToContent();
        return ViewBox(reader.GetAttribute("viewBox"));
    }

    /// <summary>
    /// A missing attribute yields no numbers and so ends in the exception too.
    /// </summary>
    public static Rect ViewBox(string? text) => Numbers(text) is [var x, var y, var width, var height]
        ? new Rect(x, y, width, height)
        : throw new FormatException($"\"{text}\" is not a viewBox.");

    public static float[] Numbers(string? text) =>
        [.. (text ?? "").Split([' ', ','], StringSplitOptions.RemoveEmptyEntries).Select(part => float.Parse(part, CultureInfo.InvariantCulture))];

    public static SKPicture Parse(XElement root)
    {
        var box = ViewBox((string?)root.Attribute("viewBox"));
        // Makes one SVG unit one pixel, whatever size the root declared. This changes the caller's
        // element.
        root.SetAttributeValue("width", box.Size.X);
        root.SetAttributeValue("height", box.Size.Y);
        using var svg = new SKSvg();
        var parsed = svg.FromSvg(root.ToString(SaveOptions.DisableFormatting)) ?? throw new FormatException("The SVG draws nothing.");
        return Picture.Record(box, canvas =>
        {
            // Puts the drawing back at its own coordinates: with a view box of "-50 -50 100 100",
            // what was rendered at 0 to 100 lands at -50 to 50.
            canvas.Translate(box.Corner.X, box.Corner.Y);
            parsed.Playback(canvas);
        });
    }
}
