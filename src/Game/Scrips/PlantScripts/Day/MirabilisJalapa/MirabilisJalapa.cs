namespace Game;

/// <summary>
/// The mirabilis jalapa: it gathers toxin over time and from the venom pools it cleans, and spends
/// all of it in one burst over its three lines, whose damage doubles with each point.
/// </summary>
public sealed class MirabilisJalapa : Component
{
    private const float PointTime = 20;
    private const float QuickTimer = 1.3f;
    private const float PlainMax = 6;
    private const float StartValue = 6;

    /// <summary>The burst's damage factor by whole points of toxin; beyond the last it stays there.</summary>
    private static readonly float[] Multipliers = [0, 0.15f, 0.3f, 0.6f, 1.2f, 2.4f, 4.8f, 9.6f, 19.2f];

    public MirabilisJalapaTest? test;
    public GameObject? Hb1;
    public GameObject? UsedHb1;
    public GameObject? Hb2;
    public GameObject? UsedHb2;
    public GameObject? Hb3;
    public GameObject? UsedHb3;
    public Animator? animator;
    public float DamageMultiplier = 0.1f;

    /// <summary>The fourth skill's start bonus has been given.</summary>
    public bool IsEnable;

    public float HighlyToxicValue;
    public float Timer;

    private Plant plant = null!;
    private GameObject? burst;
    private GameObject? cleaner;

    protected override void Awake()
    {
        animator ??= GetComponent<Animator>();
        plant = GetComponent<Plant>()!;
        burst = GetComponentInChildren<MirabilisJalapaAttack>(true)?.GameObject;
        cleaner = GetComponentInChildren<MirabilisJalapaClean>(true)?.GameObject;
        burst?.SetActive(false);
        cleaner?.SetActive(false);
    }

    private static bool Skill(bool flag) => flag && !Calculation.IsIZ();

    protected override void Update()
    {
        bool quick = Skill(TechTreeStaticManager.MirabilisJalapaSkill_4);
        Timer += Time.DeltaTime * (quick ? QuickTimer : 1);
        if (Timer >= PointTime)
        {
            Timer = 0;
            HighlyToxicValue += 1;
        }
        if (HighlyToxicValue > PlainMax && !Skill(TechTreeStaticManager.MirabilisJalapaSkill_3))
            HighlyToxicValue = PlainMax;
        if (HighlyToxicValue < 0)
            HighlyToxicValue = 0;
        DamageMultiplier = Multipliers[(int)Math.Min(HighlyToxicValue, Multipliers.Length - 1)];
        if (quick && !IsEnable && plant.plantState == PlantState.Enable)
        {
            IsEnable = true;
            HighlyToxicValue = StartValue;
        }
        ShowFlowers();
        if (test == null)
            return;
        if (test.HasVenom)
            animator?.SetTrigger("Clean");
        if (test.HasZombie && (!test.HasVenom || quick))
        {
            test.HasZombie = false;
            if (HighlyToxicValue > 0)
                animator?.SetBool("IsAttack", true);
        }
    }

    /// <summary>The three flowers close one by one as the toxin gathers.</summary>
    private void ShowFlowers()
    {
        switch (HighlyToxicValue)
        {
            case 0:
                Show(false, false, false);
                break;
            case 1 or 2:
                Show(true, false, false);
                break;
            case 3 or 4 or 5:
                Show(true, true, false);
                break;
            case 6:
                Show(true, true, true);
                break;
        }
    }

    private void Show(bool spent1, bool spent2, bool spent3)
    {
        Hb1?.SetActive(!spent1);
        UsedHb1?.SetActive(spent1);
        Hb2?.SetActive(!spent2);
        UsedHb2?.SetActive(spent2);
        Hb3?.SetActive(!spent3);
        UsedHb3?.SetActive(spent3);
    }

    /// <summary>An event of the burst animation: the toxin goes off over the three lines.</summary>
    public void ReleaseBurst() => burst?.SetActive(true);

    /// <summary>An event at the end of the burst: the toxin is spent.</summary>
    public void FinishAttack()
    {
        burst?.SetActive(false);
        animator?.SetBool("IsAttack", false);
        HighlyToxicValue = 0;
        if (test != null)
        {
            test.HasZombie = false;
            test.HasVenom = false;
        }
    }

    /// <summary>An event of the cleaning animation: the sweep reaches the pools around.</summary>
    public void ReleaseClean() => cleaner?.SetActive(true);

    /// <summary>An event at the end of the cleaning.</summary>
    public void FinishClean()
    {
        cleaner?.SetActive(false);
        if (test != null)
        {
            test.HasZombie = false;
            test.HasVenom = false;
        }
    }
}
