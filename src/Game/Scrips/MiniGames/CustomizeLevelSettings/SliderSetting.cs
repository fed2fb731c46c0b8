namespace Game;

/// <summary>
/// One slider value of the customisable level as the settings page edits it: where it is kept, its
/// default, the value at the slider's right end, whether it takes whole numbers, and its display text.
/// </summary>
public sealed record SliderSetting(string Name, Func<float> Get, Action<float> Set, float Default, float Max, Func<float, string> Text)
{
    /// <summary>Whole numbers only: the slider's value is truncated.</summary>
    public bool Whole { get; init; }

    /// <summary>Where the slider jumps at once when its value is reset; none leaves it to the next frame.</summary>
    public float? ResetPosition { get; init; }

    /// <summary>The truncated whole number the texts show.</summary>
    public static string Truncated(float v) => ((long)v).ToString(System.Globalization.CultureInfo.InvariantCulture);
}
