namespace Game;

/// <summary>The percussion under a tune.</summary>
public enum TuneBeat
{
    None,
    /// <summary>A soft tick on the off-beats.</summary>
    Light,
    /// <summary>A kick on every beat and a tick between.</summary>
    March,
    /// <summary>A kick on beats one and three, a snare of noise on two and four.</summary>
    Rock,
}
