/*
 * Turns one lawn click into at most one planting by sending the touched cell through a chain of
 * rules. OnTriggerEnter2D checks the ground, SuccessPlacePlant picks one of three judgments from
 * the card's settings, and the judgment either stops there or hands the plant over through
 * PlantOnCell or Consume. Each of those two clears LevelStaticManager.IsPlantOnHand and calls the
 * card's SuccessPlant once, so a route must use exactly one of them. Finish comes last on every
 * successful route and lets go of the card, the hand and the probe. A route that stops early
 * changes none of this, so the plant stays in hand.
 */
namespace Game;

/// <summary>
/// The placement probe a card drops where the player clicks with a plant in hand: on touching a
/// cell it applies the ground rules, then the occupancy, upgrade or stacking rules, plants the
/// held plant (or merges it) and has the card pay. A probe that plants nothing is gone after 2 s.
/// </summary>
public sealed class PlacePlant : Component
{
    public const float LifeTime = 2f;

    /// <summary>What a second sun-shroom adds to the first one's growth and production clocks: enough to finish both at once.</summary>
    public const float TimerPush = 999f;

    /// <summary>
    /// Must be set by whoever creates the probe; while it is null every touch is ignored.
    /// </summary>
    public CardClick? CardClick;
    /// <summary>
    /// The root object removed along with the probe; when left null, the probe's own object is
    /// used.
    /// </summary>
    public GameObject? WholeObject;

    /// <summary>
    /// Set only by Finish. It keeps a probe that has planted from acting on another cell it touches
    /// before it is gone; a refusal leaves it false, so the probe goes on judging cells until its
    /// time runs out.
    /// </summary>
    private bool isDone;

    protected override void Start()
    {
        WholeObject ??= GameObject;
        Destroy(WholeObject, LifeTime);
    }

    /// <summary>
    /// The order of the checks matters: a crater stops even a Gravebuster or a flying plant, the
    /// Gravebuster must be handled before tombstones block everything else, and a flying plant
    /// skips both the terrain and the jar and tombstone checks.
    /// </summary>
    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (isDone || !other.CompareTag("Cell"))
            return;
        var cell = other.GetComponent<CellScript>();
        var card = CardClick;
        // A plant taken back after the click stays on the lawn a moment longer, but is no longer to be planted.
        if (cell == null || card == null || !card.IsHolding)
            return;
        // Skips every ground check below. The plain and upgrade judgments test the same flag again
        // and plant at once, but a stacking card on a planted cell still needs a matching merge
        // rule.
        if (LevelStaticManager.IsIgnoreAllLimitToPlacePlant)
        {
            SuccessPlacePlant(cell, card);
            return;
        }
        if (cell.IsCrater)
        {
            Refuse("你不能将植物种植在弹坑上");
            return;
        }
        if (card.plantType == PlantType.Gravebuster)
        {
            if (cell.HasTombstone)
                SuccessPlacePlant(cell, card);
            else
                Refuse("[墓碑吞噬者]只能种植在墓碑上");
            return;
        }
        if (card.IsFly)
        {
            SuccessPlacePlant(cell, card);
            return;
        }
        if (TerrainRefusal(cell, card) is { } text)
        {
            Refuse(text);
            return;
        }
        // Stops without a message. A tombstone cell always ends here, because TerrainRefusal
        // returns null for it whatever its ground is.
        if (HasJar(cell) || cell.HasTombstone)
            return;
        SuccessPlacePlant(cell, card);
    }

    /// <summary>
    /// Returns the text to show, or null when the terrain gives no objection.
    /// </summary>
    private static string? TerrainRefusal(CellScript cell, CardClick card)
    {
        if (cell.HasTombstone)
            return null;
        // The first matching arm decides the text. A card with IsOnlyWaterSurvive on Wasteland
        // gets the wasteland text if it lacks IsWasteLandSurvive, and the water-only text if it
        // has it. On Pool, IsCannotPlantOnWater overrides IsWaterSurvive, so such a card needs a
        // lily pad there.
        return cell.cellState switch
        {
            CellState.Wasteland when !card.IsWasteLandSurvive => "该植物无法种植在荒地上",
            CellState.Pool when (!card.IsWaterSurvive || card.IsCannotPlantOnWater) && !cell.IsHasLilyPad => "该植物无法种植在水上",
            not CellState.Pool when card.IsOnlyWaterSurvive => "该植物只能种植在水上",
            CellState.Roof when !card.IsRoofSurvive => "该植物无法种植在无土之地上",
            CellState.Mycelium when !card.IsMyceliumSurvive => "该植物无法种植在菌丝上",
            _ => null,
        };
    }

    /// <summary>True when a jar stands on the cell: no plant goes onto a jar.</summary>
    public static bool HasJar(CellScript cell) => cell.GetComponentInChildren<Jar>() != null;

    private static void Refuse(string text) => LevelStaticManager.NowLevel?.textTip?.ShowText(text);

    /// <summary>The occupancy, upgrade and stacking rules once the ground allows the plant.</summary>
    private void SuccessPlacePlant(CellScript cell, CardClick card)
    {
        // A non-empty AddPlantTypes wins over BasePlantType, so a card with both set is judged by
        // stacking only.
        var held = card.NowHandPlant!;
        if (card.AddPlantTypes.Count > 0)
            StackingJudgment(cell, card, held);
        else if (card.BasePlantType != PlantType.None)
            UpgradeJudgment(cell, card, held);
        else
            PlainJudgment(cell, card, held);
    }

    /// <summary>
    /// For cards with neither stacking kinds nor a base plant. A card with IsOccupiedCell needs the
    /// cell's occupant slot empty; the others may share the cell with an occupant, under the rule
    /// for their kind in the switch.
    /// </summary>
    private void PlainJudgment(CellScript cell, CardClick card, Plant held)
    {
        if (LevelStaticManager.IsIgnoreAllLimitToPlacePlant)
        {
            PlantAndFinish(cell, card, held);
            return;
        }
        if (card.IsOccupiedCell)
        {
            if (cell.currectPlant == null)
                PlantAndFinish(cell, card, held);
            return;
        }
        switch (held.plantType)
        {
            // Needs an occupant that has a PlantSleep and is not awake. A plant without PlantSleep
            // counts as awake and gets the same refusal, while a flying plant on the cell stops
            // the bean silently.
            case PlantType.Coffeebean:
                if (HasFlyPlantOnCell(cell))
                    return;
                if (cell.currectPlant == null)
                {
                    Refuse("该植物必须种植在沉睡的植物上");
                    return;
                }
                var sleep = cell.currectPlant.GetComponent<PlantSleep>();
                if (sleep == null || sleep.IsWakeUp)
                {
                    Refuse("该植物无法种植在苏醒的植物上");
                    return;
                }
                PlantAndFinish(cell, card, held);
                break;
            case PlantType.LilyPad:
                // One pad per cell; a second one is ignored without a message.
                if (!cell.IsHasLilyPad)
                    PlantAndFinish(cell, card, held);
                break;
            default:
                if (!HasFlyPlantOnCell(cell))
                    PlantAndFinish(cell, card, held);
                break;
        }
    }

    /// <summary>
    /// Replaces a standing plant of the card's BasePlantType with the held one; an empty cell or
    /// another kind is refused.
    /// </summary>
    private void UpgradeJudgment(CellScript cell, CardClick card, Plant held)
    {
        if (LevelStaticManager.IsIgnoreAllLimitToPlacePlant)
        {
            PlantAndFinish(cell, card, held);
            return;
        }
        // Also serves as the list of supported bases: a BasePlantType without an entry gives null
        // and the click does nothing, so a new upgrade needs its text here.
        string? refusal = card.BasePlantType switch
        {
            PlantType.FumeShroom => "[忧郁菇]需要种植在[大喷菇]上",
            PlantType.DoubleShooter => "[机枪射手]需要种植在[双重射手]上",
            PlantType.SunFlower => "[双胞向日葵]需要种植在[向日葵]上",
            _ => null,
        };
        if (refusal is null)
            return;
        var basePlant = cell.currectPlant;
        if (basePlant == null || basePlant.plantType != card.BasePlantType)
        {
            Refuse(refusal);
            return;
        }
        // Must be read before the base is destroyed, since the component goes with it. Only a
        // FumeShroom base can give true, so an upgrade from SunFlower or DoubleShooter never
        // passes on wakefulness.
        bool baseAwake = basePlant.GetComponent<FumeShroom>() is { IsWakeUp: true };
        // The base gives way at once so the cell takes the new plant as its occupant in the same step.
        DestroyImmediate(basePlant.GameObject);
        PlantOnCell(cell, card, held);
        if (baseAwake && held.GetComponent<PlantSleep>() is { } sleep)
        {
            // The flag and the animator's Sleep parameter are set together so that state and
            // picture agree.
            sleep.IsWakeUp = true;
            held.GetComponent<Animator>()?.SetBool("Sleep", false);
        }
        Finish(card);
    }

    // A stacking card onto an empty cell plants like any other; onto a planted cell it merges by
    // the first rule its two kinds and the tech tree allow, and otherwise does nothing.
    private void StackingJudgment(CellScript cell, CardClick card, Plant held)
    {
        var target = cell.currectPlant;
        if (target == null)
        {
            PlantAndFinish(cell, card, held);
            return;
        }
        // Both conditions are needed: the card must list the standing kind, and Merge must have an
        // arm for the pair. If Merge returns false nothing was consumed or paid, so Finish is not
        // called.
        if (IsSubspecies(target.plantType, card.AddPlantTypes) && Merge(cell, card, held, target))
            Finish(card);
    }

    public static bool IsSubspecies(PlantType TargetPlantType, List<PlantType> plantTypes) => plantTypes.Contains(TargetPlantType);

    /// <summary>
    /// Returns true only after the held plant has been used up or planted and the card's
    /// SuccessPlant called; the caller then has only Finish left to do.
    /// </summary>
    private static bool Merge(CellScript cell, CardClick card, Plant held, Plant target)
    {
        // False when Calculation.IsIZ() is true, which closes every arm that tests it whatever the
        // tech tree says.
        bool skills = !Calculation.IsIZ();
        // The pair reads standing plant first, held plant second, so swapping them changes who
        // survives. With MycenaChlorophos and SorrowPhantom, MycenaChlorophos remains either way:
        // standing, it consumes the held plant; held, it takes over the cell. ShiftType is then
        // called on the survivor.
        switch ((target.plantType, held.plantType))
        {
            case (PlantType.MycenaChlorophos, PlantType.SorrowPhantom):
                Consume(cell, card, held);
                target.GetComponent<MycenaChlorophos>()?.ShiftType();
                return true;
            case (PlantType.SorrowPhantom, PlantType.MycenaChlorophos):
                TakeOver(cell, card, held, target);
                held.GetComponent<MycenaChlorophos>()?.ShiftType();
                return true;
            case (PlantType.PuffShroom, PlantType.SoulDevouringMushroom):
                TakeOver(cell, card, held, target);
                held.GetComponent<SoulDevouringMushroom>()?.ProducePhantomCell();
                return true;
            case (PlantType.SoulDevouringMushroom, PlantType.PuffShroom):
                Consume(cell, card, held);
                target.GetComponent<SoulDevouringMushroom>()?.ProducePhantomCell();
                return true;
            case (PlantType.PeaShooter or PlantType.Wallnut or PlantType.Chomper or PlantType.AloeGunner or PlantType.DoomShroom, PlantType.SpramlersShroom)
                when TechTreeStaticManager.SpramlersShroomSkill_2 && skills:
                TakeOver(cell, card, held, target);
                // Passes the kind of the plant just replaced, so the new occupant's skill depends
                // on what stood there.
                held.GetComponent<SpramlersShroom>()?.GetSkill_2_TargetZombie(target.plantType);
                return true;
            case (PlantType.SunShroom, PlantType.PuffShroom) when TechTreeStaticManager.SunShroomSkill_1 && skills:
                Consume(cell, card, held);
                target.GetComponent<SunShroom>()?.AddExtraProduceSunNumber();
                return true;
            case (PlantType.SunShroom, PlantType.SunShroom) when TechTreeStaticManager.SunShroomSkill_2:
                Consume(cell, card, held);
                if (target.GetComponent<SunShroom>() is { } sunShroom)
                {
                    sunShroom.GorwTimer += TimerPush;
                    sunShroom.ProduceSunTimer += TimerPush;
                }
                return true;
            case (PlantType.UndeadBlossom, PlantType.UndeadBlossom) when TechTreeStaticManager.UndeadBlossomSkill_3 && skills:
                Consume(cell, card, held);
                target.GetComponent<UndeadBlossom>()?.Skill_3_Up();
                return true;
            case (PlantType.HypnoShroom, PlantType.PuffShroom) when TechTreeStaticManager.HypnoShroomSkill_3 && skills:
                Consume(cell, card, held);
                target.GetComponent<HypnoShroom>()?.HypnoNumberUp();
                return true;
            case (PlantType.HypnoShroom, PlantType.HypnoShroom) when TechTreeStaticManager.HypnoShroomSkill_4 && skills:
                Consume(cell, card, held);
                target.GetComponent<HypnoShroom>()?.Skill_4_Plant();
                return true;
            case (PlantType.ShiftNut, PlantType.ShiftNut) when TechTreeStaticManager.ShiftNutSkill_5 && skills:
                Consume(cell, card, held);
                target.GetComponent<ShiftNut>()?.Skill_5_Plant();
                return true;
            case (PlantType.FumeShroom, PlantType.PuffShroom) when TechTreeStaticManager.FumeShroomSkill_3 && skills:
                Consume(cell, card, held);
                target.GetComponent<FumeShroom>()?.Skill_3_Plant();
                return true;
            default:
                return false;
        }
    }

    /// <summary>The held plant is used up on the plant that stays.</summary>
    private static void Consume(CellScript cell, CardClick card, Plant held)
    {
        // Removes the whole plant object when there is one, so that no parent is left behind when
        // the Plant component sits on a child.
        Destroy(held.WholePlant != null ? held.WholePlant : held.GameObject);
        LevelStaticManager.IsPlantOnHand = false;
        card.SuccessPlant();
        cell.PlayPlantAudio();
    }

    /// <summary>The held plant takes the cell at once; the plant it replaces is gone a moment later.</summary>
    private static void TakeOver(CellScript cell, CardClick card, Plant held, Plant target)
    {
        // The old plant is told to go before the new one is placed, and PlantOnCell does the
        // payment, so Consume must not be called as well.
        target.DeleteThePlant();
        PlantOnCell(cell, card, held);
    }

    /// <summary>True when a flying plant stands among the cell's descendants.</summary>
    public static bool HasFlyPlantOnCell(CellScript cell)
    {
        foreach (var plant in cell.GetComponentsInChildren<Plant>())
        {
            if (plant.IsFly)
                return true;
        }
        return false;
    }

    private void PlantAndFinish(CellScript cell, CardClick card, Plant held)
    {
        PlantOnCell(cell, card, held);
        Finish(card);
    }

    private static void PlantOnCell(CellScript cell, CardClick card, Plant held)
    {
        cell.PlantPlant(held, false, true);
        LevelStaticManager.IsPlantOnHand = false;
        card.SuccessPlant();
    }

    /// <summary>
    /// Must follow PlantOnCell or Consume, so that SuccessPlant has run before the card's
    /// NowHandPlant is cleared here.
    /// </summary>
    private void Finish(CardClick card)
    {
        isDone = true;
        card.NowHandPlant = null;
        LevelStaticManager.cardClick = null;
        Destroy(WholeObject ?? GameObject);
    }
}
