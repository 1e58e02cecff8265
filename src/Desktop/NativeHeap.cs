using System.Runtime.InteropServices;
using Hatchvale.Engine.Graphics;
using Hatchvale.Engine.Scenes;

namespace Hatchvale.Desktop;

/// <summary>
/// Gives the C library's free memory back to the system after each change of scene, and after frames in which pictures were
/// painted, which frees their scratch pixels on whichever thread painted them. On Linux the allocator would otherwise keep the
/// memory of every large picture it has ever held. Returning it as each block is freed instead costs every frame a round of page
/// faults, because the software renderer takes a fresh frame-sized buffer each time.
/// </summary>
internal static unsafe class NativeHeap
{
    // About two screens of pixels at 1920x1080: painting that much costs far more than giving it back.
    private const long PaintedBytesPerTrim = 16 << 20;

    private static readonly delegate* unmanaged<nuint, int> Trim = FindTrim();
    private static Node? lastScene;
    private static long paintedAtTrim;

    public static void TrimAfterChanges()
    {
        var painted = Art.PaintedBytes;
        if (Trim is null || (SceneManager.Current == lastScene && painted - paintedAtTrim < PaintedBytesPerTrim))
            return;
        (lastScene, paintedAtTrim) = (SceneManager.Current, painted);
        Trim(0);
    }

    /// <summary>Gives back what pictures just let go have freed, before another is painted in their place.</summary>
    public static void TrimNow()
    {
        if (Trim is not null)
            Trim(0);
    }

    private static delegate* unmanaged<nuint, int> FindTrim() =>
        OperatingSystem.IsLinux() && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "malloc_trim", out var trim)
            ? (delegate* unmanaged<nuint, int>)trim
            : null;
}
