namespace Game;

/// <summary>The escape menu's switch for the health display; it clears the labels as F2 does.</summary>
public sealed class LevelShowHp : Component
{
    public Label? Text;
    public AudioSource? AudioSource;

    protected override void Update()
    {
        if (Text != null)
            Text.Text = OnOff.Of(LevelStaticManager.IsShowHp);
    }

    public void Click()
    {
        AudioSource?.Play();
        ShowHpStart.Turn();
    }
}
