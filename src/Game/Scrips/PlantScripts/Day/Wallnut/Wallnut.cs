namespace Game;

/// <summary>
/// The wall-nut's own part: it shows how badly it is hurt, flinches while a zombie eats it, and
/// with its third skill mends itself. In the bowling games a planted nut starts rolling at once.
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

    /// <summary>Template of the rolling nut this nut becomes in the bowling games and leaves with its second skill.</summary>
    public string nutBowling = "";

    public float WallnutRecoverTimer;
    public bool IsPlanted;

    private Plant plant = null!;

    protected override void Awake()
    {
        plant = GetComponent<Plant>()!;
        animator ??= GetComponent<Animator>();
    }

    protected override void Start()
    {
        // In the bowling games the nut is bowled, never bitten: its body is put out of reach.
        if (LevelStaticManager.MiniGame is >= MiniGame.NutBowling_1 and <= MiniGame.NutBowling_6 && GetComponent<BoxCollider2D>() is { } box)
            box.Offset = new Vector2(-100, -100);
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
        if (!IsPlanted && plant.plantState != PlantState.Disable)
        {
            IsPlanted = true;
            if (IsBowling())
                Bowl();
        }
    }

    private static bool IsBowling() =>
        (LevelStaticManager.MiniGame == MiniGame.CustomizeLevel && TurnNutBowling.CustomizeLevelNutBowling)
        || LevelStaticManager.MiniGame is >= MiniGame.NutBowling_1 and <= MiniGame.NutBowling_6;

    /// <summary>The planted nut gives way to a rolling one, from column Three at the furthest.</summary>
    private void Bowl()
    {
        if (plant.PlantOnColumn > CellColumn.Two && LevelStaticManager.NowLevel?.CellAt(plant.PlantOnLine, CellColumn.Three) is { } start)
            Transform.Position = start.Transform.Position;
        Roll(plant.GetPlantPhantom());
        plant.DeleteThePlant();
    }

    private void Roll(bool phantom)
    {
        if (Instantiate(nutBowling, Transform.Position, LevelStaticManager.NowLevel?.Transform)?.GetComponent<NutBowling>() is not { } nut)
            return;
        nut.IsPhantom = phantom;
        nut.Line = plant.PlantOnLine;
        nut.PlantType = PlantType;
    }

    /// <summary>With the second skill a wall-nut that dies sends a rolling nut down its line.</summary>
    public void WallnutDieSkill()
    {
        if (PlantType == PlantType.Wallnut && TechTreeStaticManager.WallnutSkill_2 && !Calculation.IsIZ())
            Roll(false);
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
