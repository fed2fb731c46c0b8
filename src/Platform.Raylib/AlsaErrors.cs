using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Platform.RaylibHost;

/// <summary>
/// Linux's sound library prints its own errors straight to the console; with no sound card that is a
/// few dozen lines that look like a crash. Its error handler is pointed at one that drops them, before
/// the sound device is opened, so the game's log alone says that it runs without sound.
/// </summary>
internal static unsafe class AlsaErrors
{
    public static void Silence()
    {
        if (!OperatingSystem.IsLinux()
            || !NativeLibrary.TryLoad("libasound.so.2", out var library)
            || !NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var setHandler))
            return;
        // The library stays loaded for the life of the process, so the handler it keeps stays valid.
        var set = (delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<nint, int, nint, int, nint, void>, int>)setHandler;
        set(&Drop);
    }

    // The handler is variadic in C; the fixed arguments are all it is handed in registers, and none is read.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Drop(nint file, int line, nint function, int error, nint format)
    {
    }
}
