/*
 * Drives one cell as a state machine over cellState. Each frame Update ages the cleansing
 * protection, refreshes the tombstone and crater, looks up the occupying plant among the children,
 * and last applies the ground's effect, so the ground acts on the plant just found. ShiftState is
 * the way from one ground to another: it swaps the looks and applies the entry effect, and falling
 * water, the wilt timer and road updates lead into it. Planting makes the plant a child of the
 * cell, which is how Plants finds it later. The trigger callbacks act on zombies and venom
 * touching the cell.
 */
namespace Game;

/// <summary>
/// One lawn cell: its line, column and neighbours, the plants standing on it (its children) and
/// the ground under them, with its water, crater, cleansing protection and pool-road look.
/// </summary>
public sealed class CellScript : Component
{
    public const float WastelandDamage = 200000;

    /// <summary>Whether pool-road cells show their raised road.</summary>
    public static bool IsPoolRoadRise;

    /// <summary>
    /// Change this through ShiftState during play: a bare assignment skips the entry effect, the
    /// water refill for Grass and the swap of looks.
    /// </summary>
    public CellState cellState;
    /// <summary>
    /// This class stores only plants with IsOccupiedCell here, so it can be null while
    /// hasPlantOnTheCell is true because of some other child plant.
    /// </summary>
    public Plant? currectPlant;
    public bool hasPlantOnTheCell;
    public float WiltHurtTimer;
    public bool IsHasLilyPad;
    public bool IsHasFlowerpot;
    public bool HasTombstone;
    public Tombstone? tombstone;
    public GameObject? Crater_Day_1;
    public GameObject? Crater_Day_2;
    public GameObject? Crater_Night_1;
    public GameObject? Crater_Night_2;
    public bool IsCrater;
    public float CraterTime = 120;
    public float CraterTimer;
    /// <summary>
    /// Extra seconds for the next crater. CreateCrater reads it and the end of the crater zeroes
    /// it, so it has to be set before CreateCrater is called.
    /// </summary>
    public float CraterExtraTimer;
    public float CellWater = 100;
    public string GrassPlantAudio = "";
    public string PoolPlantAudio = "";
    public CellScript? UpCell;
    public CellScript? DownCell;
    public CellScript? LeftCell;
    public CellScript? RightCell;
    public CellLine cellLine;
    public CellColumn cellColumn;
    public bool IsBeCleanseNarcissusProtect;
    public float CleanseNarcissusProtectAnnexTimer;
    public float CleanseNarcissusProtectTimer;
    public string CleanseNarcissusProtectAnnex = "";
    public GameObject? Grass;
    public GameObject? NightGrass;
    public GameObject? PoolGrass;
    public GameObject? PoolRoadGrass;
    public SpriteRenderer? PoolRoad;
    public SpriteRenderer? FillPoolRoad;
    public bool IsPoolRoad;
    public string NormalPoolSprite = "";
    /// <summary>
    /// The suffix lists the sides joined to another road cell, in the fixed order L, R, U, D that
    /// SetPoolRoadSprite uses to build its key.
    /// </summary>
    public string Water_L = "";
    public string Water_R = "";
    public string Water_U = "";
    public string Water_D = "";
    public string Water_UD = "";
    public string Water_LD = "";
    public string Water_RD = "";
    public string Water_LU = "";
    public string Water_RU = "";
    public string Water_LR = "";
    public string Water_LRU = "";
    public string Water_LRD = "";
    public string Water_LUD = "";
    public string Water_RUD = "";
    public string Water_LRUD = "";
    public string Road_L = "";
    public string Road_R = "";
    public string Road_U = "";
    public string Road_D = "";
    public string Road_UD = "";
    public string Road_LD = "";
    public string Road_RD = "";
    public string Road_LU = "";
    public string Road_RU = "";
    public string Road_LR = "";
    public string Road_LRU = "";
    public string Road_LRD = "";
    public string Road_LUD = "";
    public string Road_RUD = "";
    public string Road_LRUD = "";
    public GameObject? Wlit;
    public GameObject? Wasteland;
    public GameObject? Pool;
    public GameObject? Roof;
    public GameObject? PhantomCell;
    public GameObject? ShiftCell;
    public string WlitAnnex = "";
    public float WiltWorseTime = 65;
    public float WiltWorseTimer;
    public float WlitAnnexTimer;
    public float WlitAnnexTime = 15;
    public string PoolDieAnnex = "";

    /// <summary>
    /// Reused buffer behind Plants, which saves allocating a list for each cell on each frame.
    /// </summary>
    private readonly List<Plant> plants = [];
    private readonly List<Tombstone> tombstones = [];
    private BoxCollider2D? box;
    private Animator? animator;

    protected override void Awake()
    {
        box = GetComponent<BoxCollider2D>();
        animator = GetComponent<Animator>();
    }

    protected override void Start()
    {
        // The random shares keep cells from worsening and showing effects in step: with the
        // default fields, wilt lasts 65 to 80 seconds and the effect interval is 16 to 20 seconds.
        WiltWorseTime += Random.Range(0f, 15f);
        WlitAnnexTime += Random.Range(1f, 5f);
        // The flag is static and outlives a level, so each cell resets it here; otherwise a raised
        // road would carry over into the next lawn.
        IsPoolRoadRise = false;
        StartCoroutine(Calculation.Delay(0.05f, CellShow));
    }

    protected override void Update()
    {
        CleanseUpdate();
        TombstoneUpdate();
        CraterUpdate();
        OccupantUpdate();
        StateUpdate();
    }

    /// <summary>Puts a plant on the cell; a template is copied first when <paramref name="IsInstantiate"/>.</summary>
    public void PlantPlant(Plant plant, bool IsInstantiate, bool IsPlayAudio)
    {
        if (IsInstantiate)
        {
            // Only the copying path tests for an occupied cell. A caller that passes false for
            // IsInstantiate must have made this test itself, as the overload taking a template
            // name does.
            if (currectPlant != null && currectPlant.IsOccupiedCell && !LevelStaticManager.IsIgnoreAllLimitToPlacePlant)
                return;
            // The copy is made from the whole plant's root when there is one, since the Plant
            // component may sit on a child of it; the component is then looked up inside the copy.
            var copy = Instantiate(plant.WholePlant ?? plant.GameObject, Transform.Position).GetComponentInChildren<Plant>();
            if (copy == null)
                return;
            plant = copy;
        }
        PlacePlant(plant);
        plant.ShiftToEnable();
        if (IsPlayAudio)
            PlayPlantAudio();
        // Set at once instead of waiting for OccupantUpdate, so a second planting in the same
        // frame already meets the occupied test.
        hasPlantOnTheCell = true;
        if (plant.IsOccupiedCell)
            currectPlant = plant;
    }

    /// <summary>Plants a fresh plant made from a template by name; returns it, or none when the cell refuses it.</summary>
    public Plant? PlantPlant(string template, bool IsPlayAudio)
    {
        if (currectPlant != null && currectPlant.IsOccupiedCell && !LevelStaticManager.IsIgnoreAllLimitToPlacePlant)
            return null;
        var plant = Instantiate(template, Transform.Position)?.GetComponent<Plant>();
        if (plant == null)
            return null;
        PlantPlant(plant, false, IsPlayAudio);
        return plant;
    }

    /// <summary>
    /// Moves a plant here without setting currectPlant; the next OccupantUpdate adopts it if the
    /// field is empty and the plant occupies its cell.
    /// </summary>
    public void SetPlantPositionOnThisCell(Plant plant, bool PlayAudio)
    {
        PlacePlant(plant);
        if (PlayAudio)
            PlayPlantAudio();
    }

    private void PlacePlant(Plant plant)
    {
        var root = plant.WholePlant ?? plant.GameObject;
        root.Transform.Position = Transform.Position;
        plant.GetOnPosition(this);
        // The root is already at the cell's position, and true keeps that world position while the
        // parent changes. Without the parenting, Plants would not find the plant.
        root.Transform.SetParent(Transform, true);
    }

    public bool HasTargetPlantOnCell(Plant plant)
    {
        foreach (var p in Plants())
            if (p.plantType == plant.plantType)
                return true;
        return false;
    }

    public void PlayPlantAudio() => Instantiate(cellState == CellState.Pool ? PoolPlantAudio : GrassPlantAudio, Transform.Position);

    /// <summary>The plants standing on the cell, in child order.</summary>
    public List<Plant> Plants()
    {
        // The same list is returned on every call and cleared by the next one. Callers must not
        // keep it, nor call Plants again while looping over it.
        plants.Clear();
        // One look over the whole cell answers for the many cells with nothing planted.
        if (GetComponentInChildren<Plant>(true) == null)
            return plants;
        for (int i = 0; i < Transform.ChildCount; i++)
        {
            var child = Transform.GetChild(i).GameObject;
            // A destroyed object can still be listed as a child, so it is skipped rather than
            // counted as a plant.
            if (child.IsDestroyed)
                continue;
            // Each direct child yields at most one plant: the component on the child itself wins,
            // and only without one are its descendants searched.
            var p = child.GetComponent<Plant>() ?? child.GetComponentInChildren<Plant>();
            if (p != null)
                plants.Add(p);
        }
        return plants;
    }

    public void ShiftState(CellState State)
    {
        // The collider stays off while state and looks change and comes back on as the last step,
        // so the trigger is never active halfway through a change.
        if (box != null)
            box.Enabled = false;
        cellState = State;
        InitCellShow();
        switch (State)
        {
            case CellState.Pool:
                if (currectPlant != null)
                {
                    // PoolUpdate refreshes IsHasLilyPad, which the next test reads, and may itself
                    // kill the plant, so the plant is checked for null again.
                    PoolUpdate();
                    if (currectPlant != null && !currectPlant.IsWaterSurvive && !IsHasLilyPad)
                    {
                        currectPlant.nowHP = 0;
                        Instantiate(PoolDieAnnex, Transform.Position);
                    }
                }
                break;
            case CellState.Wasteland:
                WasteLandHurtPlant();
                break;
            case CellState.Grass:
                CellWater = 100;
                break;
        }
        CellStateSpriteShow();
        if (box != null)
            box.Enabled = true;
    }

    public void CreateCrater()
    {
        IsCrater = true;
        // Starting below zero lengthens the crater. With CraterTime 120 and 30 extra seconds the
        // timer runs from -30 to 120, so the crater lasts 150 seconds.
        CraterTimer = -CraterExtraTimer;
        if (currectPlant != null)
            currectPlant.KillThePlant();
    }

    public void ReduceCellWater(float number)
    {
        // The limits are applied before the subtraction, so the new value is judged at the next
        // call. Grass at 100 reduced by 60 holds 40 and stays Grass until SetCellWater runs again,
        // which sets 50 and turns it to Wilt.
        SetCellWater();
        CellWater -= number;
    }

    public void SetCellWater()
    {
        // Each ground has its own water range, and a drop moves one stage at a time: Grass at 50
        // or less becomes Wilt at 50, and Wilt at 5 or less becomes Wasteland at 5. Added water is
        // capped at the range's top and does not lead back; returning to Grass takes ShiftState,
        // which refills to 100.
        switch (cellState)
        {
            case CellState.Grass:
                if (CellWater >= 100)
                    CellWater = 100;
                else if (CellWater <= 50)
                {
                    CellWater = 50;
                    ShiftState(CellState.Wilt);
                }
                break;
            case CellState.Wilt:
                if (CellWater >= 50)
                    CellWater = 50;
                else if (CellWater <= 5)
                {
                    CellWater = 5;
                    ShiftState(CellState.Wasteland);
                }
                break;
            case CellState.Wasteland:
                CellWater = Math.Clamp(CellWater, 0, 5);
                break;
            case CellState.Pool:
                if (CellWater < 100)
                    CellWater = 100;
                break;
            case CellState.Roof:
                if (CellWater > 0)
                    CellWater = 0;
                break;
            case CellState.Mycelium:
                CellWater = Math.Clamp(CellWater, 0, 50);
                break;
            case CellState.PhantomCell:
            case CellState.ShiftCell:
                CellWater = Math.Clamp(CellWater, 0, 100);
                break;
        }
    }

    public void WasteLandHurtPlant()
    {
        // Called by ShiftState on entry to Wasteland, not on each frame. A plant already at zero
        // health is left alone, so it is not hurt a second time.
        if (currectPlant != null && !currectPlant.IsWasteLandSurvive && currectPlant.nowHP > 0)
            currectPlant.PlantBeHurt(WastelandDamage, null, false);
    }

    public void InitCellShow()
    {
        Show(Grass, false);
        Show(Wlit, false);
        Show(Wasteland, false);
        Show(Pool, false);
        Show(Roof, false);
        Show(PhantomCell, false);
        Show(ShiftCell, false);
    }

    public void CellStateSpriteShow()
    {
        // Everything is hidden first, so at most the looks of the current state end up visible
        // whatever was shown before.
        Show(Grass, false);
        Show(NightGrass, false);
        Show(PoolGrass, false);
        Show(Roof, false);
        Show(Wlit, false);
        Show(Wasteland, false);
        Show(PoolRoadGrass, false);
        Show(PhantomCell, false);
        Show(ShiftCell, false);
        Show(Pool, false);
        switch (cellState)
        {
            case CellState.Grass:
                CellShow();
                break;
            case CellState.Wilt:
                Show(Wlit, true);
                break;
            case CellState.Wasteland:
                Show(Wasteland, true);
                break;
            case CellState.Pool:
                Show(Pool, true);
                break;
            case CellState.PhantomCell:
                Show(PhantomCell, true);
                break;
            case CellState.ShiftCell:
                Show(ShiftCell, true);
                break;
        }
    }

    /// <summary>Shows the grass look that fits the lawn.</summary>
    public void CellShow()
    {
        var level = LevelStaticManager.NowLevel;
        if (level == null)
            return;
        switch (level.backgroundState)
        {
            case BackgroundState.Day:
                Show(Grass, true);
                Show(NightGrass, false);
                Show(PoolGrass, false);
                Show(Roof, false);
                break;
            case BackgroundState.Night:
                Show(NightGrass, true);
                Show(Grass, false);
                Show(PoolGrass, false);
                Show(Roof, false);
                break;
            case BackgroundState.DayPool:
                Show(Grass, false);
                Show(NightGrass, false);
                Show(Roof, false);
                // Pool grass and road grass exclude each other: IsPoolRoad picks exactly one of
                // them.
                Show(PoolGrass, !IsPoolRoad);
                Show(PoolRoadGrass, IsPoolRoad);
                break;
            case BackgroundState.FogPool:
                Show(Grass, false);
                Show(Roof, false);
                Show(NightGrass, true);
                Show(PoolGrass, !IsPoolRoad);
                Show(PoolRoadGrass, IsPoolRoad);
                break;
        }
    }

    public void SetPoolRoadSprite()
    {
        // The letters are joined in the order L, R, U, D, and both lookup tables depend on it.
        // Roads to the left and below give "LD"; a key in another order would fall through to the
        // empty name. With no road neighbour the present sprites are kept.
        var key = (IsRoad(LeftCell) ? "L" : "") + (IsRoad(RightCell) ? "R" : "") + (IsRoad(UpCell) ? "U" : "") + (IsRoad(DownCell) ? "D" : "");
        if (key.Length == 0)
            return;
        if (FillPoolRoad != null)
            FillPoolRoad.LookId = WaterSprite(key);
        if (PoolRoad != null)
            PoolRoad.LookId = RoadSprite(key);
    }

    public void PoolRoadFresh()
    {
        // Only a cell whose left neighbour is a road goes on. Its own ground then decides the
        // shared rise flag: raised if this cell is Pool, lowered otherwise.
        if (!IsRoad(LeftCell))
            return;
        IsPoolRoadRise = cellState == CellState.Pool;
        AllPoolRoadUpdate();
    }

    public void AllPoolRoadUpdate()
    {
        var level = LevelStaticManager.NowLevel;
        if (level == null)
            return;
        // Each road cell re-enters Pool, which refreshes its looks and checks its plant again; the
        // rise animation follows from IsPoolRoadRise in StateUpdate.
        foreach (var cell in level.Cells)
            if (cell != null && cell.IsPoolRoad)
                cell.ShiftState(CellState.Pool);
    }

    private static bool IsRoad(CellScript? cell) => cell != null && cell.IsPoolRoad;

    private string WaterSprite(string key) => key switch
    {
        "L" => Water_L,
        "R" => Water_R,
        "U" => Water_U,
        "D" => Water_D,
        "UD" => Water_UD,
        "LD" => Water_LD,
        "RD" => Water_RD,
        "LU" => Water_LU,
        "RU" => Water_RU,
        "LR" => Water_LR,
        "LRU" => Water_LRU,
        "LRD" => Water_LRD,
        "LUD" => Water_LUD,
        "RUD" => Water_RUD,
        "LRUD" => Water_LRUD,
        _ => "",
    };

    private string RoadSprite(string key) => key switch
    {
        "L" => Road_L,
        "R" => Road_R,
        "U" => Road_U,
        "D" => Road_D,
        "UD" => Road_UD,
        "LD" => Road_LD,
        "RD" => Road_RD,
        "LU" => Road_LU,
        "RU" => Road_RU,
        "LR" => Road_LR,
        "LRU" => Road_LRU,
        "LRD" => Road_LRD,
        "LUD" => Road_LUD,
        "RUD" => Road_RUD,
        "LRUD" => Road_LRUD,
        _ => "",
    };

    private void CleanseUpdate()
    {
        if (!IsBeCleanseNarcissusProtect || !LevelStaticManager.IsLevelPlaying)
            return;
        CleanseNarcissusProtectAnnexTimer += Time.DeltaTime;
        CleanseNarcissusProtectTimer += Time.DeltaTime;
        // The random share is drawn anew each frame, so the effect comes at some point between 4
        // and 9 seconds after the last one, with early times more likely.
        if (CleanseNarcissusProtectAnnexTimer >= 3 + Random.Range(1f, 6f))
        {
            CleanseNarcissusProtectAnnexTimer = 0;
            Instantiate(CleanseNarcissusProtectAnnex, Transform.Position);
        }
        // With the skill, outside the modes IsIZ reports, protection ends 37 to 42 seconds after
        // its timer starts from zero; otherwise it ends after 26 to 31.
        float life = TechTreeStaticManager.CleanseNarcissusSkill_1 && !Calculation.IsIZ() ? 36 : 25;
        if (CleanseNarcissusProtectTimer >= Random.Range(1f, 6f) + life)
        {
            IsBeCleanseNarcissusProtect = false;
            CleanseNarcissusProtectTimer = 0;
        }
    }

    private void TombstoneUpdate()
    {
        if (!LevelStaticManager.IsLevelPlaying)
            return;
        tombstones.Clear();
        // Most cells hold no tombstone: one look over the whole cell answers for them.
        if (GetComponentInChildren<Tombstone>(true) != null)
        {
            for (int i = 0; i < Transform.ChildCount; i++)
            {
                var t = Transform.GetChild(i).GameObject.GetComponent<Tombstone>();
                if (t != null && !t.GameObject.IsDestroyed)
                    tombstones.Add(t);
            }
        }
        // When several tombstones are children, the last in child order is kept. HasTombstone is
        // only cleared in this class, so setting it is up to whoever places the tombstone.
        if (tombstones.Count > 0)
            tombstone = tombstones[^1];
        if (tombstone == null)
            HasTombstone = false;
    }

    private void CraterUpdate()
    {
        // Runs even without a crater, because this call is also what hides the crater looks on the
        // frame after the crater has ended.
        CraterShow();
        if (!IsCrater)
            return;
        CraterTimer += Time.DeltaTime;
        if (CraterTimer >= CraterTime)
        {
            IsCrater = false;
            CraterTimer = 0;
            CraterExtraTimer = 0;
        }
    }

    private void CraterShow()
    {
        var level = LevelStaticManager.NowLevel;
        bool day = level != null && level.backgroundState is BackgroundState.Day or BackgroundState.DayPool;
        // The look changes at half of CraterTime, at 60 for the default 120. Extra time counts
        // below zero and so prolongs the first look only.
        bool first = IsCrater && CraterTimer <= CraterTime / 2;
        bool second = IsCrater && !first;
        Show(Crater_Day_1, first && day);
        Show(Crater_Night_1, first && !day);
        Show(Crater_Day_2, second && day);
        Show(Crater_Night_2, second && !day);
    }

    private void OccupantUpdate()
    {
        var list = Plants();
        hasPlantOnTheCell = list.Count > 0;
        if (currectPlant == null && list.Count > 0)
        {
            // Searching from the end makes the last occupying child win. A currectPlant already
            // set is kept, so this fills a gap and does not replace.
            for (int i = list.Count - 1; i >= 0; i--)
            {
                if (list[i].IsOccupiedCell)
                {
                    currectPlant = list[i];
                    break;
                }
            }
        }
    }

    private void StateUpdate()
    {
        switch (cellState)
        {
            case CellState.Wilt:
                if (LevelStaticManager.IsLevelPlaying)
                    WiltUpdate();
                break;
            case CellState.Wasteland:
                if (LevelStaticManager.IsLevelPlaying)
                {
                    // Wilt and Wasteland share this timer, so time gathered while wilting counts
                    // towards the first effect on wasteland.
                    WlitAnnexTimer += Time.DeltaTime;
                    if (WlitAnnexTimer >= WlitAnnexTime)
                    {
                        WlitAnnexTimer = 0;
                        Instantiate(WlitAnnex, Transform.Position);
                    }
                }
                break;
            case CellState.Pool:
                // Runs whether or not the level is playing, unlike the Wilt and Wasteland
                // branches.
                PoolUpdate();
                if (IsPoolRoad)
                    animator?.SetBool("Rise", IsPoolRoadRise);
                break;
        }
    }

    private void WiltUpdate()
    {
        WiltWorseTimer += Time.DeltaTime;
        if (WiltWorseTimer >= WiltWorseTime)
        {
            WiltWorseTimer = 0;
            Instantiate(WlitAnnex, Transform.Position);
            ShiftState(CellState.Wasteland);
            // The cell is Wasteland now and ShiftState has already hurt the plant, so the wilt
            // damage below must not run as well.
            return;
        }
        if (hasPlantOnTheCell)
        {
            WlitAnnexTimer += Time.DeltaTime;
            if (WlitAnnexTimer >= WlitAnnexTime)
            {
                WlitAnnexTimer = 0;
                Instantiate(WlitAnnex, Transform.Position);
            }
        }
        if (currectPlant == null || currectPlant.IsWlitSurvive)
            return;
        if (currectPlant.nowHP > 0)
        {
            WiltHurtTimer += Time.DeltaTime;
            if (WiltHurtTimer > 1)
            {
                WiltHurtTimer = 0;
                // About once a second the plant takes a tenth of its full health plus one: 31 for
                // a maxHP of 300. The extra point keeps the damage above zero for very small
                // plants.
                currectPlant.PlantBeHurt(currectPlant.maxHP * 0.1f + 1, null, true);
            }
        }
        else
        {
            WiltHurtTimer = 0;
            // The whole plant's root is destroyed, not just the part with the component, and the
            // field is cleared so OccupantUpdate can choose another occupant.
            Destroy(currectPlant.WholePlant ?? currectPlant.GameObject);
            currectPlant = null;
        }
    }

    private void PoolUpdate()
    {
        // Rebuilt from the children each time, so losing the lily pad exposes the occupant at
        // once. Outside Pool the flag keeps its last value.
        IsHasLilyPad = false;
        foreach (var p in Plants())
            if (p.GetComponent<LilyPad>() != null)
                IsHasLilyPad = true;
        if (!IsHasLilyPad && currectPlant != null && !currectPlant.IsWaterSurvive && !currectPlant.IsFly)
            currectPlant.KillThePlant();
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!other.CompareTag("Zombie"))
            return;
        var zombie = other.GetComponentInParent<Zombie>();
        // Zombies from neighbouring lines can overlap the collider, so only one whose line equals
        // this cell's is affected.
        if (zombie == null || zombie.ZombieOnLine != cellLine)
            return;
        if (cellState == CellState.ShiftCell)
            zombie.ShiftCell();
        else if (cellState == CellState.PhantomCell)
            zombie.PhantomCell(true);
    }

    protected override void OnTriggerExit2D(Collider2D other)
    {
        if (!other.CompareTag("Zombie") || cellState != CellState.PhantomCell)
            return;
        var zombie = other.GetComponentInParent<Zombie>();
        if (zombie == null || zombie.ZombieOnLine != cellLine)
            return;
        // The phantom effect is kept when the left neighbour is a phantom cell too, so a zombie
        // crossing a row of them leftwards loses it only on leaving the last one.
        if (LeftCell == null || LeftCell.cellState != CellState.PhantomCell)
            zombie.PhantomCell(false);
    }

    protected override void OnTriggerStay2D(Collider2D other)
    {
        if (!IsBeCleanseNarcissusProtect || !other.CompareTag("Venom"))
            return;
        var venom = other.GetComponentInParent<Venom>();
        if (venom == null)
            return;
        venom.DestroyVenom();
        // Restarting the timer makes the periodic effect in CleanseUpdate wait a full interval
        // after the one shown here.
        CleanseNarcissusProtectAnnexTimer = 0;
        Instantiate(CleanseNarcissusProtectAnnex, Transform.Position);
    }

    private static void Show(GameObject? look, bool shown) => look?.SetActive(shown);
}
