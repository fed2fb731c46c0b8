namespace Platform;

/// <summary>
/// A short synthesised sound: a wave sweeping from one pitch to another, shaped by a quick
/// attack and a decay, with optional noise mixed in.
/// </summary>
public sealed record SoundRecipe(
    string Name,
    Waveform Wave,
    float StartFrequency,
    float EndFrequency,
    float Duration,
    float Volume = 0.5f,
    float Attack = 0.005f,
    float Noise = 0f)
{
    public const int SampleRate = 22050;

    public AudioClip Synthesize()
    {
        int n = Math.Max(1, (int)(Duration * SampleRate));
        return new AudioClip(Name, n, SampleRate, () => Samples(n));
    }

    private float[] Samples(int n)
    {
        var samples = new float[n];
        // A fixed seed keeps a noisy sound the same on every run.
        uint noiseState = 0x9E3779B9u ^ (uint)Name.Length;
        double phase = 0;
        for (int i = 0; i < n; i++)
        {
            float t = i / (float)n;
            double freq = StartFrequency + (EndFrequency - StartFrequency) * t;
            phase += freq / SampleRate;
            phase -= Math.Floor(phase);
            noiseState ^= noiseState << 13;
            noiseState ^= noiseState >> 17;
            noiseState ^= noiseState << 5;
            float white = noiseState / (float)uint.MaxValue * 2f - 1f;
            float wave = Wave switch
            {
                Waveform.Sine => (float)Math.Sin(phase * Math.Tau),
                Waveform.Square => phase < 0.5 ? 1f : -1f,
                Waveform.Triangle => (float)(phase < 0.5 ? phase * 4 - 1 : 3 - phase * 4),
                Waveform.Saw => (float)(phase * 2 - 1),
                _ => white,
            };
            float mixed = wave * (1 - Noise) + white * Noise;
            float seconds = i / (float)SampleRate;
            float envelope = (Attack > 0 ? Math.Min(1f, seconds / Attack) : 1f) * (1 - t) * (1 - t);
            samples[i] = Math.Clamp(mixed * envelope * Volume, -1f, 1f);
        }
        return samples;
    }
}
