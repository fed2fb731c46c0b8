namespace Game;

/// <summary>The escape menu's switch between the zombie counter's count and weight.</summary>
public sealed class ZombieInfomationShowMode : Component
{
    public Label? Text;
    public AudioSource? AudioSource;

    protected override void Update()
    {
        if (Text != null)
            Text.Text = LevelStaticManager.IsShowZombieNumbers ? "僵尸数量" : "僵尸权重";
    }

    public void Click()
    {
        AudioSource?.Play();
        LevelStaticManager.IsShowZombieNumbers = !LevelStaticManager.IsShowZombieNumbers;
    }
}
