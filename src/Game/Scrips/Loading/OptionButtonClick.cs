namespace Game;

/// <summary>The main menu's options button: slides the options panel out and back; Escape puts it away.</summary>
public sealed class OptionButtonClick : Component
{
    private const float ShownDepth = -3;
    private const float HiddenDepth = -50;

    public GameObject? Option;
    public AudioSource? AudioSource;

    protected override void Start() => GetComponent<Button>()?.AddListener(Click);

    public void Click()
    {
        AudioSource?.Play();
        var wasOut = LevelStaticManager.IsClickOptionInMainMenu;
        LevelStaticManager.IsClickOptionInMainMenu = !wasOut;
        if (wasOut)
            OptionDown();
        else
            OptionUp();
    }

    protected override void Update()
    {
        if (Input.GetKeyDown(Key.Escape) && LevelStaticManager.IsClickOptionInMainMenu)
        {
            LevelStaticManager.IsClickOptionInMainMenu = false;
            OptionDown();
        }
    }

    public void OptionUp() => MoveOption(ShownDepth);

    public void OptionDown() => MoveOption(HiddenDepth);

    private void MoveOption(float depth)
    {
        if (Option == null)
            return;
        var camera = Camera.Main;
        var at = camera != null ? camera.Transform.Position : Vector3.Zero;
        Option.Transform.Position = new Vector3(at.X, at.Y, depth);
        // The camera draws at every depth, so the panel put away behind it is also switched off.
        Option.SetActive(depth == ShownDepth);
    }
}
