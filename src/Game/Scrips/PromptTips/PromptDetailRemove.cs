namespace Game;

/// <summary>The close button of a prompt's detail in a level; the tips menu shows details without it.</summary>
public sealed class PromptDetailRemove : Component
{
    public PromptDetail? promptDetail;
    public AudioSource? AudioSource;

    protected override void Awake()
    {
        if (!LevelStaticManager.IsLevelPlaying)
            Destroy(GameObject);
    }

    protected override void OnPointerClick()
    {
        AudioSource?.Play();
        if (!LevelStaticManager.IsLevelPlaying)
            return;
        LevelStaticManager.IsLevelPaused = false;
        LevelStaticManager.IsLevelInReadingPromptDetail = false;
        var level = LevelStaticManager.NowLevel;
        (level != null ? level.GetComponent<PauseGame>() : null)?.EscUIRemove();
        if (promptDetail != null)
            Destroy(promptDetail.GameObject);
    }
}
