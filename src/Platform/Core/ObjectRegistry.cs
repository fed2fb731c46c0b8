/*
 * Keeps the scene's root transforms and searches the trees under them by tag or name. Searches go
 * depth first, testing an object before its children and taking roots in list order. GameObject's
 * constructor adds roots, and Engine.ClearScene reads the list to empty a scene.
 */
namespace Platform;

/// <summary>The root objects of the running scene, in creation order.</summary>
internal sealed class ObjectRegistry
{
    public List<Transform> RootTransforms { get; } = new();

    public void AddRoot(GameObject go) => RootTransforms.Add(go.Transform);

    public void RemoveRoot(GameObject go) => RootTransforms.Remove(go.Transform);

    public GameObject? FindWithTag(string tag) => Search(tag, byTag: true);

    public GameObject? FindByName(string name) => Search(name, byTag: false);

    /// <summary>
    /// Builds a new list on each call, empty when nothing matches, so callers can change it without
    /// touching the registry.
    /// </summary>
    public List<GameObject> FindAllWithTag(string tag)
    {
        var found = new List<GameObject>();
        foreach (var root in RootTransforms)
            Collect(root, tag, found);
        return found;
    }

    private static void Collect(Transform t, string tag, List<GameObject> found)
    {
        var go = t.GameObject;
        // Returning here skips the whole subtree, as nothing below an inactive object is active in
        // the hierarchy.
        if (go.destroyed || !go.ActiveInHierarchy)
            return;
        if (go.Tag == tag)
            found.Add(go);
        foreach (var child in t.Children)
            Collect(child, tag, found);
    }

    private GameObject? Search(string key, bool byTag)
    {
        // A match deep under the first root wins over the second root itself.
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
        // The comparison is ordinal, so case matters.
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
