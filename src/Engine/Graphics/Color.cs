/*
 * Tints and blends colours channel by channel: products truncate, while blends and alpha changes
 * round and clamp through one helper.
 */
using SkiaSharp;

namespace Hatchvale.Engine.Graphics;

/// <summary>A colour with straight alpha.</summary>
public readonly record struct Color(byte R, byte G, byte B, byte A = 255)
{
    public static Color White => new(255, 255, 255);

    public static Color Black => new(0, 0, 0);

    /// <summary>
    /// Transparent black: default skips the constructor, so alpha is 0, not 255.
    /// </summary>
    public static Color Clear => default;

    /// <summary>An opaque colour from 0xRRGGBB.</summary>
    public static Color Hex(int rgb) => new((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);

    public static implicit operator SKColor(Color color) => new(color.R, color.G, color.B, color.A);

    /// <summary>
    /// White leaves the other colour unchanged; 128 times 128 gives 64.
    /// </summary>
    public static Color operator *(Color a, Color b) =>
        new((byte)(a.R * b.R / 255), (byte)(a.G * b.G / 255), (byte)(a.B * b.B / 255), (byte)(a.A * b.A / 255));

    /// <summary>
    /// Replaces the alpha instead of scaling it: 0.5 gives 128.
    /// </summary>
    public Color WithAlpha(float alpha) => this with { A = Channel(alpha * 255) };

    public Color Mix(Color other, float share) => new(
        Channel(float.Lerp(R, other.R, share)),
        Channel(float.Lerp(G, other.G, share)),
        Channel(float.Lerp(B, other.B, share)),
        Channel(float.Lerp(A, other.A, share)));

    /// <summary>
    /// White borrows this colour's alpha, so the blend leaves opacity alone.
    /// </summary>
    public Color Lighter(float share) => Mix(White with { A = A }, share);

    public Color Darker(float share) => Mix(Black with { A = A }, share);

    /// <summary>As rich text writes it: #RRGGBB.</summary>
    public override string ToString() => $"#{R:X2}{G:X2}{B:X2}";

    /// <summary>
    /// Clamping before the cast stops shares outside 0 to 1 from wrapping a channel.
    /// </summary>
    private static byte Channel(float value) => (byte)Math.Clamp(MathF.Round(value), 0, 255);
}
