/*
 * Keeps the current victim of the mage for SorceryMage, which reads HasPlant and TargetPlant.
 * Trigger contacts propose a victim through MayStrike, and Update drops it again once the line,
 * the world or the mage's allegiance no longer fits. IsBeConfused selects the side: plants while
 * it is false, zombies that are not confused while it is true, and Update clears the target of the
 * other side.
 */
namespace Game;

/// <summary>The sorcery mage's reach: a circle around it that holds the plant (or, hypnotised, the zombie) it strikes.</summary>
public sealed class SorceryMageAttackTest : Component
{
    public SorceryMage? SorceryMage_;
    public bool HasPlant;
    public Plant? TargetPlant;
    public Zombie? TargetZombie;
    public CircleCollider2D? circleCollider2D;
    public float LoseTargetimer;

    public const float Reach = 4;
    public const float PhantomReach = 8.5f;

    private Zombie? mage;

    protected override void Awake()
    {
        SorceryMage_ ??= GetComponentInParent<SorceryMage>();
        mage = GetComponentInParent<Zombie>();
        circleCollider2D = GetComponent<CircleCollider2D>();
    }

    protected override void Update()
    {
        if (mage == null)
            return;
        if (TargetPlant == null && TargetZombie == null)
            HasPlant = false;
        // Set each frame because IsPhantom changes during a teleport.
        if (circleCollider2D != null)
            circleCollider2D.Radius = mage.IsPhantom ? PhantomReach : Reach;
        if (!mage.IsBeConfused)
        {
            TargetZombie = null;
            // Checked again after the contact, since a teleport changes the mage's line and its
            // phantom state can switch while a target is held.
            if (TargetPlant != null && (!NearLine(TargetPlant.PlantOnLine) || !Calculation.PhantomJudge_IsThisZombieCanAttackTargetPlant(mage, TargetPlant)))
                Drop();
        }
        else
        {
            TargetPlant = null;
            if (TargetZombie != null && (!Calculation.IsZombieOnLine(mage.ZombieOnLine, TargetZombie, true) || TargetZombie.GetPhantom() != mage.IsPhantom))
                Drop();
        }
        // Runs only while the timer is negative: from -1 it takes one second, then the target is
        // dropped and the timer rewound. A victim still in reach is taken up again by
        // OnTriggerStay2D.
        if ((TargetPlant != null || TargetZombie != null) && LoseTargetimer < 0)
        {
            LoseTargetimer += Time.DeltaTime;
            if (LoseTargetimer >= 0)
            {
                LoseTargetimer = -1;
                Drop();
            }
        }
        // Repeated because the branches above can clear a target without touching HasPlant, as
        // when a mage holding a plant becomes confused.
        if (TargetPlant == null && TargetZombie == null)
            HasPlant = false;
    }

    private void Drop()
    {
        TargetPlant = null;
        TargetZombie = null;
        HasPlant = false;
    }

    /// <summary>
    /// Accepts the mage's own line and its direct neighbours. A difference of zero counts only when
    /// the lines are really equal, so a zero returned for two unequal lines is refused.
    /// </summary>
    private bool NearLine(CellLine line) =>
        mage != null && Math.Abs(Calculation.LineDiffer(line, mage.ZombieOnLine)) <= 1
        && (line == mage.ZombieOnLine || Calculation.LineDiffer(line, mage.ZombieOnLine) != 0);

    private bool MayStrike(Plant plant) =>
        mage != null && plant.nowHP > 0 && NearLine(plant.PlantOnLine)
        && Calculation.PhantomJudge_IsThisZombieCanAttackTargetPlant(mage, plant) && plant.plantType != PlantType.Brain;

    private bool MayStrike(Zombie zombie) =>
        mage != null && !zombie.IsDying && Calculation.IsZombieOnLine(mage.ZombieOnLine, zombie, true) && zombie.GetPhantom() == mage.IsPhantom;

    protected override void OnTriggerStay2D(Collider2D other)
    {
        if (mage == null || mage.IsDying)
            return;
        var go = other.GameObject;
        if (!mage.IsBeConfused && go.CompareTag("Plant") && go.GetComponent<Plant>() is { } plant && MayStrike(plant))
        {
            // Each strikable contact overwrites the last, so with several plants in reach the
            // latest one reported is the target.
            TargetPlant = plant;
            HasPlant = true;
        }
        else if (mage.IsBeConfused && go.CompareTag("Zombie") && go.GetComponent<Zombie>() is { IsBeConfused: false } zombie && MayStrike(zombie))
        {
            TargetZombie = zombie;
        }
    }

    protected override void OnTriggerExit2D(Collider2D other)
    {
        if (mage == null)
            return;
        var go = other.GameObject;
        // Any strikable victim leaving clears both targets, even if it was not the one held;
        // another still in reach is set again by its next stay contact.
        bool leaving = (go.CompareTag("Plant") && go.GetComponent<Plant>() is { } plant && MayStrike(plant))
            || (go.CompareTag("Zombie") && go.GetComponent<Zombie>() is { } zombie && MayStrike(zombie));
        if (leaving)
        {
            TargetPlant = null;
            TargetZombie = null;
            HasPlant = false;
        }
    }
}
