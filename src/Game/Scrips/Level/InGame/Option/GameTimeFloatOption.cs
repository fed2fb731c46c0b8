namespace Game;

/// <summary>The escape menu's speed button: shows the chosen speed and steps through the six speeds.</summary>
public sealed class GameTimeFloatOption : Component
{
    public Label? GameTimeFloat;
    public AudioSource? AudioSource;

    protected override void Start() => GetComponent<Button>()?.AddListener(Click);

    protected override void Update() => GameTimeFlyTxtUpdate();

    public void GameTimeFlyTxtUpdate()
    {
        ShowSpeed();
        if (LevelStaticManager.IsLevelPaused)
            Time.TimeScale = 0;
    }

    public void Click()
    {
        AudioSource?.Play();
        LevelStaticManager.GameTimeFly = LevelStaticManager.GameTimeFly == GameTimeFly.BestFast
            ? GameTimeFly.Slow
            : LevelStaticManager.GameTimeFly + 1;
        ShowSpeed();
    }

    private void ShowSpeed()
    {
        var speed = LevelStaticManager.GameTimeFly;
        if (PauseGame.SpeedLabel(speed) is not { } label || PauseGame.SpeedScale(speed) is not { } scale)
            return;
        if (GameTimeFloat != null)
            GameTimeFloat.Text = label;
        // Slow motion outranks the chosen speed here as it does in the pause control.
        Time.TimeScale = LevelStaticManager.IsTimeSlowFloat ? PauseGame.SlowMotionScale : scale;
    }
}
