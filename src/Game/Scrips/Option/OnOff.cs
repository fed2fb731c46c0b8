namespace Game;

/// <summary>The labels of every on/off option.</summary>
public static class OnOff
{
    public const string On = "开";
    public const string Off = "关";

    public static string Of(bool value) => value ? On : Off;
}
