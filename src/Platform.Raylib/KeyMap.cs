/*
 * Translates the game's key names into Raylib's through one stateless switch, so the rest of the
 * game need not know the library's codes. RaylibHost.ReadInput runs every Key value except
 * Key.None through it each frame, asks for the state of the Raylib key it gets back, and stores
 * the answer under the game's own key. Text entry leans on the same table: ReadText takes
 * Backspace, V and the two Control keys from those stored states.
 */
using Raylib_cs;

namespace Platform.RaylibHost;

/// <summary>The Raylib key behind each of the game's keys.</summary>
public static class KeyMap
{
    /// <summary>
    /// Matches by name, not by number, so the two enums may number their keys differently:
    /// Key.Alpha0 gives KeyboardKey.Zero, while Key.Keypad0 gives Kp0, which keeps the two rows of
    /// digits apart. A value with no arm, Key.None included, gives KeyboardKey.Null instead of
    /// throwing, so a key added to the enum also needs an arm here to be read from the keyboard.
    /// Raylib's codes stand for places on a US layout, not for the characters typed; those come
    /// from GetCharPressed.
    /// </summary>
    public static KeyboardKey ToRaylib(Key key) => key switch
    {
        Key.A => KeyboardKey.A, Key.B => KeyboardKey.B, Key.C => KeyboardKey.C, Key.D => KeyboardKey.D,
        Key.E => KeyboardKey.E, Key.F => KeyboardKey.F, Key.G => KeyboardKey.G, Key.H => KeyboardKey.H,
        Key.I => KeyboardKey.I, Key.J => KeyboardKey.J, Key.K => KeyboardKey.K, Key.L => KeyboardKey.L,
        Key.M => KeyboardKey.M, Key.N => KeyboardKey.N, Key.O => KeyboardKey.O, Key.P => KeyboardKey.P,
        Key.Q => KeyboardKey.Q, Key.R => KeyboardKey.R, Key.S => KeyboardKey.S, Key.T => KeyboardKey.T,
        Key.U => KeyboardKey.U, Key.V => KeyboardKey.V, Key.W => KeyboardKey.W, Key.X => KeyboardKey.X,
        Key.Y => KeyboardKey.Y, Key.Z => KeyboardKey.Z,
        Key.Alpha0 => KeyboardKey.Zero, Key.Alpha1 => KeyboardKey.One, Key.Alpha2 => KeyboardKey.Two,
        Key.Alpha3 => KeyboardKey.Three, Key.Alpha4 => KeyboardKey.Four, Key.Alpha5 => KeyboardKey.Five,
        Key.Alpha6 => KeyboardKey.Six, Key.Alpha7 => KeyboardKey.Seven, Key.Alpha8 => KeyboardKey.Eight,
        Key.Alpha9 => KeyboardKey.Nine,
        Key.Minus => KeyboardKey.Minus, Key.Equals => KeyboardKey.Equal, Key.Space => KeyboardKey.Space,
        Key.Enter => KeyboardKey.Enter, Key.Escape => KeyboardKey.Escape, Key.Tab => KeyboardKey.Tab,
        Key.Backspace => KeyboardKey.Backspace, Key.Delete => KeyboardKey.Delete,
        Key.LeftShift => KeyboardKey.LeftShift, Key.RightShift => KeyboardKey.RightShift,
        Key.LeftControl => KeyboardKey.LeftControl, Key.RightControl => KeyboardKey.RightControl,
        Key.LeftAlt => KeyboardKey.LeftAlt, Key.RightAlt => KeyboardKey.RightAlt,
        Key.Up => KeyboardKey.Up, Key.Down => KeyboardKey.Down, Key.Left => KeyboardKey.Left, Key.Right => KeyboardKey.Right,
        Key.F1 => KeyboardKey.F1, Key.F2 => KeyboardKey.F2, Key.F3 => KeyboardKey.F3, Key.F4 => KeyboardKey.F4,
        Key.F5 => KeyboardKey.F5, Key.F6 => KeyboardKey.F6, Key.F7 => KeyboardKey.F7, Key.F8 => KeyboardKey.F8,
        Key.F9 => KeyboardKey.F9, Key.F10 => KeyboardKey.F10, Key.F11 => KeyboardKey.F11, Key.F12 => KeyboardKey.F12,
        Key.Keypad0 => KeyboardKey.Kp0, Key.Keypad1 => KeyboardKey.Kp1, Key.Keypad2 => KeyboardKey.Kp2,
        Key.Keypad3 => KeyboardKey.Kp3, Key.Keypad4 => KeyboardKey.Kp4, Key.Keypad5 => KeyboardKey.Kp5,
        Key.Keypad6 => KeyboardKey.Kp6, Key.Keypad7 => KeyboardKey.Kp7, Key.Keypad8 => KeyboardKey.Kp8,
        Key.Keypad9 => KeyboardKey.Kp9,
        Key.KeypadPlus => KeyboardKey.KpAdd, Key.KeypadMinus => KeyboardKey.KpSubtract,
        Key.Comma => KeyboardKey.Comma, Key.Period => KeyboardKey.Period, Key.Slash => KeyboardKey.Slash,
        Key.Semicolon => KeyboardKey.Semicolon, Key.Apostrophe => KeyboardKey.Apostrophe,
        Key.LeftBracket => KeyboardKey.LeftBracket, Key.RightBracket => KeyboardKey.RightBracket,
        Key.Backslash => KeyboardKey.Backslash, Key.Grave => KeyboardKey.Grave,
        Key.End => KeyboardKey.End, Key.PageUp => KeyboardKey.PageUp, Key.PageDown => KeyboardKey.PageDown,
        _ => KeyboardKey.Null,
    };
}
