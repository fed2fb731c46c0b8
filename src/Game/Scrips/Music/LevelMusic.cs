/*
 * Replaces the clip of the level's music source once, in Awake, and only in mini-game mode.
 * ChosenClip maps the mini-game to a clip, and for the customisable level it hands over to ClipOf,
 * which maps the player's chosen type to one of the clip fields. A null from either means no
 * choice, and the source then keeps the clip it already has.
 */
namespace Game;

/// <summary>
/// Chooses the track of a mini-game level's music source when the level is made: the customisable
/// level's chosen track, the mini-game tune, or the jar and I-Zombie tune. Other modes keep the
/// scene's own track.
/// </summary>
public sealed class LevelMusic : Component
{
    public AudioSource? levelMusic;
    public AudioClip? DayChoosingMusic;
    public AudioClip? DaylevelMusic;
    public AudioClip? DayBossMusic;
    public AudioClip? NightChoosingMusic;
    public AudioClip? NightLevelMuisc;
    public AudioClip? NightBossMuisc;
    public AudioClip? MiniGameMuisc;
    public AudioClip? ZombieBossMusic;
    public AudioClip? Cerebrawl;
    public AudioClip? Battle04;
    public AudioClip? Celestial_Tower;
    public AudioClip? Devine_Fencer;
    public AudioClip? Fight_Against_the_Thunderstorm;
    public AudioClip? CultBattle;
    public AudioClip? NightJudgment;

    protected override void Awake()
    {
        if (levelMusic == null || LevelStaticManager.NowGameMode != GameMode.MiniGame)
            return;
        var clip = ChosenClip(LevelStaticManager.MiniGame);
        // Null covers both a mini-game with no arm and a clip field left unassigned, so neither
        // silences the level.
        if (clip != null)
            levelMusic.Clip = clip;
    }

    /// <summary>
    /// The two middle arms compare enum values, so they depend on the declared order of MiniGame: a
    /// member inserted between a pair of bounds takes that pair's tune, and one outside both gets
    /// null.
    /// </summary>
    public AudioClip? ChosenClip(MiniGame miniGame) => miniGame switch
    {
        MiniGame.CustomizeLevel => ClipOf(CustomizeLevelSetLevelMusic.CurrentCustomizeLevelSetLevelMusicType),
        >= MiniGame.NutBowling_1 and <= MiniGame.AmongUs => MiniGameMuisc,
        >= MiniGame.KnockOnTheJar and <= MiniGame.KnockOnTheJar_Endless => Cerebrawl,
        _ => null,
    };

    /// <summary>
    /// A type needs its own arm here to be heard; without one it falls to null and the level keeps
    /// the scene's track.
    /// </summary>
    public AudioClip? ClipOf(CustomizeLevelSetLevelMusicType type) => type switch
    {
        CustomizeLevelSetLevelMusicType.DayChoosingMusic => DayChoosingMusic,
        CustomizeLevelSetLevelMusicType.DaylevelMusic => DaylevelMusic,
        CustomizeLevelSetLevelMusicType.DayBossMusic => DayBossMusic,
        CustomizeLevelSetLevelMusicType.NightChoosingMusic => NightChoosingMusic,
        CustomizeLevelSetLevelMusicType.NightLevelMuisc => NightLevelMuisc,
        CustomizeLevelSetLevelMusicType.NightBossMuisc => NightBossMuisc,
        CustomizeLevelSetLevelMusicType.MiniGameMuisc => MiniGameMuisc,
        CustomizeLevelSetLevelMusicType.ZombieBossMusic => ZombieBossMusic,
        CustomizeLevelSetLevelMusicType.Battle04 => Battle04,
        CustomizeLevelSetLevelMusicType.Celestial_Tower => Celestial_Tower,
        CustomizeLevelSetLevelMusicType.Devine_Fencer => Devine_Fencer,
        CustomizeLevelSetLevelMusicType.Fight_Against_the_Thunderstorm => Fight_Against_the_Thunderstorm,
        CustomizeLevelSetLevelMusicType.CultBattle => CultBattle,
        CustomizeLevelSetLevelMusicType.NightJudgment => NightJudgment,
        CustomizeLevelSetLevelMusicType.Cerebrawl => Cerebrawl,
        _ => null,
    };
}
