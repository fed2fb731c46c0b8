namespace Game;

/// <summary>
/// The equinox flower: it feeds on zombies dying near it and, in the phantom world, on time; each
/// meal grows one of its five flowers, and each attack spends a flower on a blast at a zombie in range.
/// </summary>
public sealed class EquinoxFlower : Component
{
    private const int MostFlowers = 5;
    private const float NutrientPerFlower = 9;
    private const float PhantomGrowTime = 20;
    private const float AttackRest = 3.5f;

    public GameObject? FirstFlower;
    public GameObject? SecondFlower;
    public GameObject? ThirdFlower;
    public GameObject? FourthFlower;
    public GameObject? FifthFlower;
    public float Nutrient;
    public int Flowers;
    public Animator? animator;
    public EquinoxFlowerTest? equinoxFlowerTest;

    /// <summary>Template of the blast object.</summary>
    public string equinoxFlowerAttack = "";

    /// <summary>Template of the effect shown when a flower grows.</summary>
    public string GetFlowerAnnex = "";

    public float GetFlowerTimer = -PhantomGrowTime;
    public float AttackCdTimer;

    private Plant plant = null!;

    protected override void Awake()
    {
        plant = GetComponent<Plant>()!;
        animator = GetComponent<Animator>();
        if (TechTreeStaticManager.EquinoxFlowerSkill_2)
            Flowers = 1;
    }

    protected override void Update()
    {
        if (!LevelStaticManager.IsLevelPlaying)
            return;
        if (AttackCdTimer < 0)
            AttackCdTimer += Time.DeltaTime;
        if (plant.GetPlantPhantom() && !plant.IsPhantom)
            plant.IsPhantom = true;
        GrowUpdate();
        animator?.SetBool("IsAttack", equinoxFlowerTest != null && equinoxFlowerTest.HasZombieAhead && Flowers > 0 && AttackCdTimer >= 0);
        ShowFlowers();
    }

    private void GrowUpdate()
    {
        if (Nutrient >= NutrientPerFlower && Flowers < MostFlowers)
        {
            Instantiate(GetFlowerAnnex, Transform.Position);
            Nutrient = 0;
            Flowers += 1;
        }
        if (Flowers < MostFlowers && plant.GetPlantPhantom())
        {
            GetFlowerTimer += Time.DeltaTime;
            if (GetFlowerTimer >= 0)
            {
                Instantiate(GetFlowerAnnex, Transform.Position);
                Flowers += 1;
                GetFlowerTimer -= PhantomGrowTime;
            }
        }
    }

    private void ShowFlowers()
    {
        GameObject?[] shown = [FirstFlower, SecondFlower, ThirdFlower, FourthFlower, FifthFlower];
        for (int i = 0; i < shown.Length; i++)
            shown[i]?.SetActive(i < Flowers);
    }

    /// <summary>An event of the attack: spends a flower on a blast at a random zombie in range.</summary>
    public void Attack()
    {
        AttackCdTimer -= AttackRest;
        if (equinoxFlowerTest != null)
        {
            equinoxFlowerTest.JudgmentZombies();
            var zombies = equinoxFlowerTest.zombies;
            if (zombies.Count > 0)
            {
                var blast = Instantiate(equinoxFlowerAttack, Transform.Position, LevelStaticManager.NowLevel?.Transform)?.GetComponent<EquinoxFlowerAttack>();
                if (blast != null)
                {
                    blast.FromEquinoxFlower = this;
                    blast.TargetZombie = zombies[Random.Range(0, zombies.Count)];
                    Flowers -= 1;
                }
            }
        }
        ExitAttack();
    }

    public void ExitAttack() => animator?.SetBool("IsAttack", false);

    /// <summary>The watering can: in the phantom world the next flower grows at once.</summary>
    public void WaterCanRecover() => GetFlowerTimer = 0;
}
