namespace Game;

/// <summary>
/// The switch that keeps the random boxes to the kinds of the lawn they open on; the value is
/// saved in the player file at once.
/// </summary>
public sealed class RandomModeLimited : Component
{
    public static bool randomModeLimited;

    public AudioSource? ClickAudio;
    public Label? text;

    protected override void Start() => WriteLabel();

    public void Click()
    {
        randomModeLimited = !randomModeLimited;
        ClickAudio?.Play();
        WriteLabel();
        PlayerFile.Save(GetComponent<SaveData>());
    }

    private void WriteLabel()
    {
        if (text != null)
            text.Text = "随机限制 : " + OnOff.Of(randomModeLimited);
    }
}
