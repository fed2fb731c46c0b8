namespace Game;

/// <summary>The transition into a level: preloads the lawn while its animation plays and shows it at the animation's event.</summary>
public sealed class GoToLevel : Component
{
    public SceneLoad? asyncOperation;
    public BackgroundState TargetLevel;

    protected override void Start()
    {
        var scene = LevelScene(TargetLevel);
        if (scene != null)
            asyncOperation = SceneManager.LoadSceneAsync(scene);
    }

    public void GoTo()
    {
        if (asyncOperation != null)
            asyncOperation.AllowSceneActivation = true;
    }

    /// <summary>The lawn scene of a background, or null for a background with no scene of its own.</summary>
    public static string? LevelScene(BackgroundState background) => background switch
    {
        BackgroundState.Day => "DayLevel",
        BackgroundState.Night => "NightLevel",
        BackgroundState.DayPool => "PoolLevel",
        _ => null,
    };
}
