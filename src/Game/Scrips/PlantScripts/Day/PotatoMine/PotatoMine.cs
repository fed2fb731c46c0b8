namespace Game;

/// <summary>
/// A mine that buries itself, arms after a while and blows up under the first zombie of its line
/// and world that steps on it. The mini mine runs on the same component with a smaller blast.
/// </summary>
public sealed class PotatoMine : Component
{
    private const float RemovalDelay = 0.2f;
    private const float NearZombieArmingPace = 2.1f;

    /// <summary>A watering can or a death skill adds this to the timer, so the mine arms at its next frame.</summary>
    public const float ArmAtOnce = 999;

    public bool IsRePlant;
    public bool IsPotatoReady;
    public Animator? animator;

    /// <summary>Template of the blast object.</summary>
    public string Annex = "";

    public bool HasBoom;
    public float ReadyTime = 15;
    public float ReadyTimer;
    public PotatoMineTest? Test;
    public bool Boom;
    public GameObject? NormalShow;
    public GameObject? HasZombieNearlyShow;
    public bool IsMiniPotatoMine;

    /// <summary>Template of the mini mine left by the death skill.</summary>
    public string MiniPotatoMine = "";

    /// <summary>Template of the potato mine itself, for the re-plant.</summary>
    public string ThisPotatoMine = "";

    public bool IsProducePotatoMine;

    private Plant plant = null!;

    protected override void Awake()
    {
        plant = GetComponent<Plant>()!;
        animator ??= GetComponent<Animator>();
    }

    protected override void Start() => RePlantStart();

    /// <summary>A re-planted mine starts as fresh as a new one.</summary>
    public void RePlantStart()
    {
        if (!IsRePlant)
            return;
        IsProducePotatoMine = false;
        ReadyTimer = 0;
        IsRePlant = false;
        IsPotatoReady = false;
    }

    private bool ZombieNearly => Test != null && Test.HasZombieNearly;

    protected override void Update()
    {
        if (plant.plantState != PlantState.Disable)
        {
            animator?.SetBool("IsPlant", true);
            if (!IsPotatoReady && plant.plantState == PlantState.Enable)
            {
                float pace = ZombieNearly && TechTreeStaticManager.PotatoMineSkill_1 && !Calculation.IsIZ() ? NearZombieArmingPace : 1;
                ReadyTimer += Time.DeltaTime * pace;
                if (Calculation.IsIZ())
                    ReadyTimer = ReadyTime;
                if (ReadyTimer >= ReadyTime)
                    animator?.SetBool("IsReady", true);
            }
        }
        bool alarmed = TechTreeStaticManager.PotatoMineSkill_1 && ZombieNearly;
        HasZombieNearlyShow?.SetActive(alarmed);
        NormalShow?.SetActive(!alarmed);
    }

    /// <summary>An event at the end of the arming animation.</summary>
    public void ShiftToReady() => IsPotatoReady = true;

    protected override void OnTriggerStay2D(Collider2D other)
    {
        if (!IsPotatoReady || plant.plantState == PlantState.Disable || HasBoom || !other.CompareTag("Zombie")
            || other.GetComponent<Zombie>() is not { } zombie)
            return;
        if (zombie.IsBeConfused || zombie.IsDying || !Calculation.IsZombieOnLine(plant.PlantOnLine, zombie))
            return;
        // Unlike the blast, setting the mine off takes a zombie of exactly the mine's world.
        if (plant.GetPlantPhantom() != zombie.GetPhantom())
            return;
        HasBoom = true;
        switch (plant.plantType)
        {
            case PlantType.PotatoMine:
                PotatoMineBoom();
                break;
            case PlantType.MiniPotatoMine:
                MiniPotatoMineBoomAnnex(zombie.Transform);
                break;
        }
    }

    public void PotatoMineBoom()
    {
        if (Boom)
            return;
        HasBoom = true;
        Boom = true;
        var blast = Instantiate(Annex, Transform.Position, LevelStaticManager.NowLevel?.Transform)?.GetComponent<PotatoMineBoomJudgment>();
        if (blast != null)
            blast.potatoMine = plant;
        StartCoroutine(Calculation.Delay(RemovalDelay, () =>
        {
            RePlant();
            plant.DeleteThePlant();
        }));
    }

    public void MiniPotatoMineBoomAnnex(Transform transform)
    {
        if (Boom)
            return;
        HasBoom = true;
        Boom = true;
        var blast = Instantiate(Annex, transform.Position, LevelStaticManager.NowLevel?.Transform)?.GetComponent<global::Game.MiniPotatoMineBoomAnnex>();
        if (blast != null)
            blast.potatoMine = plant;
        StartCoroutine(Calculation.Delay(RemovalDelay, plant.DeleteThePlant));
    }

    private CellScript? Cell => Transform.Parent?.GameObject.GetComponent<CellScript>();

    private void RePlant()
    {
        if (!TechTreeStaticManager.PotatoMineSkill_3 || Calculation.IsIZ() || IsProducePotatoMine || Cell is not { } cell)
            return;
        if (Random.Range(1, 6) > 2)
            return;
        IsProducePotatoMine = true;
        var fresh = Instantiate(ThisPotatoMine, cell.Transform.Position)?.GetComponent<PotatoMine>();
        if (fresh == null)
            return;
        fresh.IsPotatoReady = false;
        fresh.ReadyTimer = 0;
        fresh.IsRePlant = true;
        fresh.animator?.SetBool("IsPlant", true);
        fresh.animator?.SetBool("IsPlantAlmanac", false);
        fresh.Transform.LocalScale = Transform.LocalScale;
        cell.PlantPlant(fresh.GetComponent<Plant>()!, false, true);
    }

    /// <summary>
    /// An unarmed mine that dies leaves an armed mini mine on its cell; the dying mine has freed the
    /// cell already, and its own removal later leaves the new registration alone.
    /// </summary>
    public void PotatoMineDieSkill()
    {
        if (IsMiniPotatoMine || plant.plantType == PlantType.MiniPotatoMine || IsPotatoReady
            || !TechTreeStaticManager.PotatoMineSkill_2 || Calculation.IsIZ() || Cell is not { } cell)
            return;
        var mini = Instantiate(MiniPotatoMine, cell.Transform.Position);
        if (mini?.GetComponent<PotatoMine>() is not { } mine)
            return;
        mine.ReadyTimer += ArmAtOnce;
        if (mini.GetComponent<global::Game.MiniPotatoMine>() is { } marker)
            marker.IsFromPotatoMine = true;
        cell.PlantPlant(mine.GetComponent<Plant>()!, false, true);
    }
}
