namespace Game;

/// <summary>
/// The fume-shroom's own part: with its third skill it carries up to three puff-shrooms, each
/// adding hit points and firing a puff when the fume goes off; hit points falling through a
/// puff's share knock that puff off.
/// </summary>
public sealed class FumeShroom : Component
{
    private const int MaxPuffShrooms = 3;
    private const float PuffShroomHp = 450;
    private const float PuffAttack = 20;
    private const float PuffFlightEndX = 50;
    private const float PuffFlightTime = 30;
    private const float PuffLife = 1.5f;

    public AudioSource? AttackAudio;

    /// <summary>The fume-shroom is awake; a gloom-shroom planted onto it starts awake.</summary>
    public bool IsWakeUp;

    public Animator? animator;
    public AttackTest? attackTest;
    public int PuffShrooms;
    public float PrimaryMaxHp;
    public GameObject? PuffShroomAttackPoint_1;
    public GameObject? PuffShroomAttackPoint_2;
    public GameObject? PuffShroomAttackPoint_3;
    public GameObject? PuffShroom_1;
    public GameObject? PuffShroom_2;
    public GameObject? PuffShroom_3;

    /// <summary>The attached puff-shrooms' puffs: normal, then phantom.</summary>
    public List<string> AttackArticle = [];

    private Plant plant = null!;
    private PlantSleep? sleep;

    protected override void Awake()
    {
        plant = GetComponent<Plant>()!;
        sleep = GetComponent<PlantSleep>();
        animator ??= GetComponent<Animator>();
        attackTest ??= GetComponentInChildren<AttackTest>(true);
    }

    protected override void Start()
    {
        PrimaryMaxHp = plant.maxHP;
        if (TechTreeStaticManager.FumeShroomSkill_3 && PuffShrooms > 0)
        {
            plant.maxHP = PrimaryMaxHp + PuffShroomHp * PuffShrooms;
            // A copy of a fume-shroom that carries puffs gets the hit points of every puff it
            // carries; with the share of one only, it would shed all but one at once.
            plant.nowHP += PuffShroomHp * PuffShrooms;
        }
        ShowFigures();
    }

    protected override void Update()
    {
        if (sleep is { IsWakeUp: true })
            IsWakeUp = true;
        if (!TechTreeStaticManager.FumeShroomSkill_3 || plant.plantState == PlantState.Disable || PuffShrooms == 0)
            return;
        float floor = PrimaryMaxHp + PuffShroomHp * (PuffShrooms - 1);
        if (plant.nowHP <= floor)
        {
            PuffShrooms -= 1;
            plant.maxHP = floor;
            ShowFigures();
        }
    }

    /// <summary>A puff-shroom planted onto the fume-shroom joins it.</summary>
    public void Skill_3_Plant()
    {
        if (PuffShrooms >= MaxPuffShrooms || !TechTreeStaticManager.FumeShroomSkill_3 || Calculation.IsIZ()
            || plant.plantState == PlantState.Disable)
            return;
        PuffShrooms += 1;
        plant.maxHP = PrimaryMaxHp + PuffShroomHp * PuffShrooms;
        plant.nowHP += PrimaryMaxHp;
        ShowFigures();
    }

    private void ShowFigures()
    {
        PuffShroom_1?.SetActive(PuffShrooms >= 1);
        PuffShroom_2?.SetActive(PuffShrooms >= 2);
        PuffShroom_3?.SetActive(PuffShrooms >= 3);
    }

    /// <summary>Called after the fume: the attached puff-shrooms fire with it.</summary>
    public void PuffShroom_Attack()
    {
        if (TechTreeStaticManager.FumeShroomSkill_3 && !Calculation.IsIZ())
            animator?.SetTrigger("PuffShroomAttack");
    }

    public void PuffShroomAttack_1() => PuffAttackFrom(1, PuffShroomAttackPoint_1);

    public void PuffShroomAttack_2() => PuffAttackFrom(2, PuffShroomAttackPoint_2);

    public void PuffShroomAttack_3() => PuffAttackFrom(3, PuffShroomAttackPoint_3);

    private void PuffAttackFrom(int puff, GameObject? muzzle)
    {
        if (PuffShrooms < puff)
            return;
        bool phantom = plant.GetPlantPhantom();
        int index = phantom ? 1 : 0;
        if (index >= AttackArticle.Count)
        {
            Log.Error($"{plant.plantType} has no puff {index}.");
            return;
        }
        var from = muzzle != null ? muzzle.Transform.Position : Transform.Position;
        var shot = Instantiate(AttackArticle[index], from, LevelStaticManager.NowLevel?.Transform);
        if (shot == null)
            return;
        var root = shot;
        if (shot.GetComponent<AttackArticleLogic>() is { } logic)
        {
            logic.IsPhantom = phantom;
            logic.IsAlreadSet = true;
            logic.IsCanAttackUpLineZombie = false;
            logic.IsCanAttackDownLineZombie = false;
            logic.TargetZombie = attackTest?.TargetZombie;
            logic.Attack = PuffAttack;
            logic.AttackPlant = plant;
            logic.attackKind = AttackKind.StraightLine;
            logic.TargetLine = plant.PlantOnLine;
            root = logic.attackArticle ?? shot;
        }
        shot.Transform.MoveX(PuffFlightEndX, PuffFlightTime);
        Destroy(root, PuffLife);
    }

    /// <summary>An event of the attack animation.</summary>
    public void PlayAttackAudio() => AttackAudio?.Play();
}
