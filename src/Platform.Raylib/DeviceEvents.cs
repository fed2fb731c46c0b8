using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Platform.RaylibHost;

/// <summary>
/// The mouse buttons' and keys' presses and releases as the window library reports them, so that
/// a click or a key tap whose press and release both come between two frames (a touchpad's tap,
/// input from another program) is still seen: the library keeps only each button's state, which
/// reads as up before and after it. The library's callbacks for them are not exported; on Linux
/// the functions that set them are found in the library's symbol table, and the game's own
/// callbacks are put in front of the library's, handing every event on. Where that cannot be done
/// the buttons and keys read as the library keeps them.
/// </summary>
internal static unsafe class DeviceEvents
{
    /// <summary>The window library's key codes run to 348.</summary>
    private const int KeyCodes = 349;

    private const string SetButtonCallback = "glfwSetMouseButtonCallback";
    private const string SetKeyCallback = "glfwSetKeyCallback";
    private const string Anchor = "GetWindowHandle";

    private static delegate* unmanaged[Cdecl]<nint, int, int, int, void> buttonsOn;
    private static delegate* unmanaged[Cdecl]<nint, int, int, int, int, void> keysOn;

    public static ChangeQueue Mouse { get; } = new(3);
    public static ChangeQueue Keys { get; } = new(KeyCodes);

    private static bool listening;

    /// <summary>Puts the game's callbacks in front of the library's; call once the window is open.</summary>
    public static void Listen()
    {
        if (listening)
            return;
        var window = (nint)Raylib.GetWindowHandle();
        if (!OperatingSystem.IsLinux() || window == 0 || FindSetters() is not { } setters)
        {
            Log.Info("Clicks and key taps shorter than a frame are not seen: the window library's input events cannot be reached here.");
            return;
        }
        buttonsOn = ((delegate* unmanaged[Cdecl]<nint, delegate* unmanaged[Cdecl]<nint, int, int, int, void>, delegate* unmanaged[Cdecl]<nint, int, int, int, void>>)setters.Buttons)(window, &OnButton);
        keysOn = ((delegate* unmanaged[Cdecl]<nint, delegate* unmanaged[Cdecl]<nint, int, int, int, int, void>, delegate* unmanaged[Cdecl]<nint, int, int, int, int, void>>)setters.Keys)(window, &OnKey);
        listening = true;
    }

    // An action is 1 for a press, 0 for a release and 2 for a key's repeat, which changes no state.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnButton(nint window, int button, int action, int mods)
    {
        Mouse.Note(button, action == 1);
        if (buttonsOn != null)
            buttonsOn(window, button, action, mods);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnKey(nint window, int key, int scancode, int action, int mods)
    {
        if (action is 0 or 1)
            Keys.Note(key, action == 1);
        if (keysOn != null)
            keysOn(window, key, scancode, action, mods);
    }

    /// <summary>
    /// Where the library's functions that set the button and key callbacks lie in memory: their
    /// offsets in the symbol table of the library file the process loaded, from the address that
    /// file was loaded at, checked against an exported function found both ways.
    /// </summary>
    internal static (nint Buttons, nint Keys)? FindSetters()
    {
        if (!NativeLibrary.TryLoad("raylib", typeof(Raylib).Assembly, null, out var library)
            || !NativeLibrary.TryGetExport(library, Anchor, out var anchor)
            || LoadedFile.Of(anchor) is not { } loaded)
            return null;
        var functions = ElfSymbols.Functions(loaded.Path, [SetButtonCallback, SetKeyCallback, Anchor]);
        if (!functions.TryGetValue(SetButtonCallback, out var buttons) || !functions.TryGetValue(SetKeyCallback, out var keys)
            || !functions.TryGetValue(Anchor, out var anchorOffset) || loaded.Base + (nint)anchorOffset != anchor)
            return null;
        return (loaded.Base + (nint)buttons, loaded.Base + (nint)keys);
    }
}
