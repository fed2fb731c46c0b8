namespace Platform;

/// <summary>
/// The game's random numbers, seedable so a run repeats. An integer range never yields its
/// upper bound (Range(a, a) gives a); a float range may yield both ends.
/// </summary>
public static class Random
{
    [ThreadStatic]
    private static ulong state;

    static Random() => InitState(Environment.TickCount);

    public static void InitState(int seed)
    {
        state = (ulong)(uint)seed * 0x9E3779B97F4A7C15UL + 0x2545F4914F6CDD1DUL;
        if (state == 0)
            state = 1;
    }

    /// <summary>An integer in [min, max); min when max is not above it.</summary>
    public static int Range(int min, int max)
    {
        if (max <= min)
            return min;
        ulong span = (ulong)((long)max - min);
        return (int)(min + (long)(Next() % span));
    }

    /// <summary>A float in [min, max], both ends included.</summary>
    public static float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>A float in [0, 1], both ends included.</summary>
    public static float Value => (Next() >> 40) / (float)((1 << 24) - 1);

    private static ulong Next()
    {
        if (state == 0)
            InitState(Environment.TickCount);
        // splitmix64: small, fast and well mixed.
        ulong z = state += 0x9E3779B97F4A7C15UL;
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9UL;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EBUL;
        return z ^ (z >> 31);
    }
}
