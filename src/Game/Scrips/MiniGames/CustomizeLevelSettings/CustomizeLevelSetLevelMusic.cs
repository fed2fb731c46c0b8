namespace Game;

/// <summary>The music of the customisable level, and the order the settings page steps through it.</summary>
public static class CustomizeLevelSetLevelMusic
{
    public static CustomizeLevelSetLevelMusicType CurrentCustomizeLevelSetLevelMusicType = CustomizeLevelSetLevelMusicType.DefaultMusic;

    /// <summary>The page's cycle; the night boss music is not in it, though a loaded record may hold it.</summary>
    public static readonly CustomizeLevelSetLevelMusicType[] Cycle =
    [
        CustomizeLevelSetLevelMusicType.DefaultMusic,
        CustomizeLevelSetLevelMusicType.MiniGameMuisc,
        CustomizeLevelSetLevelMusicType.ZombieBossMusic,
        CustomizeLevelSetLevelMusicType.DayChoosingMusic,
        CustomizeLevelSetLevelMusicType.DaylevelMusic,
        CustomizeLevelSetLevelMusicType.DayBossMusic,
        CustomizeLevelSetLevelMusicType.NightChoosingMusic,
        CustomizeLevelSetLevelMusicType.NightLevelMuisc,
        CustomizeLevelSetLevelMusicType.Cerebrawl,
        CustomizeLevelSetLevelMusicType.Battle04,
        CustomizeLevelSetLevelMusicType.Celestial_Tower,
        CustomizeLevelSetLevelMusicType.Devine_Fencer,
        CustomizeLevelSetLevelMusicType.Fight_Against_the_Thunderstorm,
        CustomizeLevelSetLevelMusicType.CultBattle,
        CustomizeLevelSetLevelMusicType.NightJudgment,
    ];

    /// <summary>The member after this one in the cycle; a member outside it goes to the first.</summary>
    public static CustomizeLevelSetLevelMusicType Next(CustomizeLevelSetLevelMusicType music)
    {
        int at = Array.IndexOf(Cycle, music);
        return at < 0 ? Cycle[0] : Cycle[(at + 1) % Cycle.Length];
    }

    /// <summary>The caption of a member; none for a value outside the type.</summary>
    public static string? Text(CustomizeLevelSetLevelMusicType music) => music switch
    {
        CustomizeLevelSetLevelMusicType.DefaultMusic => "音乐:默认音乐",
        CustomizeLevelSetLevelMusicType.DayChoosingMusic => "音乐:白天选卡",
        CustomizeLevelSetLevelMusicType.DaylevelMusic => "音乐:白天关卡",
        CustomizeLevelSetLevelMusicType.DayBossMusic => "音乐:白天决战",
        CustomizeLevelSetLevelMusicType.NightChoosingMusic => "音乐:坟地选卡",
        CustomizeLevelSetLevelMusicType.NightLevelMuisc => "音乐:坟地关卡",
        CustomizeLevelSetLevelMusicType.NightBossMuisc => "音乐:坟地决战",
        CustomizeLevelSetLevelMusicType.MiniGameMuisc => "音乐:迷你游戏",
        CustomizeLevelSetLevelMusicType.ZombieBossMusic => "音乐:僵王博士",
        CustomizeLevelSetLevelMusicType.Battle04 => "音乐:战斗(弃)",
        CustomizeLevelSetLevelMusicType.Celestial_Tower => "音乐:天塔(弃)",
        CustomizeLevelSetLevelMusicType.Devine_Fencer => "音乐:神圣剑客(弃)",
        CustomizeLevelSetLevelMusicType.Fight_Against_the_Thunderstorm => "音乐:雷暴斗争(弃)",
        CustomizeLevelSetLevelMusicType.CultBattle => "音乐:邪教战斗(弃)",
        CustomizeLevelSetLevelMusicType.NightJudgment => "音乐:暗夜审判(弃)",
        CustomizeLevelSetLevelMusicType.Cerebrawl => "音乐:解密模式",
        _ => null,
    };
}
