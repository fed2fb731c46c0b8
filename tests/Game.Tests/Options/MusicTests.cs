/*
 * Checks which tune a lawn plays at each stage, which tune each mini-game picks, and how the two
 * volume sliders reach sounds. RecordingAudio takes the place of the sound output, so tests can
 * ask which clips are sounding and at what volume. Most tests load a scene through Lawn and move
 * on to the battle with Play. Volume levels and the custom tune are statics, so Dispose puts them
 * back for the next test.
 */
using Game.Tests.Save;
using Game.Tests.Shop;

namespace Game.Tests.Options;

/// <summary>The lawn's music fed to the sound output, its tracks by lawn and mini-game, and the volume scalers.</summary>
public sealed class MusicTests : IDisposable
{
    private readonly RecordingAudio audio = new();
    /// <summary>
    /// Stays null until a test makes its host, through Lawn or directly, so Dispose must allow for
    /// null.
    /// </summary>
    private HeadlessHost? host;

    public MusicTests() => NewGame.Reset();

    public void Dispose()
    {
        host?.Dispose();
        ResizeMusicAudio.MusicAudioVolumeLevel = 1;
        ResizeAudio.AnnexAudioVolumeLevel = 1;
        CustomizeLevelSetLevelMusic.CurrentCustomizeLevelSetLevelMusicType = CustomizeLevelSetLevelMusicType.DefaultMusic;
        NewGame.Reset();
    }

    /// <summary>
    /// Order matters: InitAll comes first so that it cannot undo the mode and mini-game set after
    /// it, and the scene loads last because it picks its tune from them. Only adventure mode gets a
    /// level; other modes run with None.
    /// </summary>
    private InitLevel Lawn(string scene, GameMode mode = GameMode.Adventure, MiniGame miniGame = MiniGame.None)
    {
        host = new HeadlessHost(GameSetup.Install, seed: 3, audio: audio);
        host.Engine.MakeCurrent();
        LevelStaticManager.InitAll();
        LevelStaticManager.NowGameMode = mode;
        LevelStaticManager.MiniGame = miniGame;
        LevelStaticManager.levelNowPlay = mode == GameMode.Adventure ? LevelNowPlay.Adventure1_1 : LevelNowPlay.None;
        host.LoadScene(scene);
        host.RunFrames(2);
        return LevelStaticManager.NowLevel!;
    }

    /// <summary>
    /// Leaves the choosing stage and marks the level as playing; the two frames give the music time
    /// to change over.
    /// </summary>
    private void Play(InitLevel level)
    {
        level.cameraStartLevel!.StartLevel();
        LevelStaticManager.IsLevelPlaying = true;
        host!.RunFrames(2);
    }

    /// <summary>
    /// The names must match the clips' own names letter for letter. The pool lawn shares the day
    /// lawn's three tunes.
    /// </summary>
    [Theory]
    [InlineData("DayLevel", "DayChoosingMusic", "DaylevelMusic", "DayBossMusic")]
    [InlineData("NightLevel", "NightChoosingMusic", "NightLevelMuisc", "NightBossMuisc")]
    [InlineData("PoolLevel", "DayChoosingMusic", "DaylevelMusic", "DayBossMusic")]
    public void A_lawn_plays_its_choosing_tune_then_its_battle_tune_and_switches_to_the_boss_tune(string scene, string choosing, string battle, string boss)
    {
        var level = Lawn(scene);
        var tune = Assert.Single(audio.Sounding(choosing));
        Assert.True(tune.Loop);
        // Without a sound device the samples are still made and handed to the output.
        Assert.True(tune.Clip.Length > 5);
        // A peak above 0.1 shows that the clip holds sound and not silence.
        Assert.True(tune.Clip.Samples.Max(MathF.Abs) > 0.1f);
        Assert.Empty(audio.Sounding(battle));

        Play(level);
        Assert.Empty(audio.Sounding(choosing));
        Assert.Single(audio.Sounding(battle));

        // The flag alone drives the change: one frame after it is set the boss tune has replaced
        // the battle tune, and one frame after it is cleared the battle tune is back.
        level.IsInBoss = true;
        host!.RunFrame();
        Assert.Empty(audio.Sounding(battle));
        Assert.Single(audio.Sounding(boss));
        level.IsInBoss = false;
        host.RunFrame();
        Assert.Single(audio.Sounding(battle));
        Assert.Empty(audio.Sounding(boss));
    }

    /// <summary>
    /// The custom choice counts only in CustomizeLevel: RandomGame with Battle04 chosen still plays
    /// the lawn's tune. CustomizeLevel with DefaultMusic falls back to the lawn's tune too.
    /// </summary>
    [Theory]
    [InlineData(MiniGame.NutBowling_1, CustomizeLevelSetLevelMusicType.DefaultMusic, "MiniGameMuisc")]
    [InlineData(MiniGame.AmongUs, CustomizeLevelSetLevelMusicType.DefaultMusic, "MiniGameMuisc")]
    [InlineData(MiniGame.KnockOnTheJar, CustomizeLevelSetLevelMusicType.DefaultMusic, "Cerebrawl")]
    [InlineData(MiniGame.KnockOnTheJar_Endless, CustomizeLevelSetLevelMusicType.DefaultMusic, "Cerebrawl")]
    [InlineData(MiniGame.CustomizeLevel, CustomizeLevelSetLevelMusicType.DefaultMusic, "DaylevelMusic")]
    [InlineData(MiniGame.CustomizeLevel, CustomizeLevelSetLevelMusicType.Fight_Against_the_Thunderstorm, "Fight_Against_the_Thunderstorm")]
    [InlineData(MiniGame.CustomizeLevel, CustomizeLevelSetLevelMusicType.NightJudgment, "NightJudgment")]
    [InlineData(MiniGame.RandomGame, CustomizeLevelSetLevelMusicType.Battle04, "DaylevelMusic")]
    [InlineData(MiniGame.ChessesSieges, CustomizeLevelSetLevelMusicType.DefaultMusic, "DaylevelMusic")]
    public void A_mini_game_plays_the_tune_its_kind_calls_for(MiniGame miniGame, CustomizeLevelSetLevelMusicType custom, string expected)
    {
        CustomizeLevelSetLevelMusic.CurrentCustomizeLevelSetLevelMusicType = custom;
        var level = Lawn("DayLevel", GameMode.MiniGame, miniGame);
        // Read from the battle tune's source without starting the level, since the clip is already
        // chosen once the scene has loaded.
        Assert.Equal(expected, level.NormalLevelMusic!.GetComponent<AudioSource>()!.Clip!.Name);
    }

    [Fact]
    public void Every_track_is_its_own_tune()
    {
        Lawn("DayLevel");
        var choice = LevelStaticManager.NowLevel!.GetComponent<LevelMusic>()!;
        // Enum.GetValues sorts by number, so Skip(1) leaves out the lowest value; each of the
        // others must have a clip.
        var clips = Enum.GetValues<CustomizeLevelSetLevelMusicType>().Skip(1).Select(choice.ClipOf).ToList();
        Assert.All(clips, Assert.NotNull);
        Assert.Equal(clips.Count, clips.Select(c => c!.Name).Distinct().Count());
        // Compares the sound itself, not just the names: every 500th of the first 20000 samples,
        // 40 values, is joined into a fingerprint. Two tracks with the same opening would count as
        // one.
        Assert.Equal(clips.Count, clips.Select(c => string.Join(",", c!.Samples.Take(20000).Where((_, i) => i % 500 == 0))).Distinct().Count());
    }

    [Fact]
    public void The_escape_menus_music_slider_reaches_the_playing_tune_once_the_game_runs_again_within_a_second()
    {
        var level = Lawn("DayLevel");
        Play(level);
        var tune = Assert.Single(audio.Sounding("DaylevelMusic"));
        Assert.Equal(LevelMusicContent.Volume, tune.Volume, 3);

        host!.PressKey(Key.Escape);
        host.RunFrame();
        var slider = GameObject.Find("MusicVolume")!.GetComponent<UIElement>()!.ScreenRect;
        // The middle of the slider stands for 0.5 whether or not the handle's radius is allowed
        // for at the ends.
        host.Click(new Vector2(slider.X + slider.Width * 0.5f, slider.Y + slider.Height / 2));
        // Two seconds of frames go by while the game's clock stands still.
        host.RunFrames(120);
        Assert.Equal(0.5f, ResizeMusicAudio.MusicAudioVolumeLevel, 2);
        // The level has changed but the tune has not, because its volume is brought up to date on
        // the game's clock, which is stopped while the menu is open.
        Assert.Equal(LevelMusicContent.Volume, tune.Volume, 3);

        host.PressKey(Key.Escape);
        // Just over one second of running game time, the longest the tune may take to follow the
        // slider.
        host.RunSeconds(1.02f);
        Assert.Equal(LevelMusicContent.Volume * 0.5f, tune.Volume, 2);
    }

    [Fact]
    public void Dragging_a_volume_slider_sets_its_level_and_an_effect_takes_a_new_level_only_when_made_again()
    {
        host = new HeadlessHost(GameSetup.Install, seed: 3, audio: audio);
        host.LoadScene(OptionScene.Name);
        host.RunFrame();
        var effect = GameObject.Find("WinDay")!.GetComponent<AudioSource>()!;
        var slider = GameObject.Find("AnnexVolume")!.GetComponent<UIElement>()!.ScreenRect;
        // The track runs between the handle's radius in from either end.
        host.Click(new Vector2(slider.X + slider.Height / 2 + (slider.Width - slider.Height) * 0.25f, slider.Y + slider.Height / 2));
        host.RunFrame();
        Assert.Equal(0.25f, ResizeAudio.AnnexAudioVolumeLevel, 2);
        host.RunSeconds(2);
        // An effect that already exists keeps its volume even after two seconds, unlike the music,
        // which follows its slider while playing.
        Assert.Equal(1f, effect.Volume);

        var music = GameObject.Find("MusicVolume")!.GetComponent<UIElement>()!.ScreenRect;
        host.Click(new Vector2(music.X + music.Height / 2 + (music.Width - music.Height) * 0.6f, music.Y + music.Height / 2));
        host.RunFrame();
        Assert.Equal(0.6f, ResizeMusicAudio.MusicAudioVolumeLevel, 2);

        // Loading the scene again makes a new effect, which starts at the stored 0.25. The rebuilt
        // slider must show that level as well, not its full value.
        host.LoadScene(OptionScene.Name);
        host.RunFrame();
        Assert.Equal(0.25f, GameObject.Find("WinDay")!.GetComponent<AudioSource>()!.Volume, 2);
        Assert.Equal(0.25f, GameObject.Find("AnnexVolume")!.GetComponent<Slider>()!.Value, 2);
    }
}
