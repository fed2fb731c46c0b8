using System.Runtime.InteropServices;

namespace Game.Tests;

/// <summary>Real pointer and key input on an X display, made by the server's test extension as a device would make it.</summary>
public static class FakeInput
{
    /// <summary>
    /// Moves the pointer to (<paramref name="x"/>, <paramref name="y"/>) on the screen and clicks the
    /// left button, the press and the release sent together, as a touchpad's tap comes.
    /// </summary>
    public static void Tap(string display, int x, int y) => Send(display, connection =>
        XTestFakeMotionEvent(connection, -1, x, y, 0) != 0
        && XTestFakeButtonEvent(connection, 1, 1, 0) != 0
        && XTestFakeButtonEvent(connection, 1, 0, 0) != 0);

    /// <summary>Presses and releases the key with the X key symbol <paramref name="keysym"/>, both sent together.</summary>
    public static void TapKey(string display, ulong keysym) => Send(display, connection =>
    {
        uint code = XKeysymToKeycode(connection, keysym);
        return code != 0 && XTestFakeKeyEvent(connection, code, 1, 0) != 0 && XTestFakeKeyEvent(connection, code, 0, 0) != 0;
    });

    private static void Send(string display, Func<nint, bool> events)
    {
        nint connection;
        try
        {
            connection = XOpenDisplay(display);
        }
        catch (DllNotFoundException e)
        {
            throw new InvalidOperationException($"The X libraries are missing (Debian: apt-get install libx11-6 libxtst6): {e.Message}");
        }
        if (connection == 0)
            throw new InvalidOperationException($"Display {display} could not be opened.");
        try
        {
            if (!events(connection))
                throw new InvalidOperationException($"Display {display} has no test extension to make input with.");
            XFlush(connection);
        }
        catch (DllNotFoundException e)
        {
            throw new InvalidOperationException($"The X test extension's library is missing (Debian: apt-get install libxtst6): {e.Message}");
        }
        finally
        {
            XCloseDisplay(connection);
        }
    }

    [DllImport("libX11.so.6")]
    private static extern nint XOpenDisplay([MarshalAs(UnmanagedType.LPUTF8Str)] string name);

    [DllImport("libX11.so.6")]
    private static extern int XFlush(nint display);

    [DllImport("libX11.so.6")]
    private static extern int XCloseDisplay(nint display);

    [DllImport("libXtst.so.6")]
    private static extern int XTestFakeMotionEvent(nint display, int screen, int x, int y, ulong delay);

    [DllImport("libX11.so.6")]
    private static extern byte XKeysymToKeycode(nint display, ulong keysym);

    [DllImport("libXtst.so.6")]
    private static extern int XTestFakeKeyEvent(nint display, uint keycode, int pressed, ulong delay);

    [DllImport("libXtst.so.6")]
    private static extern int XTestFakeButtonEvent(nint display, uint button, int pressed, ulong delay);
}
