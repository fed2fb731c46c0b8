using System.Runtime.InteropServices;

namespace Platform.RaylibHost;

/// <summary>The file a native function was loaded from, and the address the file was loaded at.</summary>
internal readonly unsafe record struct LoadedFile(string Path, nint Base)
{
    /// <summary>The loaded file holding <paramref name="address"/>, or null when the system cannot say.</summary>
    public static LoadedFile? Of(nint address)
    {
        // dladdr is in the C library since glibc 2.34, in its own library before.
        foreach (var name in (string[])["libc.so.6", "libdl.so.2"])
        {
            if (!NativeLibrary.TryLoad(name, out var library) || !NativeLibrary.TryGetExport(library, "dladdr", out var dladdr))
                continue;
            Info info;
            if (((delegate* unmanaged[Cdecl]<nint, Info*, int>)dladdr)(address, &info) == 0 || info.FileName == 0 || info.FileBase == 0)
                return null;
            return Marshal.PtrToStringUTF8(info.FileName) is { Length: > 0 } path ? new LoadedFile(path, info.FileBase) : null;
        }
        return null;
    }

    /// <summary>The system's Dl_info.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct Info
    {
        public nint FileName;
        public nint FileBase;
        public nint SymbolName;
        public nint SymbolAddress;
    }
}
