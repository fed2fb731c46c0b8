namespace Platform;

/// <summary>The root objects of the running scene, in creation order.</summary>
internal sealed class ObjectRegistry
{
    public List<Transform> RootTransforms { get; } = new();

    public void AddRoot(GameObject go) => RootTransforms.Add(go.Transform);

    public void RemoveRoot(GameObject go) => RootTransforms.Remove(go.Transform);

    public GameObject? FindWithTag(string tag)
    {
        foreach (var root in RootTransforms)
        {
            var found = Search(root, t => t.GameObject.Tag == tag);
            if (found is not null)
                return found;
        }
        return null;
    }

    public GameObject? FindByName(string name)
    {
        foreach (var root in RootTransforms)
        {
            var found = Search(root, t => t.GameObject.Name == name);
            if (found is not null)
                return found;
        }
        return null;
    }

    private static GameObject? Search(Transform t, Func<Transform, bool> match)
    {
        if (t.GameObject.destroyed || !t.GameObject.ActiveInHierarchy)
            return null;
        if (match(t))
            return t.GameObject;
        foreach (var child in t.Children)
        {
            var found = Search(child, match);
            if (found is not null)
                return found;
        }
        return null;
    }
}
