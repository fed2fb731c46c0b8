namespace Game;

/// <summary>
/// Makes sun at a slowly lengthening rhythm (slower on dark lawns); with its second skill the
/// sunflower also shoots sun bullets after each sun or a paid click.
/// </summary>
public sealed class SunFlowerLogic : Component
{
    private const float DarkLawnPace = 0.55f;
    private const int ClickShotCost = 5;

    public float bornTime = 15;
    public float bornTimer;

    /// <summary>Template of the sun made at each production.</summary>
    public string Sun = "";

    public Animator? animator;
    public float distance1;
    public float distance2;
    public Plant? plant;
    public bool IsCanFire;
    public float FireTime = 0.01f;
    public float FireTimer;

    /// <summary>Set on the sunflower itself (not on the twin), where a production leads to a shot.</summary>
    public bool IsSunflower;

    /// <summary>Template of the sun left by a dying sunflower with its first skill.</summary>
    public string SmallSun = "";

    protected override void Awake()
    {
        animator ??= GetComponent<Animator>();
        plant ??= GetComponent<Plant>();
    }

    private static bool LevelRuns =>
        LevelStaticManager.IsLevelPlaying && !LevelStaticManager.IsLevelPaused && !LevelStaticManager.IsGameOver;

    protected override void Update()
    {
        if (!Calculation.IsIZ() && !Calculation.IsJarLevel() && LevelRuns && plant?.plantState == PlantState.Enable)
        {
            bornTimer += Time.DeltaTime * LawnPace();
            if (bornTimer > bornTime && Random.Range(0, 100) <= 10)
            {
                bornTimer = 0;
                bornTime += 0.01f + Random.Range(0.01f, 0.05f);
                animator?.SetTrigger("IsProduce");
            }
        }
        if (TechTreeStaticManager.SunflowerSkill_2 && !IsCanFire)
        {
            FireTimer += Time.DeltaTime;
            if (FireTimer >= FireTime)
            {
                IsCanFire = true;
                FireTimer = 0;
            }
        }
    }

    private static float LawnPace() => LevelStaticManager.NowLevel?.backgroundState switch
    {
        BackgroundState.Day or BackgroundState.DayPool => 1,
        null => 1,
        _ => DarkLawnPace,
    };

    /// <summary>An event of the production animation.</summary>
    public void ProduceSunForGame()
    {
        if (!LevelRuns)
            return;
        PlantSun.FlyIn(Sun, Transform.Position);
        if (IsSunflower && TechTreeStaticManager.SunflowerSkill_2)
            ShiftToFire();
    }

    public void ShiftToFire() => animator?.SetTrigger("Fire");

    /// <summary>An event of the shot animation.</summary>
    public void ShootSun()
    {
        IsCanFire = false;
        GetComponent<PlantAttackLogic>()?.SunFlowerAttack();
    }

    /// <summary>The pointer's click probe touching the sunflower is a click on it.</summary>
    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.GetComponent<MouseDownClickJudgment>() != null)
            ClickToShoot();
    }

    /// <summary>A click on the sunflower buys a shot for five sun.</summary>
    private void ClickToShoot()
    {
        // Only the sunflower shoots: a twin's bullet would harm nothing, so a click on a twin is not charged.
        if (!IsSunflower || !IsCanFire || !LevelStaticManager.IsLevelPlaying || LevelStaticManager.IsLevelPaused || LevelStaticManager.IsPlantOnHand
            || LevelStaticManager.IsUsingSecondProp || LevelStaticManager.IsUsingGlovel || LevelStaticManager.IsUsingShovel
            || !TechTreeStaticManager.SunflowerSkill_2 || Calculation.IsIZ() || SunManagers.Instance is not { } bank || bank.SunPoint < ClickShotCost)
            return;
        bank.ReduceSunPoint(ClickShotCost);
        ShiftToFire();
    }

    public void SunflowerDieSkill()
    {
        if (TechTreeStaticManager.SunflowerSkill_1 && !Calculation.IsIZ())
            PlantSun.FlyIn(SmallSun, Transform.Position);
    }
}
