namespace Platform;

/// <summary>The game's sound clips by name.</summary>
public sealed class SoundRegistry
{
    private readonly Dictionary<string, AudioClip> clips = new();

    public void Register(AudioClip clip) => clips[clip.Name] = clip;

    public AudioClip? Get(string name) => clips.GetValueOrDefault(name);
}
