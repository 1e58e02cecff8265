using SkiaSharp;

namespace Hatchvale.Engine.Graphics;

/// <summary>A fill that runs from top to bottom. A single colour stands for a flat one.</summary>
public readonly record struct Gradient(Color Top, Color Bottom)
{
    public static Gradient Hex(int top, int bottom) => new(Color.Hex(top), Color.Hex(bottom));

    public static implicit operator Gradient(Color color) => new(color, color);

    internal SKShader ToShader(float top, float bottom) =>
        SKShader.CreateLinearGradient(new SKPoint(0, top), new SKPoint(0, bottom), [(SKColor)Top, Bottom], SKShaderTileMode.Clamp);
}
