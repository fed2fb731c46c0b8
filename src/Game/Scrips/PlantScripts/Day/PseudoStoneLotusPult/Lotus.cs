namespace Game;

/// <summary>
/// A thrown lotus: a small one strikes the zombie it was thrown at and lands; a big one lands on the
/// first zombie of the plant's line it meets and bursts there.
/// </summary>
public sealed class Lotus : Component
{
    private const float LandLinger = 0.1f;

    public bool IsCloseAttack;
    public Zombie? TargetZombie;
    public Plant? FromPlant;

    /// <summary>Template of the landing area.</summary>
    public string annex = "";

    /// <summary>The looks of the small and the big lotus.</summary>
    public GameObject? Normal;
    public GameObject? Big;

    public bool HasProduceAnnex;

    protected override void Start()
    {
        Normal?.SetActive(IsCloseAttack);
        Big?.SetActive(!IsCloseAttack);
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!LevelStaticManager.IsLevelPlaying || LevelStaticManager.IsLevelPaused || HasProduceAnnex || FromPlant is null)
            return;
        if (!other.CompareTag("Zombie") || other.GetComponent<Zombie>() is not { } zombie || zombie.IsIgnoreBeHurt || zombie.IsBeConfused)
            return;
        // The owner may have been removed meanwhile; its stored state still decides.
        zombie.GetPhantom();
        bool phantom = FromPlant.GetPlantPhantom();
        if (zombie.IsPhantom != phantom)
            return;
        if (IsCloseAttack)
        {
            if (TargetZombie is null || zombie.ZombieNumbering != TargetZombie.ZombieNumbering
                || !Calculation.IsZombieOnLine(FromPlant.PlantOnLine, zombie, true))
                return;
            zombie.ZombieBeHurt(FromPlant.attack, FromPlant.attackKind, phantom, false, null);
        }
        else if (!Calculation.IsZombieOnLine(FromPlant.PlantOnLine, zombie))
        {
            return;
        }
        Land();
    }

    private void Land()
    {
        HasProduceAnnex = true;
        var area = Instantiate(annex, Transform.Position, LevelStaticManager.NowLevel?.Transform);
        if (area?.GetComponent<PseudoStoneLotusPultAOE>() is { } aoe)
        {
            aoe.FromPlant = FromPlant;
            if (!IsCloseAttack)
                aoe.IsCloseAttack = false;
        }
        Destroy(GameObject, LandLinger);
    }
}
