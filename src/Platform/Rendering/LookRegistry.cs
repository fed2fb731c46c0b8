namespace Platform;

/// <summary>The look routines by id; the content registers them at start-up.</summary>
public sealed class LookRegistry
{
    private readonly Dictionary<string, LookDrawer> looks = new();
    private readonly HashSet<string> reported = new();

    public void Register(string id, LookDrawer draw) => looks[id] = draw;

    public bool Contains(string id) => looks.ContainsKey(id);

    /// <summary>The routine of a look, for a look drawn out of others; none, reported once, for an id no look has.</summary>
    public LookDrawer? Get(string id)
    {
        if (looks.TryGetValue(id, out var d))
            return d;
        if (reported.Add(id))
            Log.Error($"No look '{id}'.");
        return null;
    }
}
