/*
 * Renders a tune in two stages. Synthesize calls Layout at once, because the clip needs its length
 * up front, and leaves Samples to a callback that reuses the same layout. Samples then mixes lead,
 * bass and percussion into one buffer: the voices add to what is there and stop at the buffer's
 * end, so only the final clamp depends on coming last.
 */
namespace Game;

/// <summary>Turns a <see cref="Tune"/> into samples that loop without a click: every note ends inside the loop.</summary>
public static class TuneSynth
{
    public const int SampleRate = SoundRecipe.SampleRate;
    /// <summary>
    /// Eighth notes, so a bar is four beats. Percussion counts in fours from step 0 and stays
    /// aligned with the bars only while this is a multiple of 4.
    /// </summary>
    public const int StepsPerBar = 8;

    /// <summary>The tune's clip; its samples (a megabyte or two a tune) are made the first time it plays.</summary>
    public static AudioClip Synthesize(Tune tune)
    {
        var (steps, chords, totalSteps, stepSamples) = Layout(tune);
        return new AudioClip(tune.Name, totalSteps * stepSamples, SampleRate, () => Samples(tune, steps, chords, totalSteps, stepSamples));
    }

    private static (string[] Steps, string[] Chords, int TotalSteps, int StepSamples) Layout(Tune tune)
    {
        var steps = tune.Melody.Replace('|', ' ').Split(' ', StringSplitOptions.RemoveEmptyEntries);
        var chords = tune.Chords.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        // The longer part sets the length and the shorter one repeats by modulo: 64 melody steps
        // and 8 chords both give 64. If just one part is empty, the modulo by zero throws when the
        // samples are made.
        int totalSteps = Math.Max(steps.Length, chords.Length * StepsPerBar);
        // An eighth note is half of a 60 / Bpm beat: 0.3 s at 100 BPM. The cast below drops the
        // fraction, so all steps have the same whole number of samples.
        float stepSeconds = 30f / tune.Bpm;
        return (steps, chords, totalSteps, (int)(stepSeconds * SampleRate));
    }

    private static float[] Samples(Tune tune, string[] steps, string[] chords, int totalSteps, int stepSamples)
    {
        var samples = new float[totalSteps * stepSamples];

        for (int i = 0; i < totalSteps; i++)
        {
            var token = steps[i % steps.Length];
            // A hold was already counted by the note before it; one that follows silence stays
            // silent.
            if (token is "-" or ".")
                continue;
            int length = 1;
            // Stopping at totalSteps keeps a held note from running past the loop's end.
            while (i + length < totalSteps && steps[(i + length) % steps.Length] == "-")
                length++;
            Note(samples, i * stepSamples, length * stepSamples, Frequency(tune, token), tune.Lead, tune.LeadVolume);
        }
        for (int bar = 0; bar * StepsPerBar < totalSteps; bar++)
        {
            var root = chords[bar % chords.Length];
            // Halving the root's pitch puts the bass an octave below the written degree, and
            // 1.4983 is 2^(7/12), seven semitones up.
            for (int beat = 0; beat < StepsPerBar / 2; beat++)
            {
                // Root on the strong beats, the fifth on the weak ones.
                float f = Frequency(tune, root) / 2 * (beat % 2 == 0 ? 1 : 1.4983f);
                Note(samples, (bar * StepsPerBar + beat * 2) * stepSamples, 2 * stepSamples, f, tune.Bass, tune.BassVolume);
            }
        }
        for (int i = 0; i < totalSteps; i++)
            Percussion(samples, i, i * stepSamples, tune.Beat);
        for (int i = 0; i < samples.Length; i++)
            samples[i] = Math.Clamp(samples[i], -1f, 1f);
        return samples;
    }

    /// <summary>The pitch of a degree token such as "5", "3'" or "1,".</summary>
    public static float Frequency(Tune tune, string token)
    {
        int degree = token[0] - '1';
        int octave = 0;
        foreach (var c in token.AsSpan(1))
            octave += c == '\'' ? 1 : c == ',' ? -1 : 0;
        // Degrees past the scale's end wrap into the next octave. With root 67 in Major, "7,"
        // gives 67 + 11 - 12 = 66, about 370 Hz.
        int midi = tune.RootMidi + tune.Scale[degree % tune.Scale.Length] + 12 * (octave + degree / tune.Scale.Length);
        return 440f * MathF.Pow(2, (midi - 69) / 12f);
    }

    private static void Note(float[] into, int start, int length, float frequency, Waveform wave, float volume)
    {
        int attack = SampleRate / 100, release = Math.Min(length / 3, SampleRate / 20);
        double phase = 0;
        for (int n = 0; n < length && start + n < into.Length; n++)
        {
            // Phase counts cycles and is wrapped to 0..1, the range the wave formulas below
            // expect.
            phase += frequency / SampleRate;
            phase -= Math.Floor(phase);
            float v = wave switch
            {
                Waveform.Sine => (float)Math.Sin(phase * Math.Tau),
                // The square and saw are softened a little so a long tune is easy on the ear.
                Waveform.Square => phase < 0.5 ? 0.6f : -0.6f,
                Waveform.Triangle => (float)(phase < 0.5 ? phase * 4 - 1 : 3 - phase * 4),
                Waveform.Saw => (float)(phase * 2 - 1) * 0.6f,
                _ => 0f,
            };
            // Starts at 0 and ends at 1/release. For a length under 3 release is 0, but then its
            // branch is never reached, so nothing divides by zero.
            float envelope = n < attack ? n / (float)attack : n > length - release ? (length - n) / (float)release : 1f - 0.3f * n / length;
            into[start + n] += v * envelope * volume;
        }
    }

    private static void Percussion(float[] into, int step, int start, TuneBeat beat)
    {
        bool onBeat = step % 2 == 0;
        switch (beat)
        {
            case TuneBeat.Light when !onBeat:
                Noise(into, start, 0.03f, 0.05f, step);
                break;
            case TuneBeat.March:
                if (onBeat)
                    Kick(into, start, 0.22f);
                else
                    Noise(into, start, 0.03f, 0.06f, step);
                break;
            case TuneBeat.Rock:
                if (step % 4 == 0)
                    Kick(into, start, 0.26f);
                else if (step % 4 == 2)
                    Noise(into, start, 0.12f, 0.12f, step);
                else
                    Noise(into, start, 0.025f, 0.05f, step);
                break;
        }
    }

    private static void Kick(float[] into, int start, float volume)
    {
        int length = SampleRate / 8;
        double phase = 0;
        for (int n = 0; n < length && start + n < into.Length; n++)
        {
            float t = n / (float)length;
            // The pitch slides from 120 Hz towards 40 Hz, so phase is summed sample by sample.
            phase += (120 - 80 * t) / SampleRate;
            into[start + n] += (float)Math.Sin(phase * Math.Tau) * (1 - t) * (1 - t) * volume;
        }
    }

    private static void Noise(float[] into, int start, float seconds, float volume, int seed)
    {
        int length = (int)(seconds * SampleRate);
        // A fixed seed per step keeps the tune the same on every run.
        uint state = 0x9E3779B9u ^ (uint)(seed * 7919 + 1);
        for (int n = 0; n < length && start + n < into.Length; n++)
        {
            // One xorshift round; a state of zero would stay zero and give no noise.
            state ^= state << 13;
            state ^= state >> 17;
            state ^= state << 5;
            float white = state / (float)uint.MaxValue * 2f - 1f;
            float t = n / (float)length;
            into[start + n] += white * (1 - t) * volume;
        }
    }
}
