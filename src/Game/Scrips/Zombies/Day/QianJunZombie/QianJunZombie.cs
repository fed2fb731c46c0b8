namespace Game;

/// <summary>A giant carrying a nut who smashes what stands before him and, when he falls, bursts into a zombie and a nut zombie.</summary>
public sealed class QianJunZombie : Component
{
    private const float HypnosisDelay = 0.05f;

    public GameObject? Nut1;
    public GameObject? Nut2;
    public GameObject? Nut3;

    /// <summary>Template of the blast sound.</summary>
    public string Audio = "";

    /// <summary>The templates of the two zombies he bursts into, taken from the catalogue.</summary>
    public string NormoalZombie = "";
    public string NutZombie = "";

    private Zombie zombie = null!;

    protected override void Awake()
    {
        zombie = GetComponent<Zombie>()!;
        NormoalZombie = ZombieProduceManager.CatalogueOrder[ZombieProduceManager.NormolZombie()].ToString();
        NutZombie = ZombieProduceManager.CatalogueOrder[ZombieProduceManager.NutZombie()].ToString();
    }

    protected override void Update()
    {
        float h = zombie.nowHP;
        float m = zombie.maxHP;
        if (h >= 0.66f * m)
        {
            Nut1?.SetActive(true);
        }
        else if (h >= 0.33f * m)
        {
            Nut1?.SetActive(false);
            Nut2?.SetActive(true);
            Nut3?.SetActive(false);
        }
        else
        {
            Nut1?.SetActive(false);
            Nut2?.SetActive(false);
            Nut3?.SetActive(true);
        }
    }

    /// <summary>An event of the smash animation, at the moment the blow lands.</summary>
    public void AttackPlant()
    {
        if (zombie.HasLostHeadThreshold && zombie.AlreadyLostHead)
            return;
        if (zombie.targetPlant != null && !zombie.IsBeConfused)
            zombie.targetPlant.PlantBeHurt(zombie, true);
        if (zombie.targetZombie != null)
            zombie.targetZombie.ZombieBeHurt(zombie.attack, AttackKind.StraightLine, zombie.IsPhantom, false, null);
    }

    /// <summary>An event of the burst.</summary>
    public void ProduceNormalZombie() => Produce(NormoalZombie);

    /// <summary>An event of the burst.</summary>
    public void ProduceNntZombie() => Produce(NutZombie);

    private void Produce(string template)
    {
        var made = Instantiate(template, Transform.Position, LevelStaticManager.NowLevel?.Transform)?.GetComponent<Zombie>();
        if (made == null)
            return;
        made.ZombieOnLine = zombie.ZombieOnLine;
        if (zombie.IsBeConfused)
            made.StartCoroutine(Calculation.Delay(HypnosisDelay, made.BeConfused));
    }

    /// <summary>An event at the end of the burst: the giant is gone, leaving the two zombies.</summary>
    public void DestroyQianJun() => Destroy(zombie.zombie != null ? zombie.zombie : GameObject);

    /// <summary>An event of the burst.</summary>
    public void BoomAudio()
    {
        if (Audio.Length > 0)
            Instantiate(Audio, Transform.Position, LevelStaticManager.NowLevel?.Transform);
    }
}
