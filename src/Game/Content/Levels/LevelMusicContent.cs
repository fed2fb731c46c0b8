namespace Game;

/// <summary>
/// A lawn's music: the seed-choosing tune that plays from the start, the battle tune that takes
/// over once the level plays (a mini-game picks its own), and the boss tune the level switches to
/// while a boss is in. The day and pool lawns play the day tunes, the night lawn the night ones.
/// </summary>
public static class LevelMusicContent
{
    public const float Volume = 0.7f;

    public static void Attach(GameObject root, InitLevel level, BackgroundState background)
    {
        var sounds = Engine.Current.Sounds;
        bool night = background == BackgroundState.Night;
        var audio = root.GetComponent<ReadySetPlantAudioSource>()!;

        audio.ChooseCardMusic = Track(root, "ChooseCardMusic", sounds.Get(night ? "NightChoosingMusic" : "DayChoosingMusic"), true);

        var normal = new GameObject("NormalLevelMusic");
        normal.Transform.SetParent(root.Transform, false);
        var levelSource = Source(normal, sounds.Get(night ? "NightLevelMuisc" : "DaylevelMusic"));
        // The choice sits on the level itself, so it is made with the level, before the battle tune first plays.
        var choice = root.AddComponent<LevelMusic>();
        choice.levelMusic = levelSource;
        choice.DayChoosingMusic = sounds.Get("DayChoosingMusic");
        choice.DaylevelMusic = sounds.Get("DaylevelMusic");
        choice.DayBossMusic = sounds.Get("DayBossMusic");
        choice.NightChoosingMusic = sounds.Get("NightChoosingMusic");
        choice.NightLevelMuisc = sounds.Get("NightLevelMuisc");
        choice.NightBossMuisc = sounds.Get("NightBossMuisc");
        choice.MiniGameMuisc = sounds.Get("MiniGameMuisc");
        choice.ZombieBossMusic = sounds.Get("ZombieBossMusic");
        choice.Cerebrawl = sounds.Get("Cerebrawl");
        choice.Battle04 = sounds.Get("Battle04");
        choice.Celestial_Tower = sounds.Get("Celestial_Tower");
        choice.Devine_Fencer = sounds.Get("Devine_Fencer");
        choice.Fight_Against_the_Thunderstorm = sounds.Get("Fight_Against_the_Thunderstorm");
        choice.CultBattle = sounds.Get("CultBattle");
        choice.NightJudgment = sounds.Get("NightJudgment");
        normal.SetActive(false);
        level.NormalLevelMusic = normal;
        audio.LevelMusic = levelSource;

        level.BossLevelMusic = Track(root, "BossLevelMusic", sounds.Get(night ? "NightBossMuisc" : "DayBossMusic"), false).GameObject;
    }

    private static AudioSource Track(GameObject root, string name, AudioClip? clip, bool active)
    {
        var go = new GameObject(name);
        go.Transform.SetParent(root.Transform, false);
        var source = Source(go, clip);
        go.SetActive(active);
        return source;
    }

    private static AudioSource Source(GameObject go, AudioClip? clip)
    {
        var source = go.AddComponent<AudioSource>();
        source.Clip = clip;
        source.Loop = true;
        source.Volume = Volume;
        source.PlayOnAwake = true;
        go.AddComponent<ResizeMusicAudio>();
        return source;
    }
}
