namespace Game;

/// <summary>The moon picture of a night lawn; it turns red during a blood moon.</summary>
public sealed class BooldMoon : Component
{
    public Animator? animator;

    protected override void Awake() => animator = GetComponent<Animator>();
}
