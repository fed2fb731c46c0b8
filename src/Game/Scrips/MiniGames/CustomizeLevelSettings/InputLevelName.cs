namespace Game;

/// <summary>The customisable level's name, and the settings page's field it is typed in.</summary>
public sealed class InputLevelName : Component
{
    public const string DefaultName = "未命名关卡";

    /// <summary>The most characters a name holds, so it fits the level's title.</summary>
    public const int MaxLength = 12;

    public static string LevelName = DefaultName;

    public InputField? txt;

    protected override void Start()
    {
        if (txt != null)
            txt.Text = LevelName;
    }

    protected override void Update()
    {
        if (txt != null)
            LevelName = txt.Text;
    }

    public void ResetValue()
    {
        LevelName = DefaultName;
        Reload();
    }

    /// <summary>Shows the stored name in the field, so the next frame keeps it rather than writing the old text over it.</summary>
    public void Reload()
    {
        if (txt != null)
            txt.Text = LevelName;
    }
}
