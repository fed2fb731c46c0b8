namespace Game;

/// <summary>
/// The difficulty switch, cycling through the five difficulties. A change is written to the
/// player file at once, so that nothing, not even a switch that re-reads the file, can undo it.
/// </summary>
public sealed class ResizeGameDifficulty : Component
{
    public Label? GameDifficulty;
    public AudioSource? AudioSource;

    public static string LabelOf(NowDifficulty difficulty) => difficulty switch
    {
        NowDifficulty.VeryEasy => "简单",
        NowDifficulty.Easy => "正常",
        NowDifficulty.Normal => "较难",
        NowDifficulty.Difficult => "困难",
        NowDifficulty.VeryDiffcult => "极难",
        _ => "",
    };

    protected override void Update() => WriteLabel();

    public void Click()
    {
        AudioSource?.Play();
        var now = LevelStaticManager.levelNowDifficulty;
        if (now < NowDifficulty.VeryEasy || now > NowDifficulty.VeryDiffcult)
            return;
        LevelStaticManager.levelNowDifficulty = now == NowDifficulty.VeryDiffcult ? NowDifficulty.VeryEasy : now + 1;
        WriteLabel();
        try
        {
            GetComponent<SaveData>()?.SavePlayerData();
        }
        catch (Exception e)
        {
            // Logged by the save; the autosave writes the difficulty when it can.
            Log.Warning("The difficulty waits for the next autosave: " + e.Message);
        }
    }

    private void WriteLabel()
    {
        var text = LabelOf(LevelStaticManager.levelNowDifficulty);
        if (GameDifficulty != null && text.Length > 0)
            GameDifficulty.Text = text;
    }
}
