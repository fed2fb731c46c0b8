/*
 * Runs the shared life of a plant, with state kept in plantState, nowHP and a few timers that
 * Update advances every frame. Start numbers the plant and loads its statistics and skill bonuses.
 * After GetOnPosition has given it a line and column and ShiftToEnable has made it live, the next
 * Update calls Birth, which looks up its cell and sorts its sprites. Damage enters through the
 * PlantBeHurt overloads and ends in PlantReduceHp, and lost health leads to Die. Die frees the
 * cell, runs the death skill of certain kinds and schedules DeleteThePlant, which destroys the
 * object.
 */
namespace Game;

/// <summary>
/// What every plant shares: its kind and per-kind statistics, its cell and sorting, its phantom
/// state, and its life from the player's hand through birth on a cell, hits, heals and stuns to
/// death and removal. Kind components on the same object add what is particular to each plant.
/// </summary>
public sealed class Plant : Component
{
    public const float PlantFlashTime = 0.15f;
    /// <summary>
    /// Seconds before each removal step. Die waits this long before DeleteThePlant, which waits as
    /// long again, so a dead plant is destroyed about 0.1 seconds after its death.
    /// </summary>
    private const float RemovalDelay = 0.05f;

    /// <summary>Plants numbered since the last level reset.</summary>
    public static int PlantNumer;

    public int ThisNumber;
    public PlantHeight height = PlantHeight.Normal;
    public PlantState plantState = PlantState.Disable;
    public PlantType plantType;
    public AttackKind attackKind = AttackKind.StraightLine;
    public PlantType BasePlantType = PlantType.None;
    public List<PlantType> AddPlantTypes = [];
    public int FrameRate = 30;
    public float AnimatorSpeed = 1;
    /// <summary>
    /// The object to destroy on removal when it is set; otherwise DeleteThePlant destroys the
    /// object holding this component.
    /// </summary>
    public GameObject? WholePlant;
    public bool IsWlitSurvive;
    public bool IsWasteLandSurvive;
    public bool IsWaterSurvive;
    public bool IsOnlyWaterSurvive;
    public bool IsCannotPlantOnWater;
    public bool IsRoofSurvive;
    public bool IsVenomSurvive;
    public bool IsFogSurvive;
    public bool IsFly;
    /// <summary>
    /// Only a plant with this set registers as the occupant of a cell when moved, and only such a
    /// plant frees the cell in InitOnCell.
    /// </summary>
    public bool IsOccupiedCell = true;
    public bool IsMyceliumSurvive;
    public bool IsPhantom;
    public bool IsResetIsPhantom = true;
    /// <summary>
    /// Counts up from -5 to 0 while IsResetIsPhantom is set, and clears IsPhantom each time it gets
    /// there.
    /// </summary>
    public float ResetIsPhantomTimer;
    public bool IsPlantedOnPhantomCell;
    public float ForceImPhantomTimer;
    public float maxHP = 1;
    public float nowHP = 1;
    public float attack = 1;
    public float attackTime = 1;
    public bool IsCannotRecover;
    public float RecoverCoefficient = 1;
    /// <summary>
    /// When set, OverMax cuts nowHP back to maxHP every frame; when clear, health gained above the
    /// maximum stays.
    /// </summary>
    public bool IsOverMax;
    /// <summary>
    /// Below zero the plant is stunned, and the value climbs back to 0 in seconds: setting -2 stops
    /// the animator for about two seconds.
    /// </summary>
    public float PlantVertigoTimer;
    public CellLine PlantOnLine = CellLine.First;
    public CellColumn PlantOnColumn = CellColumn.One;
    public CellScript? OnCell;
    public SpriteRenderer[] spriteRenderer = [];
    /// <summary>
    /// Set by Birth and not cleared here, so a plant that is disabled and enabled again by
    /// ShiftCell is not born twice.
    /// </summary>
    public bool IsEnable;
    /// <summary>
    /// Sorting orders as they were before Birth added the column offset, index for index with
    /// spriteRenderer.
    /// </summary>
    public List<int> SortOrderList = [];
    public bool IsPlantAlmanac;
    public bool IsFlash;
    public float FlashDuration;
    public float FlashTime = PlantFlashTime;
    public bool HasProduceRestraintSoulFogTombstone;

    /// <summary>The death sequence has run; it runs once per plant.</summary>
    public bool IsDead;

    private Animator? animator;
    private BoxCollider2D? boxCollider;

    /// <summary>
    /// Fetched here because Start and the state changes use both; either may be missing, so each
    /// use checks for null.
    /// </summary>
    protected override void Awake()
    {
        animator = GetComponent<Animator>();
        boxCollider = GetComponent<BoxCollider2D>();
    }

    protected override void Start()
    {
        // A display copy only switches its animation. It gets no number, statistics or sprite
        // list, and Update leaves it alone as well.
        if (IsPlantAlmanac)
        {
            animator?.SetBool("IsPlantAlmanac", true);
            return;
        }
        SetPlantNumber();
        spriteRenderer = [.. GetComponentsInChildren<SpriteRenderer>(true)];
        foreach (var r in spriteRenderer)
            r.SortingLayerName = "DisablePlant";
        // This check has to come before InitPlantData, which overwrites nowHP. A plant that starts
        // with no health is marked dead here, and the later refill does not stop its scheduled
        // removal.
        if (nowHP <= 0)
            Die(null);
        ApplyStateToParts();
        InitPlantData();
    }

    /// <summary>
    /// Counts first and assigns after, so with the counter at 0 the next plant is number 1. Each
    /// call takes a new number.
    /// </summary>
    public void SetPlantNumber()
    {
        PlantNumer += 1;
        ThisNumber = PlantNumer;
    }

    /// <summary>
    /// Replaces the health, attack and height values set on the component with those of the plant's
    /// type, then adds skills on top. The small random speed keeps plants of one type from
    /// animating in step.
    /// </summary>
    private void InitPlantData()
    {
        AnimatorSpeed = Random.Range(0.95f, 1.05f);
        if (animator is not null)
            animator.Speed = AnimatorSpeed;
        var stats = PlantStats.For(plantType);
        if (stats.IsUnknown)
            Log.Info("This is a None Plant");
        maxHP = nowHP = stats.HP;
        attack = stats.Attack;
        attackTime = stats.AttackTime;
        attackKind = stats.Kind;
        height = stats.Height;
        // Skills adjust the base values just assigned, so they must come last. In I-Zombie levels
        // plants keep the plain statistics.
        if (!Calculation.IsIZ())
            ApplySkills();
    }

    /// <summary>
    /// A case whose skill is not learned does not match, and the plant keeps its base values. Some
    /// cases add to the base, some scale it and some replace it, so a change to the base statistics
    /// does not reach every skilled plant.
    /// </summary>
    private void ApplySkills()
    {
        switch (plantType)
        {
            case PlantType.PeaShooter when TechTreeStaticManager.PeaShooterSkill_1:
                attack += 6;
                break;
            case PlantType.DoubleShooter when TechTreeStaticManager.DoubleShooterSkill_2:
                GetComponent<DoubleShooter>()?.SetPrimaryAttack(attack);
                break;
            case PlantType.Wallnut when TechTreeStaticManager.WallnutSkill_1:
                RaiseHP(950);
                break;
            case PlantType.CherryBomb when TechTreeStaticManager.CherryBombSkill_2:
                maxHP = nowHP = 4000;
                break;
            case PlantType.MirabilisJalapa when TechTreeStaticManager.MirabilisJalapaSkill_2:
                attack += 55;
                break;
            case PlantType.Plantern when TechTreeStaticManager.PlanternSkill_2:
                RaiseHP(1500);
                break;
            // The flag carries another plant's name but changes this one, and it sets the attack
            // to 400 whatever the base was.
            case PlantType.MiniPotatoMine when TechTreeStaticManager.PotatoSapperSkill_2:
                attack = 400;
                break;
            // Either skill gives the bonus, and having both still adds 200 only once.
            case PlantType.NewBornFlower when TechTreeStaticManager.NewBornFlowerSkill_1 || TechTreeStaticManager.NewBornFlowerSkill_2:
                RaiseHP(200);
                break;
            case PlantType.Gravebuster when TechTreeStaticManager.GravebusterSkill_3:
                RaiseHP(5000);
                break;
            case PlantType.SorrowPhantom when TechTreeStaticManager.SorrowPhantomSkill_2:
                attack += 600;
                break;
            // The first skill wins if both are set. A base attack of 100 would become 145 with it,
            // or 55 with the second alone.
            case PlantType.DoomShroom:
                if (TechTreeStaticManager.DoomShroomSkill_1)
                    attack *= 1.45f;
                else if (TechTreeStaticManager.DoomShroomSkill_2)
                    attack *= 0.55f;
                break;
            case PlantType.Tumbleweed when TechTreeStaticManager.TumbleweedSkill_3:
                attack += 18;
                break;
            // Health and attack are decided separately: the second skill alone gives 350 more
            // health and 5 less attack, while both together give 350 more health and 5 more
            // attack.
            case PlantType.Cactus:
                if (TechTreeStaticManager.CactusSkill_2)
                    RaiseHP(350);
                if (TechTreeStaticManager.CactusSkill_1)
                    attack += 5;
                else if (TechTreeStaticManager.CactusSkill_2)
                    attack -= 5;
                break;
            case PlantType.AloeGunner when TechTreeStaticManager.AloeGunnerSkill_2:
                attack += 140;
                break;
            case PlantType.FumeShroom when TechTreeStaticManager.FumeShroomSkill_1:
                attack *= 1.5f;
                break;
            case PlantType.RedDemonEquinoxFlower when TechTreeStaticManager.RedDemonEquinoxFlowerSkill_3:
                RaiseHP(2000);
                break;
        }
    }

    /// <summary>
    /// Raises both values by the same amount, so a plant at full health stays at full health.
    /// </summary>
    private void RaiseHP(float by)
    {
        maxHP += by;
        nowHP += by;
    }

    protected override void Update()
    {
        if (IsPlantAlmanac)
            return;
        FlashUpdate();
        if (!IsEnable && plantState == PlantState.Enable)
            Birth();
        // IsPhantom set elsewhere is temporary: with this switch on it is cleared about every five
        // seconds, so it lasts until the next clearing and not for a fixed time. The timer starts
        // at 0, so the first pass clears it at once.
        if (IsResetIsPhantom)
        {
            if (ResetIsPhantomTimer < 0)
                ResetIsPhantomTimer += Time.DeltaTime;
            if (ResetIsPhantomTimer >= 0)
            {
                IsPhantom = false;
                ResetIsPhantomTimer -= 5;
            }
        }
        if (plantState != PlantState.Disable && OnCell != null)
        {
            IsPlantedOnPhantomCell = OnCell.cellState == CellState.PhantomCell;
            animator?.SetBool("IsPhantom", GetPlantPhantom());
        }
        // Runs after the phantom-cell check so that it has the last word: on a shift cell a live
        // plant loses both the cell's phantom state and its own.
        if (plantState == PlantState.Enable && OnCell != null && OnCell.cellState == CellState.ShiftCell)
        {
            IsPlantedOnPhantomCell = false;
            IsPhantom = false;
            animator?.SetBool("IsPhantom", GetPlantPhantom());
        }
        // Only the health is zeroed here; DieUpdate further down turns that into a death in the
        // same frame if the level is playing.
        if (IsCannotPlantOnWater && OnCell != null && OnCell.cellState == CellState.Pool)
            nowHP = 0;
        OverMax();
        if (plantState != PlantState.Disable)
        {
            // The stun is read before the timer advances, and Math.Min stops the timer at exactly
            // 0, so a long frame cannot push it above zero.
            bool wasStunned = PlantVertigoTimer < 0;
            if (wasStunned)
                PlantVertigoTimer = Math.Min(0, PlantVertigoTimer + Time.DeltaTime);
            if (animator is not null)
                animator.Enabled = !wasStunned && !IsDesignLawn;
        }
        PlantForceImPhantomTimerUpdate();
        // ApplyStateToParts comes last, so while the level plays its rule decides whether the
        // animator and collider run, whatever was set earlier in the frame.
        if (LevelStaticManager.IsLevelPlaying)
        {
            DieUpdate();
            ApplyStateToParts();
        }
    }

    private void FlashUpdate()
    {
        if (!IsFlash)
            return;
        FlashDuration += Time.DeltaTime;
        // Fades from near 0.3 towards zero. The extra 0.03 keeps the divisor above FlashTime: with
        // 0.15, the amount is 0.15 after 0.09 seconds and still 0.05 at the end, where it is then
        // set to 0.
        SetFlash((1 - FlashDuration / (FlashTime + 0.03f)) * 0.3f);
        if (FlashDuration >= FlashTime)
        {
            IsFlash = false;
            FlashDuration = 0;
            SetFlash(0);
        }
    }

    private void SetFlash(float amount)
    {
        foreach (var r in spriteRenderer)
        {
            if (r != null && !r.CompareTag("NoShine"))
                r.Material.SetFloat(Material.FlashAmount, amount);
        }
    }

    /// <summary>
    /// The collider follows the live state alone, while the animator also needs the plant to be
    /// unstunned and off a design lawn. A stunned plant can therefore still be touched.
    /// </summary>
    private void ApplyStateToParts()
    {
        bool live = plantState != PlantState.Disable;
        if (boxCollider is not null)
            boxCollider.Enabled = live;
        if (animator is not null)
            animator.Enabled = live && PlantVertigoTimer >= 0 && !IsDesignLawn;
    }

    /// <summary>
    /// The lawn of an I-Zombie design being laid out. Its plants hold still there, so that the layout
    /// saved is the one designed: a doom-shroom going off, a present opening or a sapper laying mines
    /// would change it each time the design is rebuilt. They act once the design is played.
    /// </summary>
    private static bool IsDesignLawn =>
        Calculation.IsIZ() && LevelStaticManager.MiniGame == MiniGame.IAmZombie_CustomizeLevel && !IZManager.IsZombieSeed;

    /// <summary>
    /// Needs PlantOnLine and PlantOnColumn to be set already, since the cell is found from them.
    /// The renderers are collected again to include children added since Start, and each order is
    /// recorded before the column offset changes it.
    /// </summary>
    private void Birth()
    {
        IsEnable = true;
        OnCell = FindCell(PlantOnLine, PlantOnColumn);
        spriteRenderer = [.. GetComponentsInChildren<SpriteRenderer>(true)];
        foreach (var r in spriteRenderer)
        {
            SortOrderList.Add(r.SortingOrder);
            if (LineLayer(PlantOnLine) is { } layer)
                r.SortingLayerName = layer;
            r.SortingOrder += ColumnOrder(PlantOnColumn);
        }
    }

    /// <summary>The plant layer of a line, or null for lines that keep the layer they have.</summary>
    public static string? LineLayer(CellLine line) => line switch
    {
        CellLine.First => "firstPlant",
        CellLine.Second => "secondPlant",
        CellLine.Third => "thirdPlant",
        CellLine.Fourth => "fourthPlant",
        CellLine.Fifth => "fifthPlant",
        CellLine.Sixth => "sixthPlant",
        _ => null,
    };

    /// <summary>A plant further left is drawn over the plants to its right.</summary>
    public static int ColumnOrder(CellColumn column) =>
        column is >= CellColumn.One and <= CellColumn.Eleven ? 550 - 50 * (int)column : 0;

    /// <summary>
    /// Null when there is no level or no cell matches. If several cells match, the last one in the
    /// list is returned.
    /// </summary>
    private static CellScript? FindCell(CellLine line, CellColumn column)
    {
        CellScript? found = null;
        var root = LevelStaticManager.NowLevel;
        if (root == null)
            return null;
        foreach (var cell in root.Cells)
        {
            if (cell != null && cell.cellColumn == column && cell.cellLine == line)
                found = cell;
        }
        return found;
    }

    /// <summary>
    /// Any one of the three sources is enough, so clearing IsPhantom does not by itself make the
    /// plant solid.
    /// </summary>
    public bool GetPlantPhantom() => IsPlantedOnPhantomCell || IsPhantom || ForceImPhantomTimer > 0;

    /// <summary>
    /// Sets position, line and column only. It neither parents the plant to the cell nor registers
    /// it there, and InitOnCell relies on both.
    /// </summary>
    public void GetOnPosition(CellScript cell)
    {
        if (IsPlantAlmanac)
            return;
        Transform.Position = cell.Transform.Position;
        PlantOnLine = cell.cellLine;
        PlantOnColumn = cell.cellColumn;
    }

    public void ShiftToEnable()
    {
        plantState = PlantState.Enable;
        ApplyStateToParts();
    }

    /// <summary>An animation event: the plant stays live but no longer counts as attacking.</summary>
    public void ShiftToCannotAttack() => plantState = PlantState.CannotAttack;

    /// <summary>An animation event that marks frames where nothing happens.</summary>
    public void CannotAttack()
    {
    }

    /// <summary>
    /// The bomb wall-nut answers before the damage is taken, so it does so even on the hit that
    /// kills it. The attack parameter is the damage received and hides the plant's own attack
    /// field.
    /// </summary>
    public void PlantBeHurt(float attack, Zombie? zombie, bool IsShine)
    {
        if (zombie != null && plantType == PlantType.BombWallnut)
            GetComponent<BombWallnut>()?.Skill_1_Attack(zombie);
        PlantReduceHp(attack, IsShine);
    }

    /// <summary>A bite: the plant takes the biter's attack.</summary>
    public void PlantBeHurt(Zombie zombie, bool IsShine)
    {
        if (plantType == PlantType.BombWallnut)
            GetComponent<BombWallnut>()?.Skill_1_Attack(zombie);
        if (plantType == PlantType.HypnoShroom)
            GetComponent<HypnoShroom>()?.HypnoJudgment(zombie);
        PlantReduceHp(zombie.attack, IsShine);
    }

    /// <summary>
    /// The attack kind makes no difference to the damage; the call goes on to the overload without
    /// it.
    /// </summary>
    public void PlantBeHurt(float attack, AttackKind attackKind, Zombie? zombie, bool IsShine) => PlantBeHurt(attack, zombie, IsShine);

    private void PlantReduceHp(float attack, bool IsShine)
    {
        // Recorded before the skill caps below, so a damage test sees the full hit and not the
        // capped one.
        if (TestDPSSystem.IsTestingDPS && !TestDPSSystem.IsCatchZombieBeHurt)
            TestDPSSystem.RecordingAttack(attack);
        if (IsShine)
        {
            foreach (var r in spriteRenderer)
            {
                if (r != null && !r.CompareTag("NoShine"))
                    r.Material.SetFloat(Material.FlashAmount, 0.3f);
            }
            IsFlash = true;
        }
        // The caps limit a single hit, not the total: with its skill a tall-nut loses at most 300
        // to one hit, however strong.
        if (!Calculation.IsIZ())
        {
            if (plantType == PlantType.UndeadBlossom && TechTreeStaticManager.UndeadBlossomSkill_2)
                attack = Math.Min(attack, 500);
            else if (plantType == PlantType.Tallnut && TechTreeStaticManager.TallnutSkill_2)
                attack = Math.Min(attack, 300);
        }
        // A hit equal to the remaining health kills: with 300 left, 299 leaves 1 and 300 is fatal.
        // Die runs before nowHP is zeroed, so during the death skills it still holds the health
        // from before the hit.
        if (attack < nowHP)
        {
            nowHP -= attack;
        }
        else
        {
            Die(null);
            nowHP = 0;
        }
    }

    public void PlantRecover(float recover, bool IsOver)
    {
        if (IsCannotRecover)
            return;
        // With 250 of 300 health and a coefficient of 1, a heal of 100 gives 350 when IsOver is
        // set and 300 otherwise.
        float next = nowHP + RecoverCoefficient * recover;
        nowHP = next < maxHP || IsOver ? next : maxHP;
    }

    /// <summary>
    /// Catches health that was zeroed without a hit. Repeated calls do no harm, because Die returns
    /// at once for a dead plant.
    /// </summary>
    public void DieUpdate()
    {
        if (nowHP <= 0)
            Die(null);
    }

    public void OverMax()
    {
        if (IsOverMax && nowHP >= maxHP)
            nowHP = maxHP;
    }

    public void PlantForceImPhantomTimerUpdate()
    {
        if (ForceImPhantomTimer < 0)
            ForceImPhantomTimer = Math.Min(0, ForceImPhantomTimer + Time.DeltaTime);
    }

    public void Die(Zombie? zombie)
    {
        if (IsDead)
            return;
        // Set before anything else, so a death skill that hurts this plant again cannot start a
        // second death. The cell is freed before the skills run.
        IsDead = true;
        RestraintSoulFogDie();
        InitOnCell();
        switch (plantType)
        {
            case PlantType.SunFlower:
                GetComponent<SunFlowerLogic>()?.SunflowerDieSkill();
                break;
            case PlantType.SnowPea:
                GetComponent<SnowPeaShooter>()?.SnowPeaDieSkill();
                break;
            case PlantType.PotatoMine:
                GetComponent<PotatoMine>()?.PotatoMineDieSkill();
                break;
            case PlantType.PotatoSapper:
                GetComponent<PotatoSapper>()?.DieSkill();
                break;
            case PlantType.BombWallnut:
                GetComponent<BombWallnut>()?.Bomb();
                break;
            case PlantType.Wallnut:
                GetComponent<Wallnut>()?.WallnutDieSkill();
                break;
        }
        StartCoroutine(Calculation.Delay(RemovalDelay, DeleteThePlant));
    }

    /// <summary>
    /// Called directly, this removes a plant without its death skill. The fog and cell steps are
    /// repeated for that path; after Die they find nothing left to do.
    /// </summary>
    public void DeleteThePlant() => StartCoroutine(Calculation.Delay(RemovalDelay, () =>
    {
        RestraintSoulFogDie();
        InitOnCell();
        Destroy(WholePlant != null ? WholePlant : GameObject);
    }));

    /// <summary>A fogged plant that dies or is removed leaves its restraint soul's tombstone, once.</summary>
    public void RestraintSoulFogDie()
    {
        if (HasProduceRestraintSoulFogTombstone)
            return;
        // Set even when no annex is found, so the search happens once per plant.
        HasProduceRestraintSoulFogTombstone = true;
        GetComponentInChildren<RestraintSoulAnnex>()?.PlantDie(this);
    }

    public void KillThePlant() => StartCoroutine(Calculation.Delay(RemovalDelay, () =>
    {
        nowHP = 0;
        Die(null);
        InitOnCell();
    }));

    /// <summary>Frees the cell this plant stands on, while that cell still registers it.</summary>
    public void InitOnCell()
    {
        var cell = Transform.Parent?.GameObject.GetComponent<CellScript>();
        // The comparison with this plant matters because the method may run several times for one
        // plant: by the later calls a new plant may stand on the cell and must stay registered.
        if (cell != null && IsOccupiedCell && cell.currectPlant == this)
        {
            cell.currectPlant = null;
            cell.hasPlantOnTheCell = false;
        }
    }

    /// <summary>The glove's move to another cell.</summary>
    public void ShiftCell(CellScript Targetcell)
    {
        // The plant is out of play during the move: Disable and the closed collider hold until the
        // end, when it becomes Enable whatever its state was before.
        plantState = PlantState.Disable;
        if (boxCollider is not null)
            boxCollider.Enabled = false;
        PlantOnLine = Targetcell.cellLine;
        PlantOnColumn = Targetcell.cellColumn;
        // The old cell is reached through the parent, so it must be released before SetParent
        // below.
        if (IsOccupiedCell && Transform.Parent?.GameObject.GetComponent<CellScript>() is { } old)
        {
            old.currectPlant = null;
            old.hasPlantOnTheCell = false;
        }
        Transform.SetParent(Targetcell.Transform);
        Transform.Position = Targetcell.Transform.Position;
        // Only an occupying plant becomes the cell's occupant, as when it is planted: a lily pad or a
        // coffee bean moved here must not hide the plant that stands, or may yet stand, on the cell.
        if (IsOccupiedCell)
            Targetcell.currectPlant = this;
        Targetcell.hasPlantOnTheCell = true;
        OnCell = FindCell(PlantOnLine, PlantOnColumn);
        for (int i = 0; i < spriteRenderer.Length; i++)
        {
            var r = spriteRenderer[i];
            if (r == null)
                continue;
            // The list is empty until Birth has run, and a renderer without a recorded order keeps
            // its current one.
            if (i < SortOrderList.Count)
                r.SortingOrder = SortOrderList[i];
            if (LineLayer(PlantOnLine) is { } layer)
                r.SortingLayerName = layer;
        }
        if (plantType == PlantType.Magnetshroom)
            GetComponent<Magnetshroom>()?.LoseTargetZombie();
        plantState = PlantState.Enable;
        if (boxCollider is not null)
            boxCollider.Enabled = true;
    }
}
