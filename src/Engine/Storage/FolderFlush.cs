using System.Runtime.InteropServices;

namespace Hatchvale.Engine.Storage;

/// <summary>
/// Flushes a folder's entries, so that a rename survives a power cut. Without it, common Linux file systems may forget the rename
/// while keeping the flushed file. Windows offers no such call, and a failure here only weakens that guarantee, so both are quiet.
/// </summary>
internal static partial class FolderFlush
{
    private const int ReadOnly = 0;

    public static void Flush(string folder)
    {
        if (OperatingSystem.IsWindows())
            return;
        var handle = Open(folder, ReadOnly);
        if (handle < 0)
        {
            Log.Info($"The folder {folder} could not be opened to flush it (error {Marshal.GetLastPInvokeError()}).");
            return;
        }

        if (Sync(handle) != 0)
            Log.Info($"The folder {folder} could not be flushed (error {Marshal.GetLastPInvokeError()}).");
        _ = Close(handle);
    }

    [DllImport("libc", EntryPoint = "open", SetLastError = true)]
    private static extern int Open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", EntryPoint = "fsync", SetLastError = true)]
    private static extern int Sync(int handle);

    [DllImport("libc", EntryPoint = "close")]
    private static extern int Close(int handle);
}
