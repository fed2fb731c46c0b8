namespace Game;

/// <summary>
/// The trophy of a won level. It records the win the moment it appears, so leaving the level any other
/// way keeps it; a click plays its clicked animation, whose end resets the level state and returns to
/// the menu of the mode that was played.
/// </summary>
public sealed class Trophy : Component
{
    public bool IsClick;
    public Animator? animator;
    public TrophyLoadScence trophyLoadScence;

    protected override void Awake()
    {
        animator = GetComponent<Animator>();
        GetLoadScence();
        FinishLevelStaticManager.WinLevel();
    }

    public void GetLoadScence()
    {
        var mode = (int)LevelStaticManager.NowGameMode;
        if (mode >= 0 && mode <= 4)
            trophyLoadScence = (TrophyLoadScence)mode;
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (IsClick || other.GameObject.GetComponentInParent<TrophyClickJudgment>() == null)
            return;
        Log.Info("T");
        Click();
    }

    public void Click()
    {
        IsClick = true;
        animator?.SetBool("IsClick", true);
    }

    /// <summary>The end of the clicked animation.</summary>
    public void Return()
    {
        LevelStaticManager.InitAll();
        var load = SceneManager.LoadSceneAsync(SceneName(trophyLoadScence));
        if (load != null)
            load.AllowSceneActivation = true;
    }

    public static string SceneName(TrophyLoadScence scence) => scence switch
    {
        TrophyLoadScence.AdventureMenu => "AdventureMenu",
        TrophyLoadScence.MiniGameMenu => "MiniGameMenu",
        TrophyLoadScence.PuzzleMune => "PuzzleMenu",
        TrophyLoadScence.SurviveMenu => "SurviveMenu",
        _ => "MainMenu",
    };
}
