namespace Game.Tests.Shop;

/// <summary>A sound device that keeps what it was given: every voice's clip, volume and whether it still plays.</summary>
public sealed class RecordingAudio : IAudioOutput
{
    public sealed class Voice(AudioClip clip, float volume, bool loop)
    {
        public AudioClip Clip { get; } = clip;
        public float Volume { get; set; } = volume;
        public bool Loop { get; } = loop;
        public bool Playing { get; set; } = true;
    }

    public List<Voice> Voices { get; } = [];

    public int Play(AudioClip clip, float volume, bool loop)
    {
        Voices.Add(new Voice(clip, volume, loop));
        return Voices.Count;
    }

    public void Stop(int voice) => Voices[voice - 1].Playing = false;

    public void SetVolume(int voice, float volume) => Voices[voice - 1].Volume = volume;

    public bool IsPlaying(int voice) => Voices[voice - 1].Playing;

    /// <summary>The voices of a clip still sounding.</summary>
    public List<Voice> Sounding(string clip) => Voices.Where(v => v.Playing && v.Clip.Name == clip).ToList();

    public int Played(string clip) => Voices.Count(v => v.Clip.Name == clip);
}
