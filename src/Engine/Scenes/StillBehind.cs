using SkiaSharp;

namespace Hatchvale.Engine.Scenes;

/// <summary>The picture of what lies behind a veil, kept while nothing behind it can have moved in the tree.</summary>
internal static class StillBehind
{
    private static SKImage? picture;
    private static (Node Veil, int Place, Node Scene, SKSizeI Pixels, float Scale) key;

    /// <summary>Draws what lies behind the veil, from the kept picture when it is still good.</summary>
    public static void Draw(SKCanvas canvas, Painter painter, Node root, Node veil, int place)
    {
        var pixels = canvas.DeviceClipBounds.Size;
        var wanted = (veil, place, SceneManager.Current, pixels, painter.Density);
        if (picture is null || key != wanted)
            Take(canvas, painter, root, veil, pixels, wanted);
        canvas.DrawImage(picture, 0, 0, SKSamplingOptions.Default);
    }

    public static void Forget()
    {
        picture?.Dispose();
        picture = null;
    }

    private static void Take(SKCanvas canvas, Painter painter, Node root, Node veil, SKSizeI pixels,
        (Node, int, Node, SKSizeI, float) wanted)
    {
        Forget();
        var info = new SKImageInfo(pixels.Width, pixels.Height);
        using var surface = canvas.Context is GRContext gpu ? SKSurface.Create(gpu, false, info) : SKSurface.Create(info);
        surface.Canvas.Clear(SKColors.Black);
        painter.Begin(surface.Canvas, painter.Density);
        painter.Stop = veil;
        root.Draw(painter);
        (painter.Stop, key, picture) = (null, wanted, surface.Snapshot());
        painter.Begin(canvas, painter.Density);
    }
}
