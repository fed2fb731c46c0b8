namespace Game;

/// <summary>
/// The chomper: it swallows a small or normal zombie whole and then digests it for half a
/// minute, and bites the zombies too big to swallow. The bite and the digestion are driven by
/// its animations, whose events call the steps below.
/// </summary>
public sealed class ChomperAttackLogic : Component
{
    private const float ResetDelay = 0.1f;
    private const float SwallowDelay = 0.05f;
    private const int InstantDigestChance = 13;
    private const float InstantDigest = 999;

    public Animator? animator;
    public Zombie? AttackToThisZombie;
    public bool Eating;
    public float digestionTime = 30;
    public float digestionTimer;
    public int BigMouthTimes;
    public bool IsCanEatZombie;

    private Plant plant = null!;

    protected override void Awake()
    {
        animator ??= GetComponent<Animator>();
        plant = GetComponent<Plant>()!;
    }

    protected override void Update()
    {
        var target = AttackToThisZombie;
        if (target != null && (!Calculation.IsZombieOnLine(plant.PlantOnLine, target)
            || !Calculation.PhantomJudge_IsThisPlantCanAttackTargetZobie(plant, target)))
        {
            AttackToThisZombie = null;
            IsCanEatZombie = false;
            Eating = false;
        }
        else if (target != null && (target.IsDying || target.IsBeConfused))
        {
            // Neither a corpse nor a zombie turned to our side is bitten: let the probe choose another.
            AttackToThisZombie = null;
        }
        target = AttackToThisZombie;
        if (target == null)
            animator?.SetBool("HasZombie", false);
        else if (!Eating)
            animator?.SetBool("HasZombie", true);
        if (Eating)
        {
            digestionTimer += Time.DeltaTime;
            if (digestionTimer >= digestionTime)
            {
                digestionTimer = 0;
                animator?.SetBool("FinishEating", true);
            }
        }
    }

    /// <summary>An event at the start of the bite: swallow the victim whole, or bite it.</summary>
    public void JudgeIsCanEatZombie()
    {
        if (AttackToThisZombie == null)
        {
            // Nothing to bite: the chomper goes back to waiting instead of digesting nothing.
            IsCanEatZombie = false;
            FinishDigestion();
            return;
        }
        digestionTimer = 0;
        SetMouth(canEat: true, cooling: true);
        Eating = true;
        switch (AttackToThisZombie.zombieSomatotype)
        {
            case ZombieSomatotype.Small or ZombieSomatotype.Normal:
            case ZombieSomatotype.Large when TechTreeStaticManager.ChomperSkill_2 && !Calculation.IsIZ():
                IsCanEatZombie = true;
                BigMouthTimes += 1;
                break;
            case ZombieSomatotype.Large or ZombieSomatotype.Huge:
                IsCanEatZombie = false;
                BigMouthTimes = 0;
                SetMouth(canEat: false, cooling: false);
                Eating = false;
                break;
        }
    }

    private void SetMouth(bool canEat, bool cooling)
    {
        animator?.SetBool("FinishEating", false);
        animator?.SetBool("CanEat", canEat);
        animator?.SetBool("HasZombie", true);
        animator?.SetBool("BigMouthCooling", cooling);
    }

    /// <summary>An event at the bite itself.</summary>
    public void EatZombie()
    {
        BigMouthTimes += 1;
        if (BigMouthTimes > 2)
            StartCoroutine(Calculation.Delay(ResetDelay, () =>
            {
                Eating = false;
                animator?.SetBool("HasZombie", false);
                animator?.SetBool("CanEat", false);
                animator?.SetBool("FinishAtOnce", false);
                BigMouthTimes = 0;
            }));
        var victim = AttackToThisZombie;
        if (victim == null || !Calculation.IsZombieOnLine(plant.PlantOnLine, victim))
        {
            // The victim got away between the lunge and the bite: a swallow of nothing is called off.
            if (IsCanEatZombie)
            {
                IsCanEatZombie = false;
                FinishDigestion();
            }
            return;
        }
        if (victim.zombieSomatotype is ZombieSomatotype.Small or ZombieSomatotype.Normal
            && TechTreeStaticManager.ChomperSkill_1 && !Calculation.IsIZ() && Random.Range(1, 101) <= InstantDigestChance)
        {
            digestionTimer += InstantDigest;
            animator?.SetBool("FinishAtOnce", true);
        }
        if (IsCanEatZombie)
        {
            // The zombie judged at the lunge is the one swallowed, even if another has been chosen since.
            StartCoroutine(Calculation.Delay(SwallowDelay, () =>
            {
                if (victim != null)
                    victim.DeleteZombie();
            }));
            return;
        }
        animator?.SetBool("BigMouthCooling", false);
        victim.ZombieBeHurt(plant.attack, plant.attackKind, plant.GetPlantPhantom(), false, null);
    }

    /// <summary>An event of the chewing: the digestion clock runs.</summary>
    public void EatingNow() => Eating = true;

    /// <summary>An event at the end of the digestion: the chomper is ready for the next zombie.</summary>
    public void FinishDigestion()
    {
        BigMouthTimes = 0;
        Eating = false;
        animator?.SetBool("HasZombie", false);
        animator?.SetBool("CanEat", false);
        animator?.SetBool("FinishAtOnce", false);
        animator?.SetBool("BigMouthCooling", false);
    }

    /// <summary>An event of the chewing loop: a chomper chewing with its clock stopped finishes at once.</summary>
    public void DebugDigestionAllTheTimeFunction()
    {
        if (Eating)
            return;
        digestionTimer = 0;
        animator?.SetBool("FinishEating", true);
    }
}
