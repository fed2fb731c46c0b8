namespace Game;

/// <summary>
/// The corn-pult's own part: before every throw it chooses between a kernel of corn and a pat of
/// butter, and shows the chosen one in its hand. Its skills change the odds of butter.
/// </summary>
public sealed class Cornpult : Component
{
    private const int ButterOdds = 27;
    private const int SplashButterOdds = 17;
    private const int NoTargetButterOdds = 30;
    private const float NearnessOdds = 20;

    /// <summary>The corn and the butter shown in the plant's hand.</summary>
    public GameObject? Corn;
    public GameObject? Butter;

    /// <summary>The next throw is butter.</summary>
    public bool IsThrowButter;

    public AttackTest? Test;

    private Plant plant = null!;

    protected override void Awake()
    {
        plant = GetComponent<Plant>()!;
        Test ??= GetComponentInChildren<AttackTest>(true);
        ThorwCorn();
    }

    /// <summary>An event of the attack clip: chooses what the coming throw holds.</summary>
    public void CornAttack()
    {
        int draw = Random.Range(0, 100);
        bool nearness = TechTreeStaticManager.CornpultSkill_1 && !Calculation.IsIZ();
        bool butter;
        if (nearness && Test != null && Test.HasZombieAhead && Test.TargetZombie != null)
        {
            float p = NearnessChance(Test.TargetZombie.Transform.Position.X - Transform.Position.X);
            Log.Info(p.ToString(System.Globalization.CultureInfo.InvariantCulture));
            butter = draw < (int)(ButterOdds + p);
        }
        else if (nearness)
        {
            butter = draw < NoTargetButterOdds;
        }
        else
        {
            bool splash = TechTreeStaticManager.CornpultSkill_2 && !Calculation.IsIZ();
            butter = draw < (splash ? SplashButterOdds : ButterOdds);
        }
        if (butter)
        {
            IsThrowButter = true;
            ThorwButter();
        }
        else
        {
            ThorwCorn();
        }
    }

    /// <summary>The extra butter chance of the first skill: the closer the target, the more, up to 20 within one unit.</summary>
    public static float NearnessChance(float distance) => distance <= 0 ? 0 : Math.Clamp(NearnessOdds / distance, 0, NearnessOdds);

    public void ThorwCorn()
    {
        Show(corn: true);
        IsThrowButter = false;
    }

    public void ThorwButter() => Show(corn: false);

    /// <summary>An event at the end of the attack clip: the hand holds corn again.</summary>
    public void Init() => Show(corn: true);

    private void Show(bool corn)
    {
        Corn?.SetActive(corn);
        Butter?.SetActive(!corn);
    }
}
