namespace Game;

/// <summary>Tells the player, for a few seconds, that the tech tree could not be written and what that means.</summary>
public sealed class TechSaveNotice : Component
{
    public const string Text = "无法保存科技树,本次操作未生效";
    public const string ResetText = "无法保存科技树,重置结果将在下次保存时写入";

    public Label? Label;
    public float ShowTime = 3;
    public float ShowTimer;

    protected override void Awake() => GameObject.SetActive(false);

    public void Show(string text = Text)
    {
        if (Label != null)
            Label.Text = text;
        ShowTimer = ShowTime;
        GameObject.SetActive(true);
    }

    protected override void Update()
    {
        ShowTimer -= Time.DeltaTime;
        if (ShowTimer <= 0)
            GameObject.SetActive(false);
    }
}
