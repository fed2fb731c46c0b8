namespace Game;

/// <summary>The title's button: clicks with a sound and says so on its caption.</summary>
public sealed class TitleStartButton : Component
{
    public int Clicks;

    protected override void Start() => GetComponent<Button>()!.AddListener(OnClick);

    private void OnClick()
    {
        Clicks++;
        GetComponent<AudioSource>()!.Play();
        var caption = Transform.Find("Caption")?.GameObject.GetComponent<Label>();
        if (caption is not null)
            caption.Text = "欢迎!";
        Log.Info("Title button clicked.");
    }
}
