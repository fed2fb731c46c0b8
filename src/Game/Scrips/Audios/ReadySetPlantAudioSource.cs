namespace Game;

/// <summary>
/// Holds the card-choice and level music; an event of the level's start releases the pause. The
/// card-choice tune ends as the battle starts, when the level's own music takes over.
/// </summary>
public sealed class ReadySetPlantAudioSource : Component
{
    public AudioSource? ChooseCardMusic;
    public AudioSource? LevelMusic;

    protected override void Update()
    {
        if (LevelStaticManager.IsLevelPlaying && ChooseCardMusic != null && ChooseCardMusic.GameObject.ActiveSelf)
            ChooseCardMusic.GameObject.SetActive(false);
    }

    public void PlantCardStartCd() => LevelStaticManager.IsLevelPaused = false;
}
