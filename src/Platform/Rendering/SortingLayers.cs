namespace Platform;

/// <summary>The named sorting layers, back to front, as the content declares them.</summary>
public sealed class SortingLayers
{
    private readonly Dictionary<string, int> order = new() { ["Default"] = 0 };

    public void Define(params string[] backToFront)
    {
        order.Clear();
        for (int i = 0; i < backToFront.Length; i++)
            order[backToFront[i]] = i;
        order.TryAdd("Default", 0);
    }

    public int IndexOf(string layer) => order.TryGetValue(layer, out int i) ? i : 0;
}
