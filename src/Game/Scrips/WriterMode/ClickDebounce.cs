namespace Game;

/// <summary>The author widgets' click debounce: one accepted click per 0.2 s of game time.</summary>
public static class ClickDebounce
{
    public const float Gap = 0.2f;

    /// <summary>The frame's step: a running debounce counts back up to 0.</summary>
    public static void Tick(ref float timer)
    {
        if (timer < 0)
            timer += Time.DeltaTime;
    }

    /// <summary>Whether a click passes; a click that passes starts the debounce again.</summary>
    public static bool Accept(ref float timer)
    {
        if (timer < 0)
            return false;
        timer = -Gap;
        return true;
    }
}
