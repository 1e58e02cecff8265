using SkiaSharp;

namespace Hatchvale.Engine.Scenes;

/// <summary>
/// The picture of what lies behind a veil. It is taken once the veil has stood still for a moment, so that what an opening
/// window sets moving behind it (a fade) has come to rest first, and kept until the veil moves among its siblings or a text
/// behind it changes, such as a counter that a purchase sets going.
/// </summary>
internal static class StillBehind
{
    private const double SettleSeconds = 0.6;

    private static SKImage? picture;
    private static (Node Veil, int Place, Node Scene, SKSizeI Pixels, float Scale) key;
    private static double keySince;

    /// <summary>Draws what lies behind the veil from the kept picture, and says whether it did.</summary>
    public static bool TryDraw(SKCanvas canvas, Painter painter, Node root, Node veil)
    {
        var pixels = canvas.DeviceClipBounds.Size;
        var wanted = (veil, veil.SiblingIndex, SceneManager.Current, pixels, painter.Density);
        if (key != wanted)
        {
            Forget();
            (key, keySince) = (wanted, Time.RealElapsed);
        }

        if (Time.RealElapsed - keySince < SettleSeconds)
            return false;
        if (picture is null)
            Take(canvas, painter, root, veil, pixels);
        canvas.DrawImage(picture, 0, 0, SKSamplingOptions.Default);
        return true;
    }

    /// <summary>A node has changed how it looks. When it lies behind the veil, the picture is taken again at the next frame.</summary>
    public static void Stir(Node node)
    {
        if (picture is not null && key.Veil is { } veil && Stage.IsDrawnBefore(node, veil))
        {
            picture.Dispose();
            picture = null;
        }
    }

    public static void Forget()
    {
        picture?.Dispose();
        (picture, key) = (null, default);
    }

    private static void Take(SKCanvas canvas, Painter painter, Node root, Node veil, SKSizeI pixels)
    {
        var info = new SKImageInfo(pixels.Width, pixels.Height);
        using var surface = canvas.Context is GRContext gpu ? SKSurface.Create(gpu, false, info) : SKSurface.Create(info);
        surface.Canvas.Clear(SKColors.Black);
        painter.Begin(surface.Canvas, painter.Density);
        painter.Stop = veil;
        root.Draw(painter);
        (painter.Stop, picture) = (null, surface.Snapshot());
        painter.Begin(canvas, painter.Density);
    }
}
