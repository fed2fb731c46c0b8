namespace Game;

/// <summary>
/// A sun maker that grows from small to medium to large while awake, each size making a bigger
/// sun; puff-shrooms merged onto it are owed back as extra small suns.
/// </summary>
public sealed class SunShroom : Component
{
    private const float MediumGrowthExtra = 10;
    private const float ExtraSunScatter = 0.7f;
    private const float CompletesPendingStep = 999;

    public SunShroomSomatotype sunShroomSomatotype = SunShroomSomatotype.Small;
    public float GorwTime = 60;
    public float GorwTimer;
    public float ProduceSunTime = 19;
    public float ProduceSunTimer;
    public Animator? animator;

    /// <summary>Templates of the suns of the three sizes.</summary>
    public string SmallSun = "";
    public string MediumSun = "";
    public string Sun = "";

    /// <summary>Extra small suns owed to merged puff-shrooms.</summary>
    public int ExtraProduceSunNumber;

    private Plant plant = null!;
    private PlantSleep? sleep;

    protected override void Awake()
    {
        plant = GetComponent<Plant>()!;
        sleep = GetComponent<PlantSleep>();
        animator ??= GetComponent<Animator>();
    }

    private static bool LevelRuns =>
        LevelStaticManager.IsLevelPlaying && !LevelStaticManager.IsLevelPaused && !LevelStaticManager.IsGameOver;

    protected override void Update()
    {
        // Held in the hand it is not yet on the lawn, so it neither grows nor makes sun.
        if (plant.plantState == PlantState.Disable || sleep is not { IsWakeUp: true })
            return;
        if (Calculation.IsIZ() || Calculation.IsJarLevel())
            return;
        if (sunShroomSomatotype != SunShroomSomatotype.Large)
        {
            GorwTimer += Time.DeltaTime;
            if (GorwTimer >= GorwTime)
                Grow();
        }
        ProduceSunTimer += Time.DeltaTime;
        if (ProduceSunTimer >= ProduceSunTime)
        {
            ProduceSunTime += Random.Range(0f, 0.02f);
            ProduceSunTimer = 0;
            animator?.SetTrigger("ProduceSun");
        }
    }

    private void Grow()
    {
        GorwTimer = 0;
        if (sunShroomSomatotype == SunShroomSomatotype.Small)
        {
            sunShroomSomatotype = SunShroomSomatotype.Medium;
            GorwTime += MediumGrowthExtra;
            animator?.SetTrigger("Gorw1");
        }
        else
        {
            sunShroomSomatotype = SunShroomSomatotype.Large;
            animator?.SetTrigger("Gorw2");
        }
    }

    /// <summary>A puff-shroom merged onto this one is owed back as an extra small sun.</summary>
    public void AddExtraProduceSunNumber()
    {
        if (!Calculation.IsIZ())
            ExtraProduceSunNumber += 1;
    }

    /// <summary>An event of the small form's production.</summary>
    public void ProduceSmallSunForGame()
    {
        if (!LevelRuns)
            return;
        PlantSun.FlyIn(SmallSun, Transform.Position);
        if (SkillApplies(TechTreeStaticManager.SunShroomSkill_1) && ExtraProduceSunNumber > 0)
        {
            for (int i = 0; i < ExtraProduceSunNumber; i++)
            {
                var at = Transform.Position;
                PlantSun.FlyIn(SmallSun, new Vector3(at.X + Random.Range(-ExtraSunScatter, ExtraSunScatter), at.Y + Random.Range(-ExtraSunScatter, ExtraSunScatter), at.Z));
            }
            ExtraProduceSunNumber = 0;
        }
        if (SkillApplies(TechTreeStaticManager.SunShroomSkill_3))
        {
            if (Random.Range(1, 101) <= 20)
                GorwTimer += CompletesPendingStep;
            if (Random.Range(1, 101) <= 15)
                ProduceSunTimer += CompletesPendingStep;
        }
    }

    /// <summary>An event of the medium form's production.</summary>
    public void ProduceMediumSunForGame()
    {
        if (LevelRuns)
            PlantSun.FlyIn(MediumSun, Transform.Position);
    }

    /// <summary>An event of the large form's production.</summary>
    public void ProduceSunForGame()
    {
        if (LevelRuns)
            PlantSun.FlyIn(Sun, Transform.Position);
    }

    private static bool SkillApplies(bool flag) => flag && !Calculation.IsIZ();
}
