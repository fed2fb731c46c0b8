namespace Game;

/// <summary>
/// The corrode decomposer: it devours the zombies of its line one meal at a time, returns a sun
/// for each, and withers after its third meal (its fourth with its first skill).
/// </summary>
public sealed class CorrodeDecomposer : Component
{
    public CorrodeDecomposerTest? test;
    public int AttackTimes;
    public Animator? animator;

    /// <summary>Template of the devouring effect that carries the meal to the zombie.</summary>
    public string AttackAnnex = "";

    public AudioSource? AudioSource;
    public bool IsCanAttack = true;
    public GameObject? g1;
    public GameObject? g2;
    public GameObject? g3;

    /// <summary>Template of the sun it returns.</summary>
    public string Sun = "";

    private Plant plant = null!;

    protected override void Awake()
    {
        animator ??= GetComponent<Animator>();
        plant = GetComponent<Plant>()!;
    }

    protected override void Start()
    {
        g1?.SetActive(true);
        g2?.SetActive(true);
        g3?.SetActive(true);
    }

    protected override void Update() => animator?.SetBool("Attack", IsCanAttack && test != null && test.HasZombie);

    /// <summary>An event of the devouring: one meal, on the zombie chosen.</summary>
    public void Attack()
    {
        IsCanAttack = false;
        var target = test?.TargetZombie;
        if (target == null)
            return;
        switch (AttackTimes++)
        {
            case 0:
                g1?.SetActive(false);
                animator?.SetTrigger("Digestion");
                break;
            case 1:
                g2?.SetActive(false);
                animator?.SetTrigger("Digestion");
                break;
            case 2:
                g3?.SetActive(false);
                if (!TechTreeStaticManager.CorrodeDecomposerSkill_1 && !Calculation.IsIZ())
                    animator?.SetBool("Die", true);
                animator?.SetTrigger("Digestion");
                break;
            default:
                animator?.SetBool("Die", true);
                break;
        }
        var annex = Instantiate(AttackAnnex, target.Transform.Position, LevelStaticManager.NowLevel?.Transform);
        if (annex?.GetComponent<CorrodeDecomposerAttack>() is { } meal)
        {
            meal.TargetZombie = target;
            meal.IsPhantom = plant.GetPlantPhantom();
        }
    }

    /// <summary>An animation event: the decomposer may take its next meal.</summary>
    public void CanAttack() => IsCanAttack = true;

    /// <summary>An animation event: the decomposer is busy.</summary>
    public void CanNotAttack() => IsCanAttack = false;

    /// <summary>An event of the digestion: the meal comes back as a sun, flown straight to the bank.</summary>
    public void ProduceSun()
    {
        if (Calculation.IsIZ() || Calculation.IsJarLevel())
            return;
        PlantSun.FlyInNear(Sun, Transform.Position);
    }

    /// <summary>An event of the devouring: its sound.</summary>
    public void PlayAudio() => AudioSource?.Play();
}
