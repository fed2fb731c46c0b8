namespace Platform;

/// <summary>A named recipe that fills a fresh object with its components, values and children.</summary>
public sealed record Template(string Name, Action<GameObject> Build);
