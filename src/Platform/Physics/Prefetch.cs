using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics.X86;

namespace Platform;

/// <summary>
/// Asks the processor to bring an object's first cache lines in ahead of its use. A prefetch
/// is a hint that never faults and never changes memory, so an address that a collection moved
/// in the meantime, or a null one, costs at most a wasted load.
/// </summary>
internal static class Prefetch
{
    /// <summary>On a processor without the instruction this does nothing.</summary>
    public static unsafe void Object(object? o, int lines = 1)
    {
        if (!Sse.IsSupported)
            return;
        // The reference is the object's address; its fields start after the type pointer.
        byte* p = (byte*)Unsafe.As<object?, nint>(ref o) + sizeof(nint);
        Sse.Prefetch0(p);
        if (lines > 1)
            Sse.Prefetch0(p + 64);
    }
}
