using SkiaSharp;

namespace Hatchvale.Engine.Graphics;

/// <summary>A vector picture. It is parsed when first drawn and rasterised once for each size it is shown at.</summary>
public sealed class Picture
{
    // Sizes within about 9 % of each other share a raster.
    private const float StepsPerDoubling = 8;

    private readonly Lazy<SKPicture> drawing;
    private readonly Action<Painter, Rect>? drawsLive;
    private readonly Dictionary<int, Raster> rasters = [];
    private (float Share, Picture Picture)? rounded;

    /// <summary>A picture painted by code, in the coordinates of <paramref name="bounds"/>.</summary>
    public Picture(string name, Rect bounds, Action<SKCanvas> paint) : this(name, bounds, new Lazy<SKPicture>(() => Record(bounds, paint)))
    {
    }

    /// <summary>A picture that is drawn straight onto the screen each time, where that costs less than drawing it from a raster.</summary>
    internal Picture(string name, Rect bounds, Action<SKCanvas> paint, Action<Painter, Rect> drawsLive) : this(name, bounds, paint) =>
        this.drawsLive = drawsLive;

    internal Picture(string name, Rect bounds, Lazy<SKPicture> drawing) => (Name, Bounds, this.drawing) = (name, bounds, drawing);

    public string Name { get; }

    /// <summary>The part of the drawing that is shown, in the drawing's own coordinates.</summary>
    public Rect Bounds { get; }

    /// <summary>The drawing itself, for composing it into another picture.</summary>
    public SKPicture Drawing => drawing.Value;

    public Picture Cropped(Rect bounds) => new(Name, bounds, drawing);

    /// <summary>The picture with its corners rounded off by a share of its width.</summary>
    public Picture Rounded(float share)
    {
        if (rounded?.Share != share)
            rounded = (share, RoundOff(Bounds.Size.X * share));
        return rounded.Value.Picture;
    }

    public void Draw(Painter painter, Rect area)
    {
        if (drawsLive is not null)
        {
            drawsLive(painter, area);
            return;
        }

        var zoom = area.Size / Bounds.Size;
        var density = painter.Density * MathF.Max(zoom.X, zoom.Y);
        if (!(density > 0))
            return;
        var raster = RasterFor(density);
        painter.Draw(raster, new Rect(area.Corner, raster.Bounds.Size * zoom));
    }

    /// <summary>Paints the drawing straight onto a canvas over the area, for composing it into another picture.</summary>
    public void PaintOn(SKCanvas canvas, Rect area)
    {
        var depth = canvas.Save();
        canvas.Translate(area.Corner.X, area.Corner.Y);
        canvas.Scale(area.Size.X / Bounds.Size.X, area.Size.Y / Bounds.Size.Y);
        canvas.Translate(-Bounds.Corner.X, -Bounds.Corner.Y);
        canvas.ClipRect(Bounds);
        canvas.DrawPicture(Drawing);
        canvas.RestoreToCount(depth);
    }

    public override string ToString() => Name;

    /// <summary>Records with an index, so that the result knows the tight bounds of what was painted.</summary>
    internal static SKPicture Record(Rect bounds, Action<SKCanvas> paint)
    {
        using var recorder = new SKPictureRecorder();
        paint(recorder.BeginRecording(bounds, useRTree: true));
        return recorder.EndRecording();
    }

    private Picture RoundOff(float radius) => new(Name, Bounds, canvas =>
    {
        using var outline = new SKRoundRect(Bounds, radius);
        canvas.ClipRoundRect(outline, antialias: true);
        Paint(canvas);
    });

    private Raster RasterFor(float density)
    {
        var step = (int)MathF.Round(MathF.Log2(density) * StepsPerDoubling);
        if (!rasters.TryGetValue(step, out var raster))
            rasters[step] = raster = new Raster(Bounds, density, Paint, paintsOffThread: true);
        return raster;
    }

    private void Paint(SKCanvas canvas) => canvas.DrawPicture(Drawing);
}
