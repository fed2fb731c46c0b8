namespace Game;

/// <summary>The escape menu's switch for the cards' cooldown seconds.</summary>
public sealed class LevelShowCardCdTime : Component
{
    public Label? Text;
    public AudioSource? AudioSource;

    protected override void Update()
    {
        if (Text != null)
            Text.Text = OnOff.Of(CardClick.IsShowCardCd);
    }

    public void Click()
    {
        AudioSource?.Play();
        CardClick.IsShowCardCd = !CardClick.IsShowCardCd;
    }
}
