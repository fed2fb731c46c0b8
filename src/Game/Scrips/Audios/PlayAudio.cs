namespace Game;

/// <summary>Lets an animation event play a plant's sound.</summary>
public sealed class PlayAudio : Component
{
    public AudioSource? Plant;

    public void PlayPlantAudioOnce() => Plant?.Play();
}
