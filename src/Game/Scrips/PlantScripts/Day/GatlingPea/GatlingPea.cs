/*
 * Ammunition links the two halves of this code: ReloadAmmunition adds to it, and Fire spends one
 * per mini pea. FloatingCannonsAttack starts the cannon animation only when some is loaded.
 * GatlingPeaCannons then passes its animation events to the four muzzle methods, and
 * ExitFloatingCannonsAttack ends the animation.
 */
namespace Game;

/// <summary>
/// The gatling pea's floating cannons (its first skill): every kill by its shots loads eight
/// mini peas, which the four cannons fire alongside its own peas.
/// </summary>
public sealed class GatlingPea : Component
{
    /// <summary>
    /// Enough for two rounds of the four cannons.
    /// </summary>
    private const int AmmunitionPerKill = 8;
    private const float FlightEndX = 50;
    private const float FlightTime = 30;

    /// <summary>Templates of the cannons' mini pea and its phantom form.</summary>
    public string MiniPea = "";
    public string PhantomMiniPea = "";

    public GameObject? FirstAttackPoint;
    public GameObject? SecondAttackPoint;
    public GameObject? ThirdAttackPoint;
    public GameObject? FourthAttackPoint;
    public Animator? animator;
    public int AmmunitionNumber;

    private Plant plant = null!;

    protected override void Awake()
    {
        plant = GetComponent<Plant>()!;
        animator ??= GetComponent<Animator>();
    }

    protected override void Start()
    {
        if (TechTreeStaticManager.GatlingPeaSkill_1)
            animator?.SetBool("FloatingCannons", true);
    }

    private static bool HasSkill => TechTreeStaticManager.GatlingPeaSkill_1 && !Calculation.IsIZ();

    public void FloatingCannonsAttack()
    {
        if (HasSkill && AmmunitionNumber > 0)
            animator?.SetBool("FloatingCannonsAttack", true);
    }

    public void FirstFloatingCannonsAttack() => Fire(FirstAttackPoint);

    public void SecondFloatingCannonsAttack() => Fire(SecondAttackPoint);

    public void ThirdFloatingCannonsAttack() => Fire(ThirdAttackPoint);

    public void FourthFloatingCannonsAttack() => Fire(FourthAttackPoint);

    public void ExitFloatingCannonsAttack() => animator?.SetBool("FloatingCannonsAttack", false);

    private void Fire(GameObject? muzzle)
    {
        // Checked again for each shot, because a round can begin with too little: with 2 loaded,
        // the first two calls fire and the next two do nothing.
        if (Calculation.IsIZ() || AmmunitionNumber <= 0)
            return;
        // Spent before the shot is created, so a failed Instantiate still costs one.
        AmmunitionNumber -= 1;
        // Read once, so the template and the shot's IsPhantom flag agree.
        bool phantom = plant.GetPlantPhantom();
        // Without a muzzle object the pea starts from the plant's own position.
        var from = muzzle != null ? muzzle.Transform.Position : Transform.Position;
        var shot = Instantiate(phantom ? PhantomMiniPea : MiniPea, from, LevelStaticManager.NowLevel?.Transform);
        if (shot == null)
            return;
        if (shot.GetComponent<AttackArticleLogic>() is { } logic)
        {
            logic.AttackPlant = plant;
            logic.IsPhantom = phantom;
        }
        // The time is fixed, not the speed: from X 5 the pea covers 45 units in 30 s, averaging
        // 1.5 per second. It is destroyed on arrival.
        shot.Transform.MoveX(FlightEndX, FlightTime).OnComplete(() => Destroy(shot));
    }

    /// <summary>The kill credit of this plant's shots.</summary>
    public void ReloadAmmunition()
    {
        // Unspent ammunition is kept and adds up without a cap.
        if (HasSkill)
            AmmunitionNumber += AmmunitionPerKill;
    }
}
