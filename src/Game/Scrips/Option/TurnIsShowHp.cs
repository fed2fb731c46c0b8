/*
 * Flips the shared LevelStaticManager.IsShowHp, which Awake refreshes by reloading the player
 * file, and redraws the label from that flag each frame, so a change made elsewhere shows too.
 */
namespace Game;

/// <summary>The options screen's health-display switch; saved at once.</summary>
public sealed class TurnIsShowHp : Component
{
    public Label? GameDifficulty;
    public AudioSource? AudioSource;

    protected override void Awake() => PlayerFile.Reload(GetComponent<SaveData>());

    protected override void Update()
    {
        if (GameDifficulty != null)
            GameDifficulty.Text = OnOff.Of(LevelStaticManager.IsShowHp);
    }

    public void Turn()
    {
        AudioSource?.Play();
        LevelStaticManager.IsShowHp = !LevelStaticManager.IsShowHp;
        PlayerFile.Save(GetComponent<SaveData>());
    }
}
