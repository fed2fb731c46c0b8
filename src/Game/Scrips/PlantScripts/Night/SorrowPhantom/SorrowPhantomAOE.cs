namespace Game;

/// <summary>The blast's trigger: out only while the blast plays, hitting each zombie it reaches on the plant's three lines.</summary>
public sealed class SorrowPhantomAOE : Component
{
    public const string BlastState = "Boom";

    public SorrowPhantom? sorrowPhantom;

    private Plant? plant;
    private Animator? animator;
    private BoxCollider2D? box;

    protected override void Awake()
    {
        sorrowPhantom ??= GetComponentInParent<SorrowPhantom>();
        plant = sorrowPhantom?.GetComponent<Plant>();
        animator = sorrowPhantom?.GetComponent<Animator>();
        box = GetComponent<BoxCollider2D>();
        // Closed until the plant is placed and its numbers are set, or a held plant would hit with its construction values.
        if (box != null)
            box.Enabled = false;
    }

    protected override void Update()
    {
        if (box != null)
            box.Enabled = plant != null && plant.plantState != PlantState.Disable && animator != null && animator.IsInState(BlastState);
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (plant == null || !other.CompareTag("Zombie") || other.GetComponentInParent<Zombie>() is not { } zombie)
            return;
        bool phantom = plant.GetPlantPhantom();
        bool reaches = Calculation.PhantomJudge_IsThisPlantCanAttackTargetZobie(plant, zombie) || (phantom && zombie.PhantomDefence > 0);
        if (!reaches || zombie.IsIgnoreBeHurt || zombie.IsBeConfused || zombie.IsDying
            || !Calculation.IsZombieOnLine(plant.PlantOnLine, zombie, true))
            return;
        zombie.ZombieBeHurt(plant.attack, plant.attackKind, phantom, false, null);
    }
}
