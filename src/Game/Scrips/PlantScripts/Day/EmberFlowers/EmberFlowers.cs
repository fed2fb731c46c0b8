namespace Game;

/// <summary>
/// The ember flower: it burns the chosen zombie of its line, rests 10 s between flames, and may
/// bloom into a queen that burns hotter, for good.
/// </summary>
public sealed class EmberFlowers : Component
{
    private const float QueenBonus = 25;
    private const int QueenChance = 3;
    private const int SkilledQueenChance = 6;

    public bool IsQueen;

    /// <summary>The roll at planting has been made.</summary>
    public bool IsEnable;

    public EmberFlowersTest? Test;
    public bool IsReadying;
    public float ReadyTime = 10;
    public float ReadyTimer;

    /// <summary>Template of the flame shown at the zombie burned.</summary>
    public string AttackAnnex = "";

    private Plant plant = null!;
    private Animator? animator;

    protected override void Awake()
    {
        plant = GetComponent<Plant>()!;
        animator = GetComponent<Animator>();
    }

    protected override void Update()
    {
        if (!IsEnable && plant.plantState == PlantState.Enable && !TechTreeStaticManager.EmberFlowersSkill_1 && !Calculation.IsIZ())
        {
            IsEnable = true;
            FinishAttack();
        }
        if (Test != null && !(Test.HasZombieAhead && Test.TargetZombie == null))
            animator?.SetBool("IsAttack", Test.HasZombieAhead);
        if (IsReadying)
        {
            ReadyTimer += Time.DeltaTime;
            if (ReadyTimer >= ReadyTime)
            {
                ReadyTimer = 0;
                IsReadying = false;
                animator?.SetBool("Ready", true);
            }
        }
    }

    /// <summary>An event of the attack: the flame strikes the zombie chosen.</summary>
    public void Attack()
    {
        var target = Test?.TargetZombie;
        if (target == null)
            return;
        Instantiate(AttackAnnex, target.Transform.Position, LevelStaticManager.NowLevel?.Transform);
        target.ZombieBeHurt(plant.attack, plant.attackKind, plant.GetPlantPhantom(), false, null);
    }

    /// <summary>An event at the end of the attack, also run once at planting: the flower may bloom into a queen.</summary>
    public void FinishAttack()
    {
        if (IsQueen)
            return;
        int chance = TechTreeStaticManager.EmberFlowersSkill_1 && !Calculation.IsIZ() ? SkilledQueenChance : QueenChance;
        if (Random.Range(0, 100) >= chance)
            return;
        IsQueen = true;
        plant.attack += QueenBonus;
        animator?.SetBool("Queen", true);
    }

    /// <summary>An event: the rest after a flame begins.</summary>
    public void StartReady()
    {
        animator?.SetBool("IsAttack", false);
        IsReadying = true;
    }

    /// <summary>An event: the rest is over.</summary>
    public void FnishReady()
    {
        IsReadying = false;
        animator?.SetBool("Ready", false);
    }
}
