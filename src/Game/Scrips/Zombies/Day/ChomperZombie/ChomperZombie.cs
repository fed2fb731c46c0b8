/*
 * Drives a bite that either swallows its victim or wounds it. The eat animation calls Attack,
 * which picks a victim from the targets held by the Zombie component; a swallowed one starts
 * digestion through StartDigestion. While IsInDigestion is set, Attack returns at once and Update
 * counts up to digestionTime, then hands the zombie back to eating.
 */
namespace Game;

/// <summary>A zombie that swallows a plant or a small zombie whole, then stands digesting.</summary>
public sealed class ChomperZombie : Component
{
    public Animator? animator;
    public float digestionTime = 30;
    public float digestionTimer;
    public bool IsInDigestion;

    /// <summary>The bite sounds, one drawn at random per bite.</summary>
    public List<AudioSource> audioSources = [];

    private Zombie zombie = null!;

    protected override void Awake()
    {
        zombie = GetComponent<Zombie>()!;
        animator ??= GetComponent<Animator>();
    }

    protected override void Update()
    {
        if (IsInDigestion)
        {
            digestionTimer += Time.DeltaTime;
            if (digestionTimer >= digestionTime)
            {
                digestionTimer = 0;
                zombie.ShiftToEat();
                IsInDigestion = false;
                // This flag lasts until the next Update, whose other branch clears it now that
                // IsInDigestion is false.
                animator?.SetBool("IsFinishEating", true);
                animator?.SetBool("CanEat", false);
            }
        }
        else
        {
            animator?.SetBool("IsFinishEating", false);
        }
    }

    /// <summary>An event of the eat animation, at the moment of the bite.</summary>
    public void Attack()
    {
        if ((zombie.HasLostHeadThreshold && zombie.AlreadyLostHead) || IsInDigestion)
            return;
        animator?.SetBool("IsFinishEating", false);
        // A hypnotised chomper ignores targetPlant, so only a zombie counts as food for it.
        bool nothingToEat = zombie.IsBeConfused
            ? zombie.targetZombie == null
            : zombie.targetPlant == null && zombie.targetZombie == null;
        if (nothingToEat)
        {
            IsInDigestion = false;
            animator?.SetBool("CanEat", false);
            return;
        }
        if (audioSources.Count > 0)
            audioSources[Random.Range(0, audioSources.Count)].Play();
        if (!zombie.IsBeConfused && zombie.targetPlant != null)
        {
            StartDigestion();
            zombie.targetPlant.nowHP = 0;
            return;
        }
        // Not null here: the check above returned if there was no food, and the plant case has
        // been handled.
        var prey = zombie.targetZombie!;
        digestionTimer = 0;
        if (prey.zombieSomatotype is ZombieSomatotype.Small or ZombieSomatotype.Normal)
        {
            StartDigestion();
            prey.DeleteZombie();
        }
        else
        {
            // Bigger prey loses 90 health per bite and starts no digestion, so the next bite event
            // can strike again.
            prey.ZombieBeHurt(90, AttackKind.Eat, zombie.IsPhantom, false, null);
        }
    }

    private void StartDigestion()
    {
        digestionTimer = 0;
        IsInDigestion = true;
        animator?.SetBool("CanEat", true);
    }
}
