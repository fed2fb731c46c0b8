namespace Platform;

/// <summary>The root objects of the running scene, in creation order.</summary>
internal sealed class ObjectRegistry
{
    public List<Transform> RootTransforms { get; } = new();

    public void AddRoot(GameObject go) => RootTransforms.Add(go.Transform);

    public void RemoveRoot(GameObject go) => RootTransforms.Remove(go.Transform);

    public GameObject? FindWithTag(string tag) => Search(tag, byTag: true);

    public GameObject? FindByName(string name) => Search(name, byTag: false);

    private GameObject? Search(string key, bool byTag)
    {
        foreach (var root in RootTransforms)
        {
            var found = Search(root, key, byTag);
            if (found is not null)
                return found;
        }
        return null;
    }

    private static GameObject? Search(Transform t, string key, bool byTag)
    {
        var go = t.GameObject;
        if (go.destroyed || !go.ActiveInHierarchy)
            return null;
        if ((byTag ? go.Tag : go.Name) == key)
            return go;
        foreach (var child in t.Children)
        {
            var found = Search(child, key, byTag);
            if (found is not null)
                return found;
        }
        return null;
    }
}
