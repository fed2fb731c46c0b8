namespace Game;

/// <summary>
/// The level's pause control: Escape opens and closes the escape menu (refused while a help prompt's
/// detail is open or once the level is being left), Space switches slow motion, and every frame the time scale follows the pause, the
/// slow motion and the chosen speed, in that order of precedence.
/// </summary>
public sealed class PauseGame : Component
{
    public const float SlowMotionScale = 0.2f;
    private const float MenuDepth = -3;

    public string EscMenu = "";
    public GameObject? NowMenu;
    public GameObject? Tip;
    public GameObject? PrimaryTip;
    public TimeSlowFloatTip? timeSlowFloatTip;

    protected override void Update()
    {
        TimeFloatUpdate();
        if (Input.GetKeyDown(Key.Escape))
            Esc();
        TimeSlowFloatUpdate();
    }

    public void TimeFloatUpdate()
    {
        if (LevelStaticManager.IsLevelPaused)
        {
            Time.TimeScale = 0;
            return;
        }
        if (LevelStaticManager.IsTimeSlowFloat)
        {
            Time.TimeScale = SlowMotionScale;
            PrimaryTip?.SetActive(false);
            Tip?.SetActive(true);
            return;
        }
        PrimaryTip?.SetActive(true);
        Tip?.SetActive(false);
        if (SpeedScale(LevelStaticManager.GameTimeFly) is { } scale)
            Time.TimeScale = scale;
    }

    public void TimeSlowFloatUpdate()
    {
        if (Input.GetKeyDown(Key.Space))
            LevelStaticManager.IsTimeSlowFloat = !LevelStaticManager.IsTimeSlowFloat;
    }

    public void Esc()
    {
        // With the level state reset the level is being left (a clicked trophy's menu loads a frame later):
        // a pause now would stop the clock of the screen that comes next.
        if (LevelStaticManager.IsLevelInReadingPromptDetail || LevelStaticManager.NowLevel == null)
            return;
        if (LevelStaticManager.IsLevelPaused)
        {
            LevelStaticManager.IsLevelPaused = false;
            EscUIRemove();
        }
        else
        {
            LevelStaticManager.IsLevelPaused = true;
            EscUIShow();
        }
    }

    public void Click() => Esc();

    public void EscUIShow()
    {
        EscUIRemove();
        var camera = Camera.Main;
        var at = camera != null ? camera.Transform.Position : Vector3.Zero;
        NowMenu = Instantiate(EscMenu, new Vector3(at.X, at.Y, MenuDepth));
        // A click anywhere off the menu's panel resumes, through this control.
        var resume = NowMenu != null ? NowMenu.GetComponentInChildren<ExitPause>() : null;
        if (resume != null)
            resume.pause = this;
    }

    public void EscUIRemove()
    {
        if (NowMenu != null)
            Destroy(NowMenu);
        NowMenu = null;
    }

    public void ExitTimeSlow()
    {
        if (LevelStaticManager.IsTimeSlowFloat)
            timeSlowFloatTip?.Click();
    }

    /// <summary>The time scale of a game speed, or null for a value outside the six speeds.</summary>
    public static float? SpeedScale(GameTimeFly speed) => speed switch
    {
        GameTimeFly.Slow => 0.5f,
        GameTimeFly.Normal => 1,
        GameTimeFly.Fast => 2,
        GameTimeFly.MoreFast => 3,
        GameTimeFly.VeryFast => 4,
        GameTimeFly.BestFast => 5,
        _ => null,
    };

    /// <summary>The label of a game speed, or null for a value outside the six speeds.</summary>
    public static string? SpeedLabel(GameTimeFly speed) => speed switch
    {
        GameTimeFly.Slow => "0.5x",
        GameTimeFly.Normal => "1.0x",
        GameTimeFly.Fast => "2.0x",
        GameTimeFly.MoreFast => "3.0x",
        GameTimeFly.VeryFast => "4.0x",
        GameTimeFly.BestFast => "5.0x",
        _ => null,
    };
}
