namespace Game;

/// <summary>The seed-selection background: it goes away once the battle runs, and shows the loss when the game is over.</summary>
public sealed class SeedBackgroundStartLevel : Component
{
    public Animator? animator;

    protected override void Start() => animator ??= GetComponent<Animator>();

    protected override void Update()
    {
        if (animator == null)
            return;
        if (LevelStaticManager.IsGameOver)
            animator.SetBool("IsFailed", true);
        else if (LevelStaticManager.IsLevelPlaying)
            animator.SetBool("IsOkay", true);
    }
}
