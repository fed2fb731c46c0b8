namespace Game;

/// <summary>The lawn of the customisable level: the page swaps day and night; other values come only from a record.</summary>
public static class LevelScenceSet
{
    public static BackgroundState CustomizeLevelScence = BackgroundState.Day;

    public static BackgroundState Swap(BackgroundState scene) => scene switch
    {
        BackgroundState.Day => BackgroundState.Night,
        BackgroundState.Night => BackgroundState.Day,
        _ => scene,
    };

    public static string Text(BackgroundState scene) => "当前场景 :" + scene switch
    {
        BackgroundState.Day => "白天",
        BackgroundState.Night => "坟地",
        BackgroundState.DayPool => "沙滩",
        BackgroundState.FogPool => "炼金王国",
        BackgroundState.Ballroom => "舞厅",
        BackgroundState.MyceliumForest => "菌丝森林",
        BackgroundState.Variation => "异变之地",
        _ => "",
    };
}
