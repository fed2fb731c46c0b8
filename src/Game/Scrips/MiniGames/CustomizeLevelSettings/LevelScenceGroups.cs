namespace Game;

/// <summary>Shows the day lawn's or the night lawn's own settings, as the chosen lawn asks; other lawns leave both as they are.</summary>
public sealed class LevelScenceGroups : Component
{
    public GameObject? DayLevelScence;
    public GameObject? NightLevelScence;

    public void Bind(GameObject day, GameObject night)
    {
        DayLevelScence = day;
        NightLevelScence = night;
        ShowTargetLevelScenceSpecialSetting();
    }

    protected override void Update() => ShowTargetLevelScenceSpecialSetting();

    public void ShowTargetLevelScenceSpecialSetting()
    {
        var scene = LevelScenceSet.CustomizeLevelScence;
        if (scene is not (BackgroundState.Day or BackgroundState.Night))
            return;
        DayLevelScence?.SetActive(scene == BackgroundState.Day);
        NightLevelScence?.SetActive(scene == BackgroundState.Night);
    }
}
