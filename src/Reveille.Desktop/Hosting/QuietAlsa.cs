using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Reveille.Desktop.Hosting;

/// <summary>
/// On Linux the sound output goes through the system's sound library, which writes each of its complaints to the terminal
/// itself: on a machine without a sound card, eight lines before the game runs on in silence. Whether a device opened is
/// known anyway, so its messages are turned away.
/// </summary>
internal static unsafe class QuietAlsa
{
    public static void Apply()
    {
        if (OperatingSystem.IsLinux()
            && NativeLibrary.TryLoad("libasound.so.2", out var library)
            && NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var setHandler))
        {
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<nint, int, nint, int, nint, void>, int>)setHandler)(&Ignore);
        }
    }

    // The library calls it with a format and its arguments after these; none of them is read.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore(nint file, int line, nint function, int error, nint format)
    {
    }
}
