namespace Game;

/// <summary>The plantern's probe: whether a ghost or a zombie of the phantom world is near on its three lines.</summary>
public sealed class PlanternShineTest : Component
{
    private const float ForgetAfter = 1;

    public bool HasGhosts;
    public Plant? plant;
    public float Timer;

    private BoxCollider2D? box;

    protected override void Awake()
    {
        plant ??= GetComponentInParent<Plant>();
        box = GetComponent<BoxCollider2D>();
        if (box != null)
            box.Enabled = false;
    }

    protected override void Update()
    {
        // Held in the hand the lantern sees nothing, so it does not flash as it is planted.
        if (box != null)
            box.Enabled = plant != null && plant.plantState != PlantState.Disable;
        if (!HasGhosts)
            return;
        Timer += Time.DeltaTime;
        if (Timer > ForgetAfter)
        {
            HasGhosts = false;
            Timer = 0;
        }
    }

    public static bool IsGhost(Zombie zombie) =>
        zombie.zombieType is ZombieType.GhostZombie or ZombieType.SoulJailer or ZombieType.SorceryMage || zombie.IsPhantom;

    private bool OnThreeLines(Zombie zombie) => Calculation.IsZombieOnLine(plant!.PlantOnLine, zombie, true);

    protected override void OnTriggerStay2D(Collider2D other)
    {
        if (plant == null || !other.CompareTag("Zombie") || other.GetComponent<Zombie>() is not { } zombie)
            return;
        if (OnThreeLines(zombie) && IsGhost(zombie))
            HasGhosts = true;
    }

    protected override void OnTriggerExit2D(Collider2D other)
    {
        if (plant == null || !other.CompareTag("Zombie") || other.GetComponent<Zombie>() is not { } zombie)
            return;
        if (OnThreeLines(zombie))
            HasGhosts = false;
    }
}
