using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Platform.RaylibHost;

/// <summary>
/// The mouse buttons' presses and releases in the order they came, so that a click whose press
/// and release both come between two frames (a touchpad's tap, a quick click) is still seen: the
/// window library keeps only each button's state, which reads as up before and after such a
/// click. The library's button callback is not exported; on Linux it is found in the library's
/// symbol table, and the game's own callback is put in front of it, handing every event on. Where
/// that cannot be done the buttons read as the library keeps them.
/// </summary>
internal static unsafe class MouseButtonEvents
{
    public const int Buttons = 3;

    /// <summary>More changes than this waiting for one button are not a player's; the button then reads as the library keeps it.</summary>
    private const int MaxWaiting = 16;

    private const string SetCallback = "glfwSetMouseButtonCallback";
    private const string Anchor = "GetWindowHandle";

    private static readonly bool[][] waiting = [new bool[MaxWaiting], new bool[MaxWaiting], new bool[MaxWaiting]];
    private static readonly int[] first = new int[Buttons];
    private static readonly int[] count = new int[Buttons];
    private static delegate* unmanaged[Cdecl]<nint, int, int, int, void> handOn;

    /// <summary>Whether the events reach the game; false where the callback could not be found.</summary>
    public static bool Listening { get; private set; }

    /// <summary>Puts the game's callback in front of the library's; call once the window is open.</summary>
    public static void Listen()
    {
        if (Listening)
            return;
        var window = (nint)Raylib.GetWindowHandle();
        if (!OperatingSystem.IsLinux() || window == 0 || FindSetCallback() is not { } set)
        {
            Log.Info("Mouse clicks shorter than a frame are not seen: the window library's button events cannot be reached here.");
            return;
        }
        var setCallback = (delegate* unmanaged[Cdecl]<nint, delegate* unmanaged[Cdecl]<nint, int, int, int, void>, delegate* unmanaged[Cdecl]<nint, int, int, int, void>>)set;
        handOn = setCallback(window, &OnButton);
        Listening = true;
    }

    /// <summary>
    /// The state to show this frame for <paramref name="button"/>: the next change that waits, one a
    /// frame, so a press and a release that came together are seen as a press this frame and a
    /// release the next; with none waiting, the state the library keeps.
    /// </summary>
    public static bool IsDown(int button, bool libraryDown)
    {
        if (count[button] == 0)
            return libraryDown;
        bool down = waiting[button][first[button]];
        first[button] = (first[button] + 1) % MaxWaiting;
        count[button]--;
        return down;
    }

    /// <summary>Notes a press or release of <paramref name="button"/> as the window library reports it.</summary>
    internal static void Note(int button, bool pressed)
    {
        if (button is < 0 or >= Buttons)
            return;
        if (count[button] == MaxWaiting)
        {
            count[button] = 0;
            return;
        }
        waiting[button][(first[button] + count[button]) % MaxWaiting] = pressed;
        count[button]++;
    }

    /// <summary>Forgets every change waiting.</summary>
    internal static void Clear() => Array.Clear(count);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnButton(nint window, int button, int action, int mods)
    {
        // 1 is a press, 0 a release; the library names no other action for a button.
        Note(button, action == 1);
        if (handOn != null)
            handOn(window, button, action, mods);
    }

    /// <summary>
    /// Where the library's function that sets the button callback lies in memory: its offset in the
    /// symbol table of the library file the process loaded, from the address that file was loaded
    /// at, checked against an exported function found both ways.
    /// </summary>
    internal static nint? FindSetCallback()
    {
        if (!NativeLibrary.TryLoad("raylib", typeof(Raylib).Assembly, null, out var library)
            || !NativeLibrary.TryGetExport(library, Anchor, out var anchor)
            || LoadedFile.Of(anchor) is not { } loaded)
            return null;
        var functions = ElfSymbols.Functions(loaded.Path, [SetCallback, Anchor]);
        if (!functions.TryGetValue(SetCallback, out var offset) || !functions.TryGetValue(Anchor, out var anchorOffset)
            || loaded.Base + (nint)anchorOffset != anchor)
            return null;
        return loaded.Base + (nint)offset;
    }
}
