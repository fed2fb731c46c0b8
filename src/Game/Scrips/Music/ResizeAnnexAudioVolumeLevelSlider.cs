/*
 * Start loads the shared effect volume into the slider; Update then writes the slider back every
 * frame, overriding values set elsewhere.
 */
namespace Game;

/// <summary>The effect-volume slider.</summary>
public sealed class ResizeAnnexAudioVolumeLevelSlider : Component
{
    public Slider? slider;

    protected override void Start()
    {
        slider = GetComponent<Slider>();
        if (slider != null)
            slider.Value = ResizeAudio.AnnexAudioVolumeLevel;
    }

    protected override void Update()
    {
        if (slider != null)
            ResizeAudio.AnnexAudioVolumeLevel = slider.Value;
    }
}
