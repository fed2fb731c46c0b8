/*
 * Carries out the second half of the glove's work, on the plant that GlovelClickJudgment stored in
 * the shared Glovel. OnTriggerEnter2D drops cells and gloves that cannot take part, then chooses
 * between Move and Merge by the cell's occupant and the plant's own flags. Move relocates the
 * plant, while Merge checks the pair and lets ApplyMerge settle which of the two survives. Finish
 * is called on the glove only after a move or merge went through, so a refused cell leaves the
 * choice standing.
 */
namespace Game;

/// <summary>
/// The glove's place probe: on the cell under the click it moves the chosen plant there when the
/// ground takes it, or merges it with a fitting plant standing there. It lives for one click only.
/// </summary>
public sealed class GlovelPlacePlant : Component
{
    public const float LifeTime = 0.05f;

    public Glovel? glovel;

    /// <summary>The time the glove was taken in hand that this probe was made in.</summary>
    public int PickUp;

    protected override void Start() => StartCoroutine(Calculation.Delay(LifeTime, () => Destroy(GameObject)));

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        // A jar's cell takes no plant, from a card or from the glove.
        if (!other.CompareTag("Cell") || other.GetComponent<CellScript>() is not { } cell || cell.IsCrater || PlacePlant.HasJar(cell))
            return;
        var target = glovel?.TargetPlant;
        if (glovel == null || !glovel.IsStillHeld(PickUp) || !glovel.HadTargetPlant || target == null || target.plantType == PlantType.Gravebuster)
            return;
        var standing = cell.currectPlant;
        if (standing == null)
        {
            // A tombstone keeps out all but flyers, and a flyer still has to pass the ground check
            // below.
            if (cell.HasTombstone && !target.IsFly)
                return;
            if (IsEmptyGroundFit(cell.cellState, target))
                Move(cell, target);
            return;
        }
        // On a planted cell, a plant with IsOccupiedCell can only merge. A flyer moves in without
        // a ground check unless another flyer is there, and any other plant shares the cell if the
        // ground fits and tries a merge if it does not.
        if (target.IsOccupiedCell)
            Merge(cell, target, standing);
        else if (target.IsFly)
        {
            if (IsCellHasFlyPlant(cell))
                Merge(cell, target, standing);
            else
                Move(cell, target);
        }
        else if (IsPlantedGroundFit(cell.cellState, target))
            Move(cell, target);
        else
            Merge(cell, target, standing);
    }

    /// <summary>
    /// IsOnlyWaterSurvive overrules the other flags: a plant that has it along with IsRoofSurvive
    /// is refused on Roof but taken on Pool.
    /// </summary>
    private static bool IsEmptyGroundFit(CellState ground, Plant plant) => ground switch
    {
        CellState.Grass or CellState.Wilt or CellState.PhantomCell or CellState.ShiftCell => !plant.IsOnlyWaterSurvive,
        CellState.Wasteland => plant.IsWasteLandSurvive && !plant.IsOnlyWaterSurvive,
        CellState.Pool => plant.IsWaterSurvive || plant.IsOnlyWaterSurvive,
        CellState.Roof => plant.IsRoofSurvive && !plant.IsOnlyWaterSurvive,
        _ => false,
    };

    /// <summary>
    /// Differs from the empty-cell rule only on Mycelium, which refuses every plant while empty.
    /// </summary>
    private static bool IsPlantedGroundFit(CellState ground, Plant plant) => ground switch
    {
        CellState.Mycelium => plant.IsMyceliumSurvive && !plant.IsOnlyWaterSurvive,
        _ => IsEmptyGroundFit(ground, plant),
    };

    private void Move(CellScript cell, Plant target)
    {
        target.ShiftCell(cell);
        glovel!.Finish();
    }

    private void Merge(CellScript cell, Plant target, Plant standing)
    {
        // ApplyMerge stands last because it destroys plants, so the other checks must pass first.
        // Comparing ThisNumber keeps a plant from merging with itself: a SunShroom put back on its
        // own cell could otherwise match the SunShroom pair and be used up.
        if (target.AddPlantTypes.Count == 0 || standing.ThisNumber == target.ThisNumber
            || !IsSubspecies(standing.plantType, target.AddPlantTypes) || !ApplyMerge(cell, target, standing))
            return;
        glovel!.Finish();
    }

    public static bool IsSubspecies(PlantType plantType, List<PlantType> plantTypes) => plantTypes.Contains(plantType);

    /// <summary>True when an active flying plant stands among the cell's descendants.</summary>
    public static bool IsCellHasFlyPlant(CellScript cell) => PlacePlant.HasFlyPlantOnCell(cell);

    /// <summary>
    /// The pair is matched as chosen kind, then standing kind, so a merge that works both ways
    /// needs two cases. MycenaChlorophos, SoulDevouringMushroom and SpramlersShroom survive their
    /// merges and move into the cell when they are the chosen one; in the other pairs the standing
    /// plant survives and gets the effect.
    /// </summary>
    private static bool ApplyMerge(CellScript cell, Plant target, Plant standing)
    {
        bool skills = !Calculation.IsIZ();
        switch ((target.plantType, standing.plantType))
        {
            case (PlantType.MycenaChlorophos, PlantType.SorrowPhantom):
                // The standing plant goes first, so its cell is already free when the chosen one
                // shifts in.
                DestroyAtOnce(standing);
                target.ShiftCell(cell);
                target.GetComponent<MycenaChlorophos>()?.ShiftType();
                return true;
            case (PlantType.SorrowPhantom, PlantType.MycenaChlorophos):
                DestroyAtOnce(target);
                standing.GetComponent<MycenaChlorophos>()?.ShiftType();
                return true;
            case (PlantType.SoulDevouringMushroom, PlantType.PuffShroom):
                standing.DeleteThePlant();
                target.ShiftCell(cell);
                target.GetComponent<SoulDevouringMushroom>()?.ProducePhantomCell();
                return true;
            case (PlantType.PuffShroom, PlantType.SoulDevouringMushroom):
                target.DeleteThePlant();
                standing.GetComponent<SoulDevouringMushroom>()?.ProducePhantomCell();
                return true;
            case (PlantType.SpramlersShroom, PlantType.PeaShooter or PlantType.Wallnut or PlantType.DoomShroom or PlantType.AloeGunner or PlantType.Chomper)
                when TechTreeStaticManager.SpramlersShroomSkill_2 && skills:
                standing.DeleteThePlant();
                target.ShiftCell(cell);
                // The kind is read after the deletion, so DeleteThePlant has to leave plantType
                // unchanged.
                target.GetComponent<SpramlersShroom>()?.GetSkill_2_TargetZombie(standing.plantType);
                return true;
            case (PlantType.PuffShroom, PlantType.SunShroom) when TechTreeStaticManager.SunShroomSkill_1 && skills:
                DestroyAtOnce(target);
                standing.GetComponent<SunShroom>()?.AddExtraProduceSunNumber();
                return true;
            case (PlantType.SunShroom, PlantType.SunShroom) when TechTreeStaticManager.SunShroomSkill_2 && skills:
                DestroyAtOnce(target);
                if (standing.GetComponent<SunShroom>() is { } sunShroom)
                {
                    // Both timers get the same push, and nothing is carried over from the used-up
                    // plant's own timers.
                    sunShroom.GorwTimer += PlacePlant.TimerPush;
                    sunShroom.ProduceSunTimer += PlacePlant.TimerPush;
                }
                return true;
            case (PlantType.UndeadBlossom, PlantType.UndeadBlossom) when TechTreeStaticManager.UndeadBlossomSkill_3 && skills:
                DestroyAtOnce(target);
                standing.GetComponent<UndeadBlossom>()?.Skill_3_Up();
                return true;
            case (PlantType.PuffShroom, PlantType.HypnoShroom) when TechTreeStaticManager.HypnoShroomSkill_3 && skills:
                DestroyAtOnce(target);
                standing.GetComponent<HypnoShroom>()?.HypnoNumberUp();
                return true;
            case (PlantType.HypnoShroom, PlantType.HypnoShroom) when TechTreeStaticManager.HypnoShroomSkill_4 && skills:
                DestroyAtOnce(target);
                standing.GetComponent<HypnoShroom>()?.HypnoNumberUp();
                return true;
            case (PlantType.ShiftNut, PlantType.ShiftNut) when TechTreeStaticManager.ShiftNutSkill_5 && skills:
                DestroyAtOnce(target);
                standing.GetComponent<ShiftNut>()?.Skill_5_Plant();
                return true;
            case (PlantType.PuffShroom, PlantType.FumeShroom) when TechTreeStaticManager.FumeShroomSkill_3 && skills:
                DestroyAtOnce(target);
                standing.GetComponent<FumeShroom>()?.Skill_3_Plant();
                return true;
            default:
                // A pair whose skill is off lands here too: a PuffShroom on a SunShroom without
                // SunShroomSkill_1 gives false with neither plant touched.
                return false;
        }
    }

    /// <summary>A plant used up by a merge: its cell is freed first, so the lawn never keeps a gone plant as a cell's occupant.</summary>
    private static void DestroyAtOnce(Plant plant)
    {
        plant.InitOnCell();
        // WholePlant, where set, is destroyed in place of the plant's own object. DestroyImmediate
        // acts before the next statement instead of at the end of the frame, so the rest of the
        // merge runs with the plant already gone.
        DestroyImmediate(plant.WholePlant != null ? plant.WholePlant : plant.GameObject);
    }
}
