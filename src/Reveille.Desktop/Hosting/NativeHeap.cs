using System.Runtime.InteropServices;

namespace Reveille.Desktop.Hosting;

/// <summary>Tunes the C library's allocator, on the one system where that is both possible and needed.</summary>
internal static unsafe class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int MapThreshold = -3;

    /// <summary>
    /// A software rasteriser allocates and frees tens of megabytes a frame. By default they go back to the system each time,
    /// and faulting them in again takes longer than the drawing.
    /// </summary>
    public static void KeepFreedMemory()
    {
        if (OperatingSystem.IsLinux()
            && NativeLibrary.TryLoad("libc.so.6", out var library)
            && NativeLibrary.TryGetExport(library, "mallopt", out var address))
        {
            var setOption = (delegate* unmanaged<int, int, int>)address;
            setOption(TrimThreshold, 128 << 20);
            setOption(MapThreshold, 8 << 20);
        }
    }
}
