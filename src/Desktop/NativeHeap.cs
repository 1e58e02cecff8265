using System.Runtime.InteropServices;
using Hatchvale.Engine.Scenes;

namespace Hatchvale.Desktop;

/// <summary>
/// Gives the C library's free memory back to the system after each change of scene. On Linux the allocator would otherwise
/// keep the memory of every large picture it has ever held. Returning it as each block is freed instead costs every frame a
/// round of page faults, because the software renderer takes a fresh frame-sized buffer each time.
/// </summary>
internal static unsafe class NativeHeap
{
    private static readonly delegate* unmanaged<nuint, int> Trim = FindTrim();
    private static Node? lastScene;

    public static void TrimAfterSceneChange()
    {
        if (Trim is null || SceneManager.Current == lastScene)
            return;
        lastScene = SceneManager.Current;
        Trim(0);
    }

    private static delegate* unmanaged<nuint, int> FindTrim() =>
        OperatingSystem.IsLinux() && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "malloc_trim", out var trim)
            ? (delegate* unmanaged<nuint, int>)trim
            : null;
}
