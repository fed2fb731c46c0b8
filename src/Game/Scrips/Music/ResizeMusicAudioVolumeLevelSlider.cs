/*
 * Start must read the shared music volume into the slider before Update begins copying the slider
 * back over it every frame.
 */
namespace Game;

/// <summary>The music-volume slider.</summary>
public sealed class ResizeMusicAudioVolumeLevelSlider : Component
{
    public Slider? slider;

    protected override void Start()
    {
        slider = GetComponent<Slider>();
        if (slider != null)
            slider.Value = ResizeMusicAudio.MusicAudioVolumeLevel;
    }

    protected override void Update()
    {
        if (slider != null)
            ResizeMusicAudio.MusicAudioVolumeLevel = slider.Value;
    }
}
