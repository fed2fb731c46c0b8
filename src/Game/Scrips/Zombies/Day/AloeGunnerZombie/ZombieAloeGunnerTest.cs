/*
 * Picks the victim for the aloe gunner's shell. While colliders stay in the range, OnTriggerStay2D
 * keeps the candidate with the smallest X, and OnTriggerExit2D clears the choice so that a later
 * stay picks again. Update drops a zombie target that is dying or now shares the gunner's side.
 * AloeGunnerZombie reads HasTarget and the two target fields to decide when to fire and at what.
 */
namespace Game;

/// <summary>The aloe-gunner zombie's range: it keeps the left-most plant (or enemy zombie) inside it as the target.</summary>
public sealed class ZombieAloeGunnerTest : Component
{
    public bool HasTarget;
    public Plant? TargetPlant;
    public Zombie? TargetZombie;
    public AloeGunnerZombie? AloeGunnerZombie;
    public BoxCollider2D? boxCollider2D;

    private Zombie? gunner;

    protected override void Awake()
    {
        AloeGunnerZombie ??= GetComponentInParent<AloeGunnerZombie>();
        gunner = GetComponentInParent<Zombie>();
        boxCollider2D = GetComponent<BoxCollider2D>();
    }

    protected override void Update()
    {
        if (gunner == null)
            return;
        if (boxCollider2D != null)
            boxCollider2D.Enabled = !gunner.IsDying;
        // Hypnosis can change sides after a target was stored: a hypnotised gunner gives up plants
        // and hypnotised zombies, any other gives up zombies that are not hypnotised.
        if (gunner.IsBeConfused)
        {
            TargetPlant = null;
            if (TargetZombie != null && TargetZombie.IsBeConfused)
                TargetZombie = null;
        }
        else if (TargetZombie != null && !TargetZombie.IsBeConfused)
        {
            TargetZombie = null;
        }
        if (TargetZombie != null && TargetZombie.IsDying)
            TargetZombie = null;
        if (TargetPlant == null && TargetZombie == null)
            HasTarget = false;
    }

    protected override void OnTriggerStay2D(Collider2D other)
    {
        if (gunner == null || gunner.IsDying)
            return;
        var go = other.GameObject;
        if (go.CompareTag("Plant") && go.GetComponent<Plant>() is { } plant)
        {
            if (gunner.IsBeConfused || !LevelStaticManager.IsLevelPlaying || LevelStaticManager.IsLevelPaused
                || plant.plantType == PlantType.Brain || !Calculation.PhantomJudge_IsThisZombieCanAttackTargetPlant(gunner, plant))
                return;
            HasTarget = true;
            // The smallest X wins: with a target at 3, a plant at 2.5 replaces it and one at 3.5
            // does not.
            if (TargetPlant == null || plant.Transform.Position.X < TargetPlant.Transform.Position.X)
                TargetPlant = plant;
        }
        else if (go.CompareTag("Zombie") && go.GetComponent<Zombie>() is { } zombie)
        {
            // Requiring opposite hypnosis states also rules out the gunner's own collider; the
            // phantom states must match.
            if (zombie.zombieType == ZombieType.Tombstone || zombie.GetPhantom() != gunner.GetPhantom() || zombie.IsBeConfused == gunner.IsBeConfused)
                return;
            HasTarget = true;
            if (TargetZombie == null || zombie.Transform.Position.X < TargetZombie.Transform.Position.X)
                TargetZombie = zombie;
        }
    }

    protected override void OnTriggerExit2D(Collider2D other)
    {
        if (gunner == null)
            return;
        // Whichever plant leaves, the target is cleared; those still inside are compared afresh on
        // their next stay callback.
        if (!gunner.IsBeConfused && other.CompareTag("Plant"))
        {
            TargetPlant = null;
            HasTarget = false;
        }
        else if (gunner.IsBeConfused && other.CompareTag("Zombie"))
        {
            TargetZombie = null;
            HasTarget = false;
        }
    }
}
