namespace Platform;

/// <summary>A scene being preloaded; it becomes the running scene once activation is allowed.</summary>
public sealed class SceneLoad
{
    internal SceneLoad(string name) => Name = name;

    public string Name { get; }

    /// <summary>0 when asked, 0.9 once ready and held, 1 when running.</summary>
    public float Progress { get; internal set; }

    public bool AllowSceneActivation { get; set; }

    public bool IsDone { get; internal set; }
}
