using System.Collections.Concurrent;
using System.Xml.Linq;
using Hatchvale.Engine.Storage;
using SkiaSharp;

namespace Hatchvale.Engine.Graphics;

/// <summary>The pictures under <c>assets/art</c>, by path without the extension.</summary>
public static class Art
{
    private static readonly ConcurrentDictionary<string, Picture> Pictures = new();

    public static bool WarmsInBackground { get; internal set; }

    /// <summary>
    /// Set while a cover hides the screen: pictures new to the screen are then rasterised on other threads and drawn once ready, so
    /// that the first frame of a scene does not stall behind the cover.
    /// </summary>
    public static bool PaintsAhead
    {
        get => Raster.PaintsAhead;
        set => Raster.PaintsAhead = value && WarmsInBackground;
    }

    /// <summary>Whether a picture is still being rasterised ahead; the cover waits for the last before it lifts.</summary>
    public static bool IsPaintingAhead => Raster.AnyPending;

    /// <summary>
    /// Called when pictures unused for longest have been let go to make room for another, before it is painted: where their memory
    /// lingers in a graphics context or an allocator, this gives it back.
    /// </summary>
    public static Action? AfterLettingGo
    {
        get => Raster.AfterLettingGo;
        set => Raster.AfterLettingGo = value;
    }

    /// <summary>How many bytes of pixels are held for pictures and texts, within a budget that follows the window's size.</summary>
    public static long ResidentBytes => Raster.ResidentBytes;

    /// <summary>How many bytes of pixels pictures and texts have been painted into so far.</summary>
    public static long PaintedBytes => Raster.PaintedBytes;

    public static bool Exists(string name) => Pictures.ContainsKey(name) || File.Exists(PathOf(name));

    /// <summary>A picture that does not exist is a fault, and draws nothing.</summary>
    public static Picture Get(string name)
    {
        if (Exists(name))
            return Pictures.GetOrAdd(name, Open);
        Log.Fault($"There is no picture \"{name}\".");
        return new Picture(name, new Rect(0, 0, 1, 1), _ => { });
    }

    /// <summary>The names of all the pictures in and under a folder.</summary>
    public static IEnumerable<string> NamesIn(string folder) => Directory
        .EnumerateFiles(Assets.PathOf($"art/{folder}"), "*.svg", SearchOption.AllDirectories)
        .Select(file => Path.ChangeExtension(Path.GetRelativePath(Assets.PathOf("art"), file), null).Replace('\\', '/'));

    /// <summary>Parses pictures off the main thread, so that their first frame does not stall.</summary>
    public static Task Warm(IEnumerable<string> names) => Warm(names.Select(Get));

    public static Task Warm(IEnumerable<Picture> pictures) => WarmsInBackground ? Parse(pictures) : Task.CompletedTask;

    /// <summary>
    /// Parses pictures on another thread before the stage has started, for a program whose first frame cannot come before
    /// them: the parser's own start-up then runs beside the window's.
    /// </summary>
    public static Task WarmBeforeStart(IEnumerable<string> names) => Parse(names.Select(Get));

    private static Task Parse(IEnumerable<Picture> pictures) => Task.Run(() =>
    {
        foreach (var picture in pictures)
            Log.Guard(() => _ = picture.Drawing);
    });

    internal static string PathOf(string name) => Assets.PathOf($"art/{name}.svg");

    private static Picture Open(string name) =>
        new(name, SvgReader.ViewBoxOf(PathOf(name)), new Lazy<SKPicture>(() => SvgReader.Parse(XElement.Load(PathOf(name)))));
}
