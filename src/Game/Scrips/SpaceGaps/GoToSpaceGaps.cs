namespace Game;

/// <summary>The main menu's space-gap button: its first click opens the rift that leads into the space gaps.</summary>
public sealed class GoToSpaceGaps : Component
{
    public string GoToSpaceGapsAnnex = "";
    public bool IsClick;

    protected override void Start() => GetComponent<Button>()?.AddListener(Click);

    public void Click()
    {
        if (IsClick)
            return;
        IsClick = true;
        Instantiate(GoToSpaceGapsAnnex, Transform.Position);
    }
}
