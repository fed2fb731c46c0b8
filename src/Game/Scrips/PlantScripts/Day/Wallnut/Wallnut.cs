namespace Game;

/// <summary>
/// The wall-nut's own part: it shows how badly it is hurt, flinches while a zombie eats it, and
/// with its third skill mends itself.
/// </summary>
public sealed class Wallnut : Component
{
    // One mend a second: the clock runs up through each second, so the first mend comes at once.
    private const float RepairInterval = 1;
    private const float RepairAmount = 50;
    private const float FirstLookAbove = 0.6f;
    private const float SecondLookAbove = 0.3f;

    /// <summary>The three looks, from whole to nearly broken; one shows at a time.</summary>
    public GameObject? FirstWallnut;
    public GameObject? SecondWallnut;
    public GameObject? ThirdWallnut;

    public Animator? animator;

    /// <summary>Which nut this is: the self-repair is the wall-nut's alone.</summary>
    public PlantType PlantType = PlantType.Wallnut;

    public float WallnutRecoverTimer;

    private Plant plant = null!;

    protected override void Awake()
    {
        plant = GetComponent<Plant>()!;
        animator ??= GetComponent<Animator>();
    }

    protected override void Update()
    {
        if (PlantType == PlantType.Wallnut && TechTreeStaticManager.WallnutSkill_3 && !Calculation.IsIZ())
        {
            if (WallnutRecoverTimer < 0)
            {
                WallnutRecoverTimer += Time.DeltaTime;
            }
            else
            {
                WallnutRecoverTimer -= RepairInterval;
                plant.PlantRecover(RepairAmount, false);
            }
        }
        ShowDamage();
    }

    private void ShowDamage()
    {
        if (plant.nowHP <= 0)
            return;
        float health = plant.nowHP / plant.maxHP;
        Show(FirstWallnut, health > FirstLookAbove);
        Show(SecondWallnut, health > SecondLookAbove && health <= FirstLookAbove);
        Show(ThirdWallnut, health <= SecondLookAbove);
    }

    private static void Show(GameObject? look, bool on)
    {
        if (look != null && look.ActiveSelf != on)
            look.SetActive(on);
    }

    public void BeEat() => animator?.SetBool("IsBeEat", true);

    public void NotBeEat() => animator?.SetBool("IsBeEat", false);

    protected override void OnTriggerStay2D(Collider2D other)
    {
        if (other.CompareTag("Zombie") && other.GetComponent<Zombie>() is { IsBeConfused: false, IsDying: false })
            BeEat();
    }

    // A zombie removed while it was eating leaves with its components already gone: it counts as
    // leaving too, or the nut would flinch for ever after its eater is dead and cleared away.
    protected override void OnTriggerExit2D(Collider2D other)
    {
        if (other.CompareTag("Zombie") && other.GetComponent<Zombie>() is not { IsBeConfused: true })
            NotBeEat();
    }
}
