namespace Game;

/// <summary>Finds the sound source a volume scaler stands beside: the last one added before it on its object.</summary>
public static class ScaledSource
{
    // One list serves every look-up: scalers start on the main thread, one at a time.
    private static readonly List<Component> all = [];

    public static AudioSource? Of(Component scaler)
    {
        AudioSource? found = null;
        all.Clear();
        scaler.GameObject.GetComponents(all);
        foreach (var c in all)
        {
            if (ReferenceEquals(c, scaler))
                break;
            if (c is AudioSource source)
                found = source;
        }
        all.Clear();
        return found ?? scaler.GetComponent<AudioSource>();
    }
}
