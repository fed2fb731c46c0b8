using System.Numerics;

namespace Platform;

/// <summary>The pointer, wheel and keys as they stand this frame. Buttons: 0 left, 1 right, 2 middle.</summary>
public static class Input
{
    private static InputState State => Engine.Current.Input;

    /// <summary>The pointer in reference pixels, origin top-left.</summary>
    public static Vector2 MousePosition => State.Pointer;

    /// <summary>The pointer in world units, through the main camera.</summary>
    public static Vector3 MouseWorldPosition => Engine.Current.ScreenToWorld(State.Pointer);

    /// <summary>Wheel movement this frame; positive away from the player.</summary>
    public static float MouseScrollDelta => State.Wheel;

    /// <summary>True when a UI element lies under the pointer, so the lawn should not take the click.</summary>
    public static bool IsPointerOverUI => State.PointerOverUI;

    public static bool GetMouseButtonDown(int button) => State.Pressed(button);

    public static bool GetMouseButton(int button) => State.Held(button);

    public static bool GetMouseButtonUp(int button) => State.Released(button);

    public static bool GetKeyDown(Key key) => State.KeyPressed(key);

    public static bool GetKey(Key key) => State.KeyHeld(key);

    public static bool GetKeyUp(Key key) => State.KeyReleased(key);

    public static bool AnyKeyDown => State.AnyKeyPressed();

    /// <summary>The characters typed this frame, Chinese included as the window composed them; '\b' stands for a backspace.</summary>
    public static string InputString => State.Typed;

    /// <summary>The clipboard's text when the player pasted this frame; otherwise none.</summary>
    public static string? PastedText => State.Pasted;

    /// <summary>
    /// "Mouse ScrollWheel", "Horizontal" (A/D, arrows), "Vertical" (W/S, arrows), or "Mouse X" / "Mouse Y": the
    /// pointer's movement this frame in world units through the main camera, y up, so a view moved back by it
    /// keeps the world under the pointer.
    /// </summary>
    public static float GetAxis(string axis) => axis switch
    {
        "Mouse ScrollWheel" => State.Wheel,
        "Horizontal" => (State.KeyHeld(Key.D) || State.KeyHeld(Key.Right) ? 1 : 0) - (State.KeyHeld(Key.A) || State.KeyHeld(Key.Left) ? 1 : 0),
        "Vertical" => (State.KeyHeld(Key.W) || State.KeyHeld(Key.Up) ? 1 : 0) - (State.KeyHeld(Key.S) || State.KeyHeld(Key.Down) ? 1 : 0),
        "Mouse X" => PointerWorldDelta().X,
        "Mouse Y" => PointerWorldDelta().Y,
        _ => 0,
    };

    private static Vector3 PointerWorldDelta() =>
        Engine.Current.ScreenToWorld(State.Pointer) - Engine.Current.ScreenToWorld(State.PreviousPointer);
}
