namespace Game;

/// <summary>
/// A jar standing on a lawn cell (a child of the cell): its look, what it holds and how it breaks.
/// Its card lists hold kinds: a kind listed twice gives two loose cards. The kinds it can plant or
/// spawn directly are the listed kinds that have a template.
/// </summary>
public sealed class Jar : Component
{
    /// <summary>How long a broken jar stays before it is removed.</summary>
    public const float RemoveAfter = 0.1f;

    /// <summary>A zombie released directly stands this far behind the lawn's objects.</summary>
    public const float ZombieZ = 4;

    public string jarHammerAnnex = "";
    public JarType jarType;
    public JarType SpriteJarType;
    public List<ZombieType> ZombieCards = [];
    public List<ZombieType> DayZombieCards = [];
    public List<ZombieType> NightZombieCards = [];
    public List<PlantType> PlantCards = [];
    public List<PlantType> DayPlantCards = [];
    public List<PlantType> NightPlantCards = [];
    public List<PlantType> plants = [];
    public List<ZombieType> zombies = [];
    public bool IsSpecifiedCard;
    public PlantType SpecifiedPlantType;
    public ZombieType SpecifiedZombieType;
    public bool IsProduceCard = true;
    public string BreakAudio = "";
    public bool IsCanClick = true;
    public CellScript? OnCell;
    public BoxCollider2D? box;
    public SpriteRenderer? SpriteRenderer;
    public Animator? animator;

    /// <summary>Broken and on its way out: no longer part of the lawn's layout.</summary>
    public bool IsBroken { get; private set; }

    // The lanterns that lit this jar: one that is eaten or dug up has lost its components by the time it
    // leaves, so it is known again by its collider.
    private readonly List<Collider2D> litBy = [];

    protected override void Start()
    {
        box = GetComponent<BoxCollider2D>();
        SpriteRenderer ??= GetComponent<SpriteRenderer>();
        animator = GetComponent<Animator>();
        GetCardsStart();
        GetPreFabsStart();
        RandomStart();
    }

    protected override void Update() => BoxUpdate();

    public void GetCardsStart()
    {
        ZombieCards.Clear();
        ZombieCards.AddRange(DayZombieCards);
        ZombieCards.AddRange(NightZombieCards);
        PlantCards.Clear();
        PlantCards.AddRange(DayPlantCards);
        PlantCards.AddRange(NightPlantCards);
    }

    public void GetPreFabsStart()
    {
        var templates = Engine.Current.Templates;
        if (ZombieCards.Count == 0)
            Log.Info("No ZombieCards");
        else
        {
            zombies.Clear();
            zombies.AddRange(ZombieCards.Distinct().Where(k => templates.Contains(ZombieCatalogue.TemplateName(k))));
        }
        if (PlantCards.Count == 0)
            Log.Info("No PlantCards");
        else
        {
            plants.Clear();
            plants.AddRange(PlantCards.Distinct().Where(k => templates.Contains(CardBankContent.PlantTemplate(k))));
        }
    }

    /// <summary>
    /// Resolves the contents once: a random jar becomes a plant or a zombie jar, and every kind still
    /// unset is drawn, so a stored jar always holds a kind. Drawing a missing kind makes the jar specified.
    /// </summary>
    public void RandomStart()
    {
        if (jarType == JarType.Random)
        {
            if (Random.Range(0, 2) == 1)
            {
                jarType = JarType.Zombie;
                if (SpecifiedZombieType == ZombieType.None)
                    SpecifiedZombieType = Draw(zombies, ZombieType.None);
            }
            else
            {
                jarType = JarType.Plant;
                if (SpecifiedPlantType == PlantType.None)
                    SpecifiedPlantType = Draw(plants, PlantType.None);
            }
        }
        if (SpecifiedPlantType == PlantType.None)
        {
            IsSpecifiedCard = true;
            SpecifiedPlantType = Draw(plants, PlantType.None);
        }
        if (SpecifiedZombieType == ZombieType.None)
        {
            IsSpecifiedCard = true;
            SpecifiedZombieType = Draw(zombies, ZombieType.None);
        }
    }

    /// <summary>A jar can be touched only while the level plays and the cards may change.</summary>
    public void BoxUpdate()
    {
        if (box != null)
            box.Enabled = LevelStaticManager.IsLevelPlaying && LevelStaticManager.IsPlantCardCanShiftState;
    }

    protected override void OnPointerDown() => Click();

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!IsLitBy(other))
            return;
        if (!litBy.Contains(other))
            litBy.Add(other);
        CardShow();
        animator?.SetBool("Transparent", true);
    }

    protected override void OnTriggerExit2D(Collider2D other)
    {
        if (litBy.Remove(other) || IsLitBy(other))
            animator?.SetBool("Transparent", false);
    }

    /// <summary>A lantern lights the jars of its own cell and of the eight around it.</summary>
    private bool IsLitBy(Collider2D other)
    {
        if (other.GetComponent<PlanternJarTransparent>() is not { } lantern || OnCell == null)
            return false;
        // A lantern just planted meets the jars before it has looked up its cell; its place is already known.
        CellLine l;
        CellColumn k;
        if (lantern.Cell != null)
            (l, k) = (lantern.Cell.cellLine, lantern.Cell.cellColumn);
        else if (lantern.plant is { plantState: not PlantState.Disable } planted)
            (l, k) = (planted.PlantOnLine, planted.PlantOnColumn);
        else
            return false;
        bool line = OnCell.cellLine == l || OnCell.cellLine == Calculation.UpLine(l) || OnCell.cellLine == Calculation.DownLine(l);
        bool column = OnCell.cellColumn == k || OnCell.cellColumn == Calculation.LeftColumn(k) || OnCell.cellColumn == Calculation.RightColumn(k);
        return line && column;
    }

    /// <summary>Shows on the jar the card picture of what it holds.</summary>
    public void CardShow()
    {
        string? look;
        switch (jarType)
        {
            case JarType.Zombie:
                if (SpecifiedZombieType == ZombieType.None)
                    SpecifiedZombieType = Draw(zombies, ZombieType.None);
                look = ZombieCards.Contains(SpecifiedZombieType) ? ZombieFigure.LookOf(SpecifiedZombieType) : null;
                break;
            case JarType.Plant:
                if (SpecifiedPlantType == PlantType.None)
                    SpecifiedPlantType = Draw(plants, PlantType.None);
                look = PlantCards.Contains(SpecifiedPlantType) ? CardBankContent.PlantLook(SpecifiedPlantType) : null;
                break;
            default:
                Log.Info("Random Error");
                return;
        }
        if (look == null || !Engine.Current.Looks.Contains(look))
        {
            Log.Info("No Card");
            return;
        }
        if (SpriteRenderer != null)
            SpriteRenderer.LookId = look;
    }

    public void Click()
    {
        if (LevelStaticManager.IsLevelPaused || !LevelStaticManager.IsLevelPlaying || LevelStaticManager.IsPlantOnHand
            || LevelStaticManager.IsUsingSecondProp || LevelStaticManager.IsUsingGlovel || LevelStaticManager.IsUsingShovel || !IsCanClick)
            return;
        IsCanClick = false;
        var hammer = Instantiate(jarHammerAnnex, Transform.Position)?.GetComponent<JarHammerAnnex>();
        if (hammer != null)
            hammer.TargetJar = this;
    }

    public void SucceedBreakThisJar()
    {
        IsBroken = true;
        if (Calculation.IsJarLevel() && LevelStaticManager.MiniGame == MiniGame.TheJarMaze
            && LevelStaticManager.NowLevel is { } level && !level.IsCanZombieComingInTheJarMaze)
        {
            level.IsCanZombieComingInTheJarMaze = true;
            level.GetComponent<LevelZombieWaves>()?.TheJarMaze_1();
        }
        Instantiate(BreakAudio, Transform.Position);
        if (jarType == JarType.Zombie)
            ZombieJarBreak();
        else if (jarType == JarType.Plant)
            PlantJarBreak();
        StartCoroutine(Calculation.Delay(RemoveAfter, () =>
        {
            if (LevelStaticManager.NowLevel is { } root)
                KnockOnTheJarRules.SaveEndlessLayout(root);
            Destroy(GameObject);
        }));
    }

    public void PlantJarBreak()
    {
        if (IsProduceCard)
        {
            var kinds = IsSpecifiedCard ? PlantCards.Where(k => k == SpecifiedPlantType).ToList() : DrawOne(PlantCards);
            if (kinds.Count == 0)
            {
                Log.Info("No ProduceCard");
                Log.Info(SpecifiedPlantType.ToString());
            }
            foreach (var kind in kinds)
                LooseCardContent.ReleasePlantCard(kind, CardPoint());
            return;
        }
        var direct = IsSpecifiedCard ? plants.Where(k => k == SpecifiedPlantType).ToList() : DrawOne(plants);
        if (direct.Count == 0)
        {
            Log.Info("No Produce");
            Log.Info("SpecifiedPlantType :" + SpecifiedPlantType);
        }
        foreach (var kind in direct)
        {
            if (OnCell == null)
                Log.Info("No Cell");
            else
                OnCell.PlantPlant(CardBankContent.PlantTemplate(kind), false);
        }
    }

    public void ZombieJarBreak()
    {
        if (IsProduceCard)
        {
            var kinds = IsSpecifiedCard ? ZombieCards.Where(k => k == SpecifiedZombieType).ToList() : DrawOne(ZombieCards);
            if (kinds.Count == 0)
            {
                Log.Info("No ProduceCard");
                Log.Info("SpecifiedZombieType :" + SpecifiedZombieType);
            }
            foreach (var kind in kinds)
                LooseCardContent.ReleaseZombieCard(kind, CardPoint());
            return;
        }
        var direct = IsSpecifiedCard ? zombies.Where(k => k == SpecifiedZombieType).ToList() : DrawOne(zombies);
        if (direct.Count == 0)
        {
            Log.Info("No Produce");
            Log.Info("SpecifiedZombieType :" + SpecifiedZombieType);
        }
        foreach (var kind in direct)
        {
            if (OnCell == null)
            {
                Log.Info("No Cell");
                continue;
            }
            var at = new Vector3(OnCell.Transform.Position.X, Calculation.CellTransformLineY(OnCell.cellLine).Y, ZombieZ);
            var zombie = Instantiate(ZombieCatalogue.TemplateName(kind), at)?.GetComponent<Zombie>();
            if (zombie != null)
                zombie.ZombieOnLine = OnCell.cellLine;
        }
    }

    private Vector3 CardPoint() => new(Transform.Position.X, Transform.Position.Y, LooseCardContent.Depth);

    private static List<T> DrawOne<T>(List<T> from) => from.Count == 0 ? [] : [from[Random.Range(0, from.Count)]];

    // An empty list leaves the kind unset: such a jar releases nothing, and says so when it breaks.
    private static T Draw<T>(List<T> from, T none) => from.Count == 0 ? none : from[Random.Range(0, from.Count)];
}
