namespace Game;

/// <summary>
/// Scales an effect source by the effect volume: once when created, and, on a persistent source,
/// again every second of game time so a slider move reaches it.
/// </summary>
public sealed class ResizeAudio : Component
{
    public static float AnnexAudioVolumeLevel = 1;

    public bool IsPersistent;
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
        if (!IsPersistent)
            return;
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
        StartVolume = source.Volume;
        IsGetStartVolume = true;
        Apply();
    }

    private void Apply()
    {
        if (source != null)
            source.Volume = StartVolume * AnnexAudioVolumeLevel;
    }
}
