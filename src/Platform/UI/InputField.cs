using System.Text;

namespace Platform;

/// <summary>
/// A one-line text field. A press on it gives it the keyboard; then it takes the characters the window
/// delivers (Chinese included, as the system's input method composes them), pasted text, backspace,
/// delete and the arrow keys, up to <see cref="CharacterLimit"/> characters. Enter, Escape or a press
/// elsewhere lets the keyboard go.
/// </summary>
public sealed class InputField : Component
{
    private string text = "";
    private bool pressedOnMe;

    public Color Color { get; set; } = Color.White;
    public float FontSize { get; set; } = 24f;

    /// <summary>The most characters the field holds (a Chinese character counts one); 0 for no limit.</summary>
    public int CharacterLimit { get; set; }

    public bool IsFocused { get; private set; }

    /// <summary>The caret's place, in characters from the start.</summary>
    public int CaretPosition { get; private set; }

    public string Text
    {
        get => text;
        set
        {
            text = "";
            CaretPosition = 0;
            Insert(value ?? "");
        }
    }

    /// <summary>The number of characters, counting each one the player sees once.</summary>
    public int Length => Runes(text).Count;

    public void Focus()
    {
        IsFocused = true;
        CaretPosition = Length;
    }

    public void Blur() => IsFocused = false;

    protected internal override void OnPointerDown()
    {
        pressedOnMe = true;
        if (!IsFocused)
            Focus();
    }

    protected internal override void Update()
    {
        bool pressedHere = pressedOnMe;
        pressedOnMe = false;
        if (!IsFocused)
            return;
        if (Input.GetMouseButtonDown(0) && !pressedHere)
        {
            Blur();
            return;
        }
        if (Input.GetKeyDown(Key.Escape))
        {
            Blur();
            return;
        }
        if (Input.PastedText is { } pasted)
            Insert(pasted);
        foreach (var rune in Input.InputString.EnumerateRunes())
        {
            if (rune.Value == '\b')
                Backspace();
            else if (rune.Value is '\r' or '\n')
                Blur();
            else
                Insert(rune.ToString());
        }
        if (Input.GetKeyDown(Key.Enter))
            Blur();
        if (Input.GetKeyDown(Key.Delete))
            DeleteAfterCaret();
        if (Input.GetKeyDown(Key.Left))
            CaretPosition = Math.Max(0, CaretPosition - 1);
        if (Input.GetKeyDown(Key.Right))
            CaretPosition = Math.Min(Length, CaretPosition + 1);
    }

    /// <summary>Puts text in at the caret, leaving out line breaks and other control characters and whatever passes the limit.</summary>
    private void Insert(string typed)
    {
        var runes = Runes(text);
        var added = new List<Rune>();
        foreach (var rune in typed.EnumerateRunes())
        {
            if (Rune.IsControl(rune))
                continue;
            if (CharacterLimit > 0 && runes.Count + added.Count >= CharacterLimit)
                break;
            added.Add(rune);
        }
        runes.InsertRange(CaretPosition, added);
        CaretPosition += added.Count;
        text = Join(runes);
    }

    private void Backspace()
    {
        if (CaretPosition == 0)
            return;
        var runes = Runes(text);
        runes.RemoveAt(CaretPosition - 1);
        CaretPosition--;
        text = Join(runes);
    }

    private void DeleteAfterCaret()
    {
        var runes = Runes(text);
        if (CaretPosition >= runes.Count)
            return;
        runes.RemoveAt(CaretPosition);
        text = Join(runes);
    }

    /// <summary>The text before the caret, for drawing the caret after it.</summary>
    internal string TextBeforeCaret() => Join(Runes(text).GetRange(0, CaretPosition));

    private static List<Rune> Runes(string s)
    {
        var runes = new List<Rune>(s.Length);
        foreach (var rune in s.EnumerateRunes())
            runes.Add(rune);
        return runes;
    }

    private static string Join(List<Rune> runes)
    {
        var b = new StringBuilder(runes.Count * 2);
        foreach (var rune in runes)
            b.Append(rune.ToString());
        return b.ToString();
    }
}
