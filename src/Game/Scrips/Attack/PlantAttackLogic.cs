namespace Game;

/// <summary>
/// A shooter's firing: while its probe sees a zombie it counts the plant's attack interval and
/// starts the attack animation, whose fire events launch the projectiles from the muzzle.
/// </summary>
public sealed class PlantAttackLogic : Component
{
    private const float FlightEndX = 50;
    private const float FlightTime = 30;
    private const float LobTime = 2;
    private const float LobLinger = 0.1f;

    public Animator? animator;

    /// <summary>The muzzle: projectiles start at its position.</summary>
    public GameObject? AttackPoint;

    /// <summary>The plant's projectile templates: as a rule the normal shot, then its phantom form or a special shot.</summary>
    public List<string> AttackArticle = [];

    public AttackTest? attackTest;
    public float attackTime = 1;
    public float attackTimer;
    public bool IsCanAttackUpLineZombie;
    public bool IsCanAttackDownLineZombie;

    private Plant plant = null!;

    protected override void Awake()
    {
        plant = GetComponent<Plant>()!;
        animator ??= GetComponent<Animator>();
        attackTest ??= GetComponentInChildren<AttackTest>(true);
    }

    protected override void Update()
    {
        if (attackTest != null && attackTest.HasZombieAhead)
        {
            attackTimer += Time.DeltaTime;
            if (attackTimer >= attackTime)
            {
                attackTimer = 0;
                animator?.SetTrigger("IsAttack");
            }
        }
        attackTime = plant.attackTime;
    }

    private bool SkillApplies(bool flag) => flag && !Calculation.IsIZ();

    private int ByPhantom(int normal, int phantom) => plant.GetPlantPhantom() ? phantom : normal;

    public void SunFlowerAttack() => Straight(ByPhantom(0, 1));

    public void PeaShooterAttack()
    {
        bool special = SkillApplies(TechTreeStaticManager.PeaShooterSkill_2) && Random.Range(1f, 101f) <= 12;
        Straight(special ? ByPhantom(1, 3) : ByPhantom(0, 2));
    }

    public void DoubleShooterAttack()
    {
        bool fire = SkillApplies(TechTreeStaticManager.DoubleShooterSkill_1) && Random.Range(1, 101) <= 30;
        var shot = Straight(fire ? ByPhantom(1, 3) : ByPhantom(0, 2));
        if (fire && shot?.GetComponent<FirePea>() is { } firePea)
            firePea.FireTime = 1;
    }

    public void GatlingPeaAttack()
    {
        if (SkillApplies(TechTreeStaticManager.GatlingPeaSkill_1))
            GetComponent<GatlingPea>()?.FloatingCannonsAttack();
        Straight(ByPhantom(0, 1));
    }

    public void SnowPeaAttack()
    {
        bool special = SkillApplies(TechTreeStaticManager.SnowPeaSkill_2) && Random.Range(0, 100) <= 10;
        var shot = Straight(special ? ByPhantom(1, 3) : ByPhantom(0, 2));
        if (shot?.GetComponent<SnowPea>() is { } snowPea)
            snowPea.FromPlant = plant;
    }

    public void FireShooterAttack() => Straight(ByPhantom(0, 1));

    public void TumbleweedAttack() => Straight(ByPhantom(0, 1));

    public void CactusAttack() => Straight(ByPhantom(0, 1));

    public void CabbagepultAttack()
    {
        if (SkillApplies(TechTreeStaticManager.CabbagepultSkill_2) && Random.Range(1, 11) <= 3)
            Lob(ByPhantom(0, 1), new Vector3(Random.Range(-0.03f, 0.03f), Random.Range(-0.03f, 0.03f), 0));
        Lob(ByPhantom(0, 1), Vector3.Zero);
    }

    /// <summary>Throws corn, or butter when the corn-pult has chosen butter for this throw.</summary>
    public void CornpultAttack()
    {
        bool butter = GetComponent<Cornpult>() is { IsThrowButter: true };
        Lob(butter ? ByPhantom(1, 3) : ByPhantom(0, 2), Vector3.Zero);
    }

    public void PuffShroomAttack()
    {
        var shot = Straight(ByPhantom(0, 1));
        if (shot != null)
            Destroy(shot, 1.5f);
    }

    /// <summary>The fume stays at the muzzle, reaching through the zombies before it, and ends itself.</summary>
    public void FumeShroomAttack()
    {
        var fume = Launch(ByPhantom(0, 1), Vector3.Zero);
        // The fume appears over the zombies it reaches, before its first frame has taken its
        // owner's attack and line; it may touch them only from the frame after.
        if (fume?.GetComponent<BoxCollider2D>() is { } cloud)
        {
            cloud.Enabled = false;
            StartCoroutine(EnableNextFrame(cloud));
        }
        GetComponent<FumeShroom>()?.PuffShroom_Attack();
    }

    private static System.Collections.IEnumerator EnableNextFrame(Collider2D collider)
    {
        yield return null;
        if (collider != null)
            collider.Enabled = true;
    }

    public void SoulDevouringMushroomAttack()
    {
        if (!plant.GetPlantPhantom())
        {
            Straight(0);
            return;
        }
        var shot = Launch(1, Vector3.Zero);
        shot?.Transform.MoveX(100, 8).OnComplete(() => Destroy(shot));
    }

    public void PseudoStoneLotusPultAttack() => Lob(ByPhantom(0, 1), Vector3.Zero);

    /// <summary>Creates a projectile at the muzzle and hands it its owner, target, world and line permissions.</summary>
    private GameObject? Launch(int index, Vector3 offset)
    {
        attackTimer = 0;
        if (index >= AttackArticle.Count)
        {
            Log.Error($"{plant.plantType} has no projectile {index}.");
            return null;
        }
        var from = (AttackPoint != null ? AttackPoint.Transform.Position : Transform.Position) + offset;
        var shot = Instantiate(AttackArticle[index], from, LevelStaticManager.NowLevel?.Transform);
        if (shot?.GetComponent<AttackArticleLogic>() is not { } logic)
            return shot;
        logic.IsPhantom = plant.GetPlantPhantom();
        logic.IsCanAttackUpLineZombie = IsCanAttackUpLineZombie;
        logic.IsCanAttackDownLineZombie = IsCanAttackDownLineZombie;
        logic.TargetZombie = attackTest?.TargetZombie;
        logic.AttackPlant = plant;
        return shot;
    }

    private GameObject? Straight(int index)
    {
        var shot = Launch(index, Vector3.Zero);
        if (shot == null)
            return null;
        var root = shot.GetComponent<AttackArticleLogic>()?.attackArticle ?? shot;
        shot.Transform.MoveX(FlightEndX, FlightTime).OnComplete(() => Destroy(root));
        return shot;
    }

    /// <summary>A shot thrown just beyond the target; with no live target left to aim at, nothing is thrown.</summary>
    private void Lob(int index, Vector3 offset)
    {
        var target = attackTest?.TargetZombie;
        if (target == null)
        {
            attackTimer = 0;
            return;
        }
        float landX = target.Transform.Position.X + Random.Range(0.2f, 0.35f);
        var shot = Launch(index, offset);
        shot?.Transform.MoveX(landX, LobTime).OnComplete(() => Destroy(shot, LobLinger));
    }
}
