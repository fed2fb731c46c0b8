namespace Game;

/// <summary>
/// Beside the difficulty switch, the name the level gives the chosen difficulty ("难度 : 2" for "正常"),
/// so the options' word and the level's number read as the one setting they are.
/// </summary>
public sealed class DifficultyLevelNote : Component
{
    public Label? Note;
    public string Prefix = "";

    private NowDifficulty shown = (NowDifficulty)(-1);

    protected override void Update()
    {
        var now = LevelStaticManager.levelNowDifficulty;
        if (Note == null || now == shown)
            return;
        shown = now;
        Note.Text = Prefix + FlagMeter.DifficultLabel(now);
    }
}
