/*
 * Start finds the source through ScaledSource and records its volume, and Update retries each
 * frame until that succeeds. From then on the timer reapplies the shared level, so a slider move
 * is heard after up to a second.
 */
namespace Game;

/// <summary>Scales a music source by the music volume, and applies the volume again every second of game time.</summary>
public sealed class ResizeMusicAudio : Component
{
    public static float MusicAudioVolumeLevel = 1;

    public float StartVolume;
    public float ResizePersistentAnnexAudioTime = 1;
    public float ResizePersistentAnnexAudioTimer;
    public bool IsGetStartVolume;

    private AudioSource? source;

    protected override void Start() => TakeStartVolume();

    protected override void Update()
    {
        if (!IsGetStartVolume)
            TakeStartVolume();
        ResizePersistentAnnexAudioTimer += Time.DeltaTime;
        if (ResizePersistentAnnexAudioTimer >= ResizePersistentAnnexAudioTime)
        {
            ResizePersistentAnnexAudioTimer = 0;
            Apply();
        }
    }

    private void TakeStartVolume()
    {
        source = ScaledSource.Of(this);
        if (source == null)
            return;
        // Scaling works from this recorded volume, so repeats do not compound: 0.8 at level 0.5
        // gives 0.4 each time.
        StartVolume = source.Volume;
        IsGetStartVolume = true;
        Apply();
    }

    private void Apply()
    {
        if (source != null)
            source.Volume = StartVolume * MusicAudioVolumeLevel;
    }
}
