using System.Runtime.InteropServices;
using Hatchvale.Engine.Input;
using Hatchvale.Harness;
using SkiaSharp;

namespace Hatchvale.Engine.Tests;

/// <summary>A running stage with an empty scene.</summary>
public abstract class StageTest : Sandbox
{
    protected StageTest() => Stage.Resize(1920, 1080);

    protected T Show<T>(T node) where T : Node
    {
        SceneManager.Current.Add(node);
        Step();
        return node;
    }

    /// <summary>A press and release in one frame; the engine lets a frame see the press before the tap lands.</summary>
    protected void Click(Vector2 point)
    {
        Pointer.Move(point);
        Pointer.Press();
        Pointer.Release();
        Step();
        Step();
    }

    /// <summary>Draws a frame on a window of that many pixels.</summary>
    protected static SKBitmap Screen(int width, int height)
    {
        var screen = new SKBitmap(width, height);
        using var canvas = new SKCanvas(screen);
        Stage.LayOut();
        Stage.Draw(canvas);
        return screen;
    }

    protected static int DifferingPixels(SKBitmap first, SKBitmap second)
    {
        var a = MemoryMarshal.Cast<byte, uint>(first.GetPixelSpan()).ToArray();
        var b = MemoryMarshal.Cast<byte, uint>(second.GetPixelSpan()).ToArray();
        return a.Length == b.Length ? a.Zip(b).Count(pair => pair.First != pair.Second) : a.Length;
    }
}
