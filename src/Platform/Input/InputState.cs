/*
 * Tells a press or release from a held state by comparing two frames of input. Next must run once
 * per frame, before the queries, or a press would be seen twice or missed.
 */
using System.Numerics;

namespace Platform;

/// <summary>This frame's and last frame's input, from which presses and releases are read.</summary>
internal sealed class InputState
{
    private readonly InputFrame now = new();
    private readonly InputFrame before = new();

    public Vector2 Pointer => now.Pointer;

    /// <summary>Where the pointer stood the frame before, in reference pixels.</summary>
    public Vector2 PreviousPointer => before.Pointer;
    public float Wheel => now.Wheel;
    public string Typed => now.Typed;
    public string? Pasted => now.Pasted;
    public bool PointerOverUI { get; set; }

    public void Next(InputFrame frame)
    {
        // The order matters: the old frame is saved before it is overwritten. Copying also lets
        // the host go on changing its own frame.
        now.CopyTo(before);
        frame.CopyTo(now);
    }

    public bool Held(int button) => button is >= 0 and < InputFrame.ButtonCount && now.Buttons[button];

    /// <summary>
    /// Held checks the range first, so a bad button gives false and never indexes the array.
    /// </summary>
    public bool Pressed(int button) => Held(button) && !before.Buttons[button];

    public bool Released(int button) => button is >= 0 and < InputFrame.ButtonCount && !now.Buttons[button] && before.Buttons[button];

    public bool KeyHeld(Key key) => now.Keys[(int)key];

    public bool KeyPressed(Key key) => now.Keys[(int)key] && !before.Keys[(int)key];

    public bool KeyReleased(Key key) => !now.Keys[(int)key] && before.Keys[(int)key];

    public bool AnyKeyPressed()
    {
        // Starts at 1 to skip Key.None.
        for (int i = 1; i < now.Keys.Length; i++)
        {
            if (now.Keys[i] && !before.Keys[i])
                return true;
        }
        return false;
    }
}
