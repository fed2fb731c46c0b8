namespace Game;

/// <summary>The level name typed on the customise screen.</summary>
public static class InputLevelName
{
    public static string LevelName = "未命名关卡";
}
