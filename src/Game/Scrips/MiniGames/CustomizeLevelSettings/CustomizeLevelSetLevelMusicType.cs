namespace Game;

/// <summary>The music chosen for the customisable level; the default keeps the lawn's own music.</summary>
public enum CustomizeLevelSetLevelMusicType
{
    DefaultMusic = 0,
    DayChoosingMusic = 1,
    DaylevelMusic = 2,
    DayBossMusic = 3,
    NightChoosingMusic = 4,
    NightLevelMuisc = 5,
    NightBossMuisc = 6,
    MiniGameMuisc = 7,
    ZombieBossMusic = 8,
    Battle04 = 9,
    Celestial_Tower = 10,
    Devine_Fencer = 11,
    Fight_Against_the_Thunderstorm = 12,
    CultBattle = 13,
    NightJudgment = 14,
    Cerebrawl = 15,
}
