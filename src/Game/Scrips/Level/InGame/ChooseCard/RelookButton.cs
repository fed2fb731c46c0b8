namespace Game;

/// <summary>Looks at the waiting zombies before the battle, or back at the cards.</summary>
public sealed class RelookButton : Component
{
    public bool Relook = true;

    public void OnClick()
    {
        if (LevelStaticManager.IsLevelPlaying || LevelStaticManager.IsLevelPaused)
            return;
        LevelStaticManager.IsRelooking = Relook;
        LevelStaticManager.NowLevel?.animator?.SetBool("IsReLook", Relook);
        Camera.Main?.GetComponent<Animator>()?.SetBool("IsReLook", Relook);
    }
}
