namespace Game;

/// <summary>The flower's swing: a trigger that is out only while the swing plays, hitting each zombie it reaches on the line.</summary>
public sealed class UndeadBlossomNormalAttack : Component
{
    public const string SwingState = "Attack";

    public Plant? undeadBlossom;

    /// <summary>Seconds into the swing between which the trigger is out.</summary>
    public float OpenFrom;
    public float OpenTo;

    private BoxCollider2D? box;
    private Animator? animator;

    protected override void Awake()
    {
        undeadBlossom ??= GetComponentInParent<Plant>();
        box = GetComponent<BoxCollider2D>();
        // Closed until the plant is placed and its numbers are set, or a held plant would hit with its construction values.
        if (box != null)
            box.Enabled = false;
        animator = undeadBlossom?.GetComponent<Animator>();
    }

    protected override void Update()
    {
        if (box != null)
            box.Enabled = undeadBlossom != null && undeadBlossom.plantState != PlantState.Disable
                && animator != null && animator.IsInState(SwingState) && animator.StateTime >= OpenFrom && animator.StateTime <= OpenTo;
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (undeadBlossom == null || !other.CompareTag("Zombie") || other.GetComponentInParent<Zombie>() is not { } zombie)
            return;
        if (!Calculation.PhantomJudge_IsThisPlantCanAttackTargetZobie(undeadBlossom, zombie) || zombie.IsIgnoreBeHurt
            || zombie.IsBeConfused || !Calculation.IsZombieOnLine(undeadBlossom.PlantOnLine, zombie))
            return;
        zombie.ZombieBeHurt(0.5f * undeadBlossom.attack, undeadBlossom.attackKind, undeadBlossom.GetPlantPhantom(), false, null);
    }
}
