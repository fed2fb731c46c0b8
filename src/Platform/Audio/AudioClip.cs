namespace Platform;

/// <summary>
/// A mono sound held as float samples in [-1, 1]. A synthesised clip makes its samples the first
/// time they are asked for, so the game's many sounds cost nothing until one is played.
/// </summary>
public sealed class AudioClip
{
    private readonly int sampleCount;
    private Func<float[]>? make;
    private float[]? samples;

    public AudioClip(string name, float[] samples, int sampleRate)
    {
        Name = name;
        this.samples = samples;
        sampleCount = samples.Length;
        SampleRate = sampleRate;
    }

    /// <summary>A clip whose <paramref name="sampleCount"/> samples are made by <paramref name="make"/> when first asked for.</summary>
    public AudioClip(string name, int sampleCount, int sampleRate, Func<float[]> make)
    {
        Name = name;
        this.sampleCount = sampleCount;
        SampleRate = sampleRate;
        this.make = make;
    }

    public string Name { get; }

    public float[] Samples
    {
        get
        {
            if (samples is null)
            {
                samples = make!();
                make = null;
            }
            return samples;
        }
    }

    public int SampleRate { get; }
    public float Length => sampleCount / (float)SampleRate;
}
