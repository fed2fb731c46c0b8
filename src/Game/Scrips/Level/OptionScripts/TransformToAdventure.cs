namespace Game;

/// <summary>An adventure level button: resets the level state, names the level and opens its lawn; shows the level's science points under the pointer.</summary>
public sealed class TransformToAdventure : Component
{
    public LevelNowPlay level;
    public GameObject? SciencePointText;
    public GameObject?[] Trophys = new GameObject?[2];
    public string goToLevel = "";
    public Transform? goToLevelAnnexPoint;

    protected override void Awake() => ShowCurrentLevelObtainSciencePoints();

    protected override void OnPointerClick() => TransformAdventure();

    protected override void OnPointerEnter() => ShowSciencePointText(true);

    protected override void OnPointerExit() => ShowSciencePointText(false);

    public void TransformAdventure()
    {
        LevelStaticManager.InitAll();
        LevelStaticManager.NowGameMode = GameMode.Adventure;
        LevelStaticManager.levelNowPlay = level;
        Application.UnloadUnusedAssets();
        if (level == LevelNowPlay.None)
        {
            LevelStaticManager.NowGameMode = GameMode.None;
            return;
        }
        if (LevelEntry.AdventureLawn(level) is { } lawn)
            GoToTargetLevel(lawn);
    }

    public void GoToTargetLevel(BackgroundState backgroundState) =>
        LevelEntry.GoToTargetLevel(goToLevel, goToLevelAnnexPoint, Transform, backgroundState);

    public void ShowCurrentLevelObtainSciencePoints()
    {
        if (SciencePoint.ObtainedSciences(level) is not { } award)
            return;
        var label = SciencePointText?.GetComponent<Label>();
        if (label != null)
            label.Text = "本关获得的科技点 : " + award + " / 5";
        if (award == 5)
        {
            Trophys[0]?.SetActive(false);
            Trophys[1]?.SetActive(true);
        }
    }

    private void ShowSciencePointText(bool shown)
    {
        if (SciencePointText == null || level is LevelNowPlay.None or LevelNowPlay.Test)
            return;
        SciencePointText.SetActive(shown);
        // The note hangs into the row below; its card goes to the front so the note draws over that row.
        if (shown)
            Transform.SetAsLastSibling();
    }
}
