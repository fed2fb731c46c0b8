namespace Game;

/// <summary>Holds the card-choice and level music; an event of the level's start releases the pause.</summary>
public sealed class ReadySetPlantAudioSource : Component
{
    public AudioSource? ChooseCardMusic;
    public AudioSource? LevelMusic;

    public void PlantCardStartCd() => LevelStaticManager.IsLevelPaused = false;
}
