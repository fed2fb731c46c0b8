namespace Game;

/// <summary>
/// The game's music: a short looping tune for every track a level can play, each with its own
/// character, synthesised the first time it plays and shared by every engine.
/// </summary>
public static class MusicContent
{
    private static readonly int[] Major = [0, 2, 4, 5, 7, 9, 11];
    private static readonly int[] Minor = [0, 2, 3, 5, 7, 8, 10];
    private static readonly int[] Dorian = [0, 2, 3, 5, 7, 9, 10];
    private static readonly int[] Phrygian = [0, 1, 3, 5, 7, 8, 10];
    private static readonly int[] HarmonicMinor = [0, 2, 3, 5, 7, 8, 11];

    public static readonly IReadOnlyList<Tune> Tunes =
    [
        // Picking seeds on a sunny morning: unhurried and warm.
        new("DayChoosingMusic", 100, 72, Major, Waveform.Triangle, Waveform.Sine,
            "3 - 5 - 6 5 3 - | 2 - 3 - 1 - . . | 3 - 5 - 1' - 7 6 | 5 - - - . . . . | 6 - 5 - 4 3 2 - | 3 - 5 - 6 - . . | 5 4 3 2 1 - 2 - | 1 - - - . . . .",
            "1 5 4 5 4 1 5 1", TuneBeat.Light),
        // The day battle: a bouncy tune that keeps the hands busy.
        new("DaylevelMusic", 128, 67, Major, Waveform.Square, Waveform.Triangle,
            "1 . 3 . 5 . 3 5 | 6 . 5 . 3 . 1 . | 2 . 4 . 6 . 4 6 | 5 - - . 5 . . . | 1' . 7 . 6 . 5 . | 4 . 3 . 2 . 3 . | 4 3 2 . 7, . 2 . | 1 - - . . . . .",
            "1 4 2 5 4 1 5 1", TuneBeat.March, 0.16f),
        // A boss by day: driving minor riffs.
        new("DayBossMusic", 150, 69, Minor, Waveform.Saw, Waveform.Square,
            "1 1 5, 1 3 1 5, 1 | 2 2 6, 2 4 2 6, 2 | 3 3 7, 3 5 3 7, 3 | 5 4 3 2 7, - - . | 1 1 5, 1 3 1 5, 1 | 6, 6, 3, 6, 1 6, 3, 6, | 7, 1 2 3 4 5 6 7 | 1' - 5 - 1 - . .",
            "1 2 3 5 1 6 5 1", TuneBeat.Rock, 0.17f, 0.12f),
        // Picking seeds at night: quiet and a little uneasy.
        new("NightChoosingMusic", 84, 74, Minor, Waveform.Sine, Waveform.Triangle,
            "5 - - 3 4 - 2 - | 3 - - - 1 - . . | 5 - - 6 7 - 1' - | 5 - - - . . . . | 4 - - 3 2 - 1 - | 2 - 3 - 7, - . . | 1 - 2 - 3 - 2 - | 1 - - - . . . .",
            "1 6 3 5 4 2 5 1"),
        // The night battle: a creeping walk among the graves.
        new("NightLevelMuisc", 112, 64, Dorian, Waveform.Triangle, Waveform.Sine,
            "1 . 3 . 4 . 5 . | 7 . 5 . 4 . 3 . | 1 . 3 . 4 . 6 . | 5 - - - . . 4 . | 3 . 5 . 1' . 7 . | 6 . 5 . 4 . 3 . | 2 . 4 . 3 . 7, . | 1 - - - . . . .",
            "1 7 1 5 3 4 5 1", TuneBeat.Light),
        // A boss by night: fast arpeggios in a dark key.
        new("NightBossMuisc", 144, 60, HarmonicMinor, Waveform.Saw, Waveform.Square,
            "1 3 5 1' 7 5 3 1 | 2 4 6 2' 1' 6 4 2 | 7, 2 4 7 6 4 2 7, | 1 - 5, - 1 - . . | 3 5 1' 3' 2' 1' 7 6 | 5 4 3 2 3 4 5 6 | 7 - 6 - 5 - 7, - | 1 - - - 1 . . .",
            "1 4 5 1 6 4 5 1", TuneBeat.Rock, 0.16f, 0.12f),
        // Mini-games: playful and light on its feet.
        new("MiniGameMuisc", 136, 65, Major, Waveform.Square, Waveform.Triangle,
            "1 2 3 5 . 3 5 . | 6 5 3 . 2 . 1 . | 2 3 5 6 . 5 6 . | 1' . 6 . 5 - . . | 5 6 1' . 6 5 3 . | 2 3 5 . 3 2 1 . | 6, 1 2 3 2 . 1 . | 1 - - . . . . .",
            "1 4 1 5 4 1 5 1", TuneBeat.March, 0.15f),
        // The great zombie boss: slow, low and heavy.
        new("ZombieBossMusic", 96, 58, Minor, Waveform.Saw, Waveform.Saw,
            "1 - 1 - 2 1 7, - | 1 - - - 5, - - - | 1 - 1 - 3 2 1 - | 7, - 6, - 5, - - - | 3 - 3 - 4 3 2 - | 1 - 7, - 6, - 5, - | 6, - 7, - 1 - 2 - | 1 - - - - - . .",
            "1 5 1 5 3 6 4 1", TuneBeat.Rock, 0.18f, 0.14f),
        // The jar games and I-Zombie: a sly, tiptoeing puzzle tune.
        new("Cerebrawl", 120, 69, HarmonicMinor, Waveform.Square, Waveform.Triangle,
            "1 . 7, . 1 . 3 . | 2 . 1 . 7, . 5, . | 1 . 3 . 5 . 7 . | 1' . . 7 6 . 5 . | 4 . 6 . 5 . 3 . | 4 . 2 . 3 . 7, . | 1 2 3 4 5 . 3 . | 1 . . . 5, . 1 .",
            "1 5 1 5 4 5 1 1", TuneBeat.Light, 0.15f),
        // A brisk march to battle.
        new("Battle04", 132, 62, Major, Waveform.Square, Waveform.Square,
            "5, . 1 . 1 . 1 3 | 5 - 3 . 1 . . . | 2 . 2 . 2 4 6 . | 5 - - . . . . . | 5 . 5 . 6 5 4 3 | 2 . 3 . 4 . 5 . | 3 . 2 . 1 . 7, . | 1 - - . 1 . . .",
            "1 1 5 5 4 2 5 1", TuneBeat.March, 0.15f, 0.12f),
        // High and airy, like wind around a tall spire.
        new("Celestial_Tower", 90, 69, Major, Waveform.Sine, Waveform.Sine,
            "1 3 5 1' 3' 1' 5 3 | 6, 1 3 6 1' 6 3 1 | 4, 6, 1 4 6 4 1 6, | 5, 7, 2 5 7 5 2 7, | 1 3 5 1' 3' 5' 3' 1' | 4 6 1' 4' 6 4 1' 6 | 5 7 2' 5 4 2 7, 5, | 1 - - - - - . .",
            "1 6 4 5 1 4 5 1"),
        // A swift, heroic duel.
        new("Devine_Fencer", 160, 64, Minor, Waveform.Saw, Waveform.Triangle,
            "1 5 1' 5 1 5 1' 2' | 3' 2' 1' 7 6 5 4 3 | 4 1' 4' 1' 4 1' 3' 2' | 1' 7 6 5 7 - - . | 6 3 6 1' 6 3 6 7 | 1' 7 6 5 4 3 2 1 | 7, 2 5 7 2' 1' 7 5 | 1 - 5, - 1 - . .",
            "1 3 4 5 6 1 5 1", TuneBeat.Rock, 0.15f),
        // Hammering rain and rolling thunder.
        new("Fight_Against_the_Thunderstorm", 150, 67, Minor, Waveform.Saw, Waveform.Saw,
            "1 1 1 . 3 . 2 1 | 7, 7, 7, . 2 . 1 7, | 6, 6, 6, . 1 . 7, 6, | 5, - - - 7, - - - | 1 3 5 . 3 5 1' . | 7 6 5 . 4 3 2 . | 3 2 1 . 7, 1 2 . | 1 - - - . . . .",
            "1 7 6 5 1 4 5 1", TuneBeat.Rock, 0.17f, 0.13f),
        // A grim chant in a strange mode.
        new("CultBattle", 110, 64, Phrygian, Waveform.Square, Waveform.Saw,
            "1 2 1 . 7, 1 . . | 1 2 3 2 1 - . . | 5 4 3 2 1 . 2 . | 1 - - - . . . . | 3 4 5 . 4 3 2 . | 3 2 1 . 7, . 1 . | 2 . 1 . 7, . 6, . | 1 - - - . . . .",
            "1 1 4 1 3 2 7 1", TuneBeat.March, 0.15f, 0.13f),
        // Solemn and slow: the verdict of the night.
        new("NightJudgment", 76, 60, Minor, Waveform.Triangle, Waveform.Sine,
            "1 - - - 3 - 2 - | 1 - 7, - 5, - - - | 6, - 1 - 4 - 3 - | 2 - - - . . . . | 3 - 5 - 4 - 3 - | 2 - 1 - 7, - - - | 1 - 2 - 7, - 5, - | 1 - - - - - - .",
            "1 5 6 5 3 7 5 1"),
    ];

    private static readonly Lazy<AudioClip[]> Clips = new(() => Tunes.Select(TuneSynth.Synthesize).ToArray());

    public static void Register(SoundRegistry sounds)
    {
        foreach (var clip in Clips.Value)
            sounds.Register(clip);
    }
}
