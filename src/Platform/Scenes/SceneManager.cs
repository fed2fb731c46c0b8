namespace Platform;

/// <summary>Scene loading by name, for game code.</summary>
public static class SceneManager
{
    public static string ActiveSceneName => Engine.Current.Scenes.ActiveScene;

    /// <summary>Replaces the running scene at the end of this frame; an unknown name is logged and ignored.</summary>
    public static void LoadScene(string name) => Engine.Current.Scenes.Load(name);

    /// <summary>Preloads a scene; it replaces the running one once <see cref="SceneLoad.AllowSceneActivation"/> is set.</summary>
    public static SceneLoad? LoadSceneAsync(string name) => Engine.Current.Scenes.LoadAsync(name);
}
