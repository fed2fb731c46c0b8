/*
 * Supplies the flag that GloomShroom polls to choose between attacking and winding up.
 * OnTriggerStay2D lists zombies and raises the flag, while Update prunes the list and lowers the
 * flag once it is empty. The box stays off from Awake until Update sees the plant out of its
 * Disable state, so no contacts are gathered before that.
 */
namespace Game;

/// <summary>
/// The gloom-shroom's range probe: lists the zombies it may hit on its three lines, and forgets
/// them once a second so that one that vanished without leaving is dropped.
/// </summary>
public sealed class GloomShroomAttackTest : Component
{
    public Plant? gloomShroom;
    public bool HasZombieAhead;
    public List<Zombie> zombies = [];
    public float DebugAttackTimer;

    private BoxCollider2D? box;

    protected override void Awake()
    {
        gloomShroom ??= GetComponentInParent<Plant>();
        box = GetComponent<BoxCollider2D>();
        if (box != null)
            box.Enabled = false;
    }

    protected override void Update()
    {
        if (box != null && gloomShroom != null && gloomShroom.plantState != PlantState.Disable)
            box.Enabled = true;
        if (DebugAttackTimer < 0)
        {
            DebugAttackTimer += Time.DeltaTime;
        }
        else
        {
            // Subtracting 1 instead of setting -1 keeps the overshoot: 0.02 becomes -0.98, so the
            // clearings do not drift from a one-second pace.
            DebugAttackTimer -= 1;
            zombies.Clear();
        }
        if (zombies.Count == 0)
        {
            // After a clearing the flag stays down until a contact lists a zombie again.
            HasZombieAhead = false;
            return;
        }
        for (int i = 0; i < zombies.Count; i++)
        {
            var z = zombies[i];
            if (z == null || z.IsBeConfused || !Calculation.PhantomJudge_IsThisPlantCanAttackTargetZobie(gloomShroom, z))
            {
                // Removal shifts the later entries, so the loop stops here; at most one zombie is
                // pruned per frame and the rest are checked in later frames.
                zombies.RemoveAt(i);
                break;
            }
        }
    }

    private bool IsListed(Zombie zombie)
    {
        foreach (var z in zombies)
        {
            // Zombies are matched by number, so repeated contacts of one zombie add it only once.
            if (z != null && z.ZombieNumbering == zombie.ZombieNumbering)
                return true;
        }
        return false;
    }

    private bool OnThreeLines(Zombie zombie) => Calculation.IsZombieOnLine(gloomShroom!.PlantOnLine, zombie, true);

    protected override void OnTriggerStay2D(Collider2D other)
    {
        if (gloomShroom == null || !other.CompareTag("Zombie") || other.GetComponent<Zombie>() is not { } zombie)
            return;
        if (!OnThreeLines(zombie) || zombie.IsIgnoreBeHurt || zombie.IsBeConfused
            || !Calculation.PhantomJudge_IsThisPlantCanAttackTargetZobie(gloomShroom, zombie))
            return;
        if (!IsListed(zombie))
            zombies.Add(zombie);
        HasZombieAhead = true;
    }

    protected override void OnTriggerExit2D(Collider2D other)
    {
        if (gloomShroom == null || !other.CompareTag("Zombie") || other.GetComponent<Zombie>() is not { } zombie)
            return;
        if (!OnThreeLines(zombie))
            return;
        zombies.Remove(zombie);
        // Lowered even if others remain listed; the next contact of a zombie still inside raises
        // it again.
        HasZombieAhead = false;
    }
}
