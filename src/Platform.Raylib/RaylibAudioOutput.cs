using Raylib_cs;

namespace Platform.RaylibHost;

/// <summary>
/// The machine's sound device through Raylib. Each clip becomes a Raylib sound once; every
/// voice plays through an alias of it, so one clip can sound many times at once. Looping
/// voices start again when they end, checked by <see cref="Update"/> each frame.
/// </summary>
public sealed unsafe class RaylibAudioOutput : IAudioOutput, IDisposable
{
    private readonly Dictionary<AudioClip, Sound> sounds = new();
    private readonly Dictionary<AudioClip, Stack<Sound>> idle = new();
    private readonly Dictionary<int, AudioVoice> voices = new();
    private readonly List<int> ended = new();
    private int nextVoice = 1;

    private RaylibAudioOutput()
    {
    }

    /// <summary>Opens the sound device, or returns a silent output when there is none.</summary>
    public static IAudioOutput OpenOrSilent()
    {
        // Opening the device reports nothing of its own: a missing device is one line of the game's log.
        AlsaErrors.Silence();
        Raylib.SetTraceLogLevel(TraceLogLevel.None);
        Raylib.InitAudioDevice();
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        if (Raylib.IsAudioDeviceReady())
            return new RaylibAudioOutput();
        Log.Info("No sound device could be opened; the game runs without sound.");
        return new SilentAudioOutput();
    }

    public int Play(AudioClip clip, float volume, bool loop)
    {
        if (clip.Samples.Length == 0)
            return 0;
        var sound = TakeAlias(clip);
        Raylib.SetSoundVolume(sound, volume);
        Raylib.PlaySound(sound);
        int id = nextVoice++;
        voices[id] = new AudioVoice(clip, sound, loop);
        return id;
    }

    public void Stop(int voice)
    {
        if (!voices.TryGetValue(voice, out var v))
            return;
        Raylib.StopSound(v.Sound);
        Release(voice, v);
    }

    public void SetVolume(int voice, float volume)
    {
        if (voices.TryGetValue(voice, out var v))
            Raylib.SetSoundVolume(v.Sound, volume);
    }

    public bool IsPlaying(int voice) => voices.TryGetValue(voice, out var v) && (v.Loop || Raylib.IsSoundPlaying(v.Sound));

    /// <summary>Restarts looping voices that reached their end and frees the voices that are done.</summary>
    public void Update()
    {
        foreach (var (id, v) in voices)
        {
            if (Raylib.IsSoundPlaying(v.Sound))
                continue;
            if (v.Loop)
                Raylib.PlaySound(v.Sound);
            else
                ended.Add(id);
        }
        foreach (var id in ended)
            Release(id, voices[id]);
        ended.Clear();
    }

    public void Dispose()
    {
        foreach (var v in voices.Values)
            Raylib.StopSound(v.Sound);
        foreach (var v in voices.Values)
            Raylib.UnloadSoundAlias(v.Sound);
        foreach (var pool in idle.Values)
        {
            foreach (var alias in pool)
                Raylib.UnloadSoundAlias(alias);
        }
        foreach (var sound in sounds.Values)
            Raylib.UnloadSound(sound);
        voices.Clear();
        idle.Clear();
        sounds.Clear();
        Raylib.CloseAudioDevice();
    }

    private Sound TakeAlias(AudioClip clip)
    {
        if (idle.TryGetValue(clip, out var pool) && pool.Count > 0)
            return pool.Pop();
        if (!sounds.TryGetValue(clip, out var sound))
        {
            sound = Load(clip);
            sounds[clip] = sound;
        }
        return Raylib.LoadSoundAlias(sound);
    }

    private void Release(int id, AudioVoice v)
    {
        voices.Remove(id);
        if (!idle.TryGetValue(v.Clip, out var pool))
            idle[v.Clip] = pool = new Stack<Sound>();
        pool.Push(v.Sound);
    }

    private static Sound Load(AudioClip clip)
    {
        fixed (float* samples = clip.Samples)
        {
            // Raylib copies the samples into the device's format, so they need not stay pinned.
            var wave = new Wave
            {
                SampleCount = (uint)clip.Samples.Length,
                SampleRate = (uint)clip.SampleRate,
                SampleSize = 32,
                Channels = 1,
                Data = samples,
            };
            return Raylib.LoadSoundFromWave(wave);
        }
    }
}
