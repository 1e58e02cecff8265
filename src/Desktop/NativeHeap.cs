using System.Runtime.InteropServices;

namespace Hatchvale.Desktop;

/// <summary>Tunes the C library's allocator on Linux, where it would otherwise keep the memory of every large picture it has ever held.</summary>
internal static unsafe class NativeHeap
{
    private const int MapThreshold = -3;
    private const int LargeBlockBytes = 256 << 10;

    public static void ReturnLargeBlocks()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out var mallopt))
            ((delegate* unmanaged<int, int, int>)mallopt)(MapThreshold, LargeBlockBytes);
    }
}
