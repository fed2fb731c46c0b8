namespace Platform;

/// <summary>Named float parameters of a sprite's drawing, such as "_FlashAmount" for the hit flash.</summary>
public sealed class Material
{
    public const string FlashAmount = "_FlashAmount";
    private readonly Dictionary<string, float> floats = new();

    public void SetFloat(string name, float value) => floats[name] = value;

    public float GetFloat(string name) => floats.GetValueOrDefault(name);

    internal Material Copy()
    {
        var m = new Material();
        foreach (var (k, v) in floats)
            m.floats[k] = v;
        return m;
    }
}
