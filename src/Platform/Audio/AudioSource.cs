namespace Platform;

/// <summary>Plays a clip at a volume through the engine's sound device; silent where there is none.</summary>
public sealed class AudioSource : Component
{
    private int voice;
    private float volume = 1f;

    public AudioClip? Clip { get; set; }
    public bool Loop { get; set; }

    /// <summary>Starts playing as soon as the source is enabled.</summary>
    public bool PlayOnAwake { get; set; }

    public float Volume
    {
        get => volume;
        set
        {
            volume = Math.Clamp(value, 0f, 1f);
            if (voice != 0)
                GameObject.Engine.Audio.SetVolume(voice, volume);
        }
    }

    /// <summary>How many times this source has been asked to play; the device may have none.</summary>
    public int PlayCount { get; private set; }

    public bool IsPlaying => voice != 0 && GameObject.Engine.Audio.IsPlaying(voice);

    public void Play()
    {
        if (Clip is null)
            return;
        Stop();
        PlayCount++;
        voice = GameObject.Engine.Audio.Play(Clip, volume, Loop);
    }

    public void PlayOneShot(AudioClip clip, float volumeScale = 1f)
    {
        PlayCount++;
        GameObject.Engine.Audio.Play(clip, volume * volumeScale, false);
    }

    public void Stop()
    {
        if (voice != 0)
            GameObject.Engine.Audio.Stop(voice);
        voice = 0;
    }

    protected internal override void OnEnable()
    {
        if (PlayOnAwake)
            Play();
    }

    protected internal override void OnDisable() => Stop();

    internal override void OnCloned() => voice = 0;
}
