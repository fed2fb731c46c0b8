using System.Numerics;

namespace Platform;

/// <summary>
/// What the host read from its devices for one frame: the pointer in reference pixels
/// (origin top-left), the buttons and keys held, the wheel's movement, the text typed and the
/// clipboard's text when the player pasted.
/// </summary>
public sealed class InputFrame
{
    public const int ButtonCount = 3;
    public Vector2 Pointer;
    public readonly bool[] Buttons = new bool[ButtonCount];
    public float Wheel;
    public readonly bool[] Keys = new bool[Enum.GetValues<Key>().Length];

    /// <summary>The characters typed this frame, as the window composed them; '\b' for each backspace press or repeat.</summary>
    public string Typed = "";

    /// <summary>The clipboard's text, on a frame where the player pasted (Ctrl+V); otherwise none.</summary>
    public string? Pasted;

    public void CopyTo(InputFrame other)
    {
        other.Pointer = Pointer;
        Array.Copy(Buttons, other.Buttons, ButtonCount);
        other.Wheel = Wheel;
        Array.Copy(Keys, other.Keys, Keys.Length);
        other.Typed = Typed;
        other.Pasted = Pasted;
    }
}
