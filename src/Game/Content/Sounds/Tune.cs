namespace Game;

/// <summary>
/// A short looping tune, written as scale degrees: a lead line of steps (an eighth note each; "1"
/// to "7" a degree, a trailing ' an octave up, a trailing , an octave down, "-" holds the last
/// note, "." is silence) over a bass that walks each bar's chord root, with an optional beat.
/// </summary>
public sealed record Tune(
    string Name,
    float Bpm,
    int RootMidi,
    int[] Scale,
    Waveform Lead,
    Waveform Bass,
    string Melody,
    string Chords,
    TuneBeat Beat = TuneBeat.None,
    float LeadVolume = 0.2f,
    float BassVolume = 0.16f);
