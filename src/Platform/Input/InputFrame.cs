using System.Numerics;

namespace Platform;

/// <summary>
/// What the host read from its devices for one frame: the pointer in reference pixels
/// (origin top-left), the buttons and keys held, and the wheel's movement.
/// </summary>
public sealed class InputFrame
{
    public const int ButtonCount = 3;
    public Vector2 Pointer;
    public readonly bool[] Buttons = new bool[ButtonCount];
    public float Wheel;
    public readonly bool[] Keys = new bool[Enum.GetValues<Key>().Length];

    public void CopyTo(InputFrame other)
    {
        other.Pointer = Pointer;
        Array.Copy(Buttons, other.Buttons, ButtonCount);
        other.Wheel = Wheel;
        Array.Copy(Keys, other.Keys, Keys.Length);
    }
}
