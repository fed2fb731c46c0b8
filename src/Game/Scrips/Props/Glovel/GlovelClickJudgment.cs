/*
 * Turns the glove's first touch into a chosen plant and shows what that plant can merge with.
 * OnTriggerEnter2D writes the choice into the shared Glovel, ProduceSubspeciesMoveTips picks the
 * merge rules by the plant's kind, and Tips passes each rule on to the glove and the level's
 * cards. The rules pair kinds under the same skill flags as ApplyMerge in GlovelPlacePlant, so a
 * pair changed in one place needs the same change in the other. Whoever makes the probe has to set
 * glovel and PickUp before the first touch, since a touch without a held glove does nothing.
 */
namespace Game;

/// <summary>
/// The glove's choose probe: the first plant it touches within 0.05 s becomes the glove's plant,
/// gets a marker, and the cards of its merge partners mark where it could merge.
/// </summary>
public sealed class GlovelClickJudgment : Component
{
    public const float LifeTime = 0.05f;
    public const float LifeTimeAfterChoice = 0.02f;

    public string GlovelAnnex = "";
    public Glovel? glovel;

    /// <summary>The time the glove was taken in hand that this probe was made in.</summary>
    public int PickUp;

    protected override void Start() => StartCoroutine(Calculation.Delay(LifeTime, () => Destroy(GameObject)));

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (glovel == null || !glovel.IsStillHeld(PickUp) || glovel.HadTargetPlant || !other.CompareTag("Plant"))
            return;
        var plant = other.GetComponent<Plant>();
        // A gravebuster is refused before HadTargetPlant is set, so the probe can still choose
        // another plant it touches.
        if (plant == null || plant.plantType == PlantType.Gravebuster)
            return;
        glovel.TargetPlant = plant;
        glovel.HadTargetPlant = true;
        ProduceSubspeciesMoveTips();
        var marker = Instantiate(GlovelAnnex, other.Transform.Position);
        // The marker needs its plant at once, because GlovelTips.Update removes the annex while
        // TargetPlant is null.
        if (marker?.GetComponent<GlovelTips>() is { } tips)
            tips.TargetPlant = plant;
        glovel.annex = marker?.GetComponent<Annex>();
        // This timer can only shorten the life set in Start, as the earlier one wins: a plant
        // touched at 0.01 s ends the probe at about 0.03 s, but one touched at 0.04 s ends it at
        // about 0.05 s, not 0.06 s.
        StartCoroutine(Calculation.Delay(LifeTimeAfterChoice, () => Destroy(GameObject)));
    }

    /// <summary>Asks the partner kinds' cards to mark the plants the chosen one could merge with.</summary>
    public void ProduceSubspeciesMoveTips()
    {
        var plant = glovel?.TargetPlant;
        if (plant == null)
            return;
        // In IZ the skill merges are off, which leaves the pairs without a flag: MycenaChlorophos
        // with SorrowPhantom, and SoulDevouringMushroom with PuffShroom.
        bool skills = !Calculation.IsIZ();
        int self = plant.ThisNumber;
        switch (plant.plantType)
        {
            case PlantType.MycenaChlorophos when HasTargetPlantTypeOnLevel(PlantType.SorrowPhantom):
                Tips(PlantType.SorrowPhantom, PlantType.MycenaChlorophos, -1);
                break;
            case PlantType.SorrowPhantom when HasTargetPlantTypeOnLevel(PlantType.MycenaChlorophos):
                Tips(PlantType.MycenaChlorophos, PlantType.SorrowPhantom, -1);
                break;
            case PlantType.SoulDevouringMushroom when HasTargetPlantTypeOnLevel(PlantType.PuffShroom):
                Tips(PlantType.PuffShroom, PlantType.SoulDevouringMushroom, -1);
                break;
            case PlantType.SpramlersShroom when TechTreeStaticManager.SpramlersShroomSkill_2 && skills:
                // Each partner found overwrites SubspeciesPlantType, so the last in this order
                // stays: with a Wallnut and a Chomper on the level it ends as Chomper.
                foreach (var partner in new[] { PlantType.PeaShooter, PlantType.Wallnut, PlantType.Chomper, PlantType.AloeGunner, PlantType.DoomShroom })
                {
                    if (HasTargetPlantTypeOnLevel(partner))
                        Tips(partner, PlantType.SpramlersShroom, -1);
                }
                break;
            case PlantType.SunShroom when TechTreeStaticManager.SunShroomSkill_2 && skills && HasTargetPlantTypeOnLevel(PlantType.SunShroom):
                Tips(PlantType.SunShroom, PlantType.SunShroom, self);
                break;
            case PlantType.UndeadBlossom when TechTreeStaticManager.UndeadBlossomSkill_3 && skills && HasTargetPlantTypeOnLevel(PlantType.UndeadBlossom):
                Tips(PlantType.UndeadBlossom, PlantType.UndeadBlossom, self);
                break;
            case PlantType.HypnoShroom when TechTreeStaticManager.HypnoShroomSkill_4 && skills && HasTargetPlantTypeOnLevel(PlantType.HypnoShroom):
                Tips(PlantType.HypnoShroom, PlantType.HypnoShroom, self);
                break;
            case PlantType.ShiftNut when TechTreeStaticManager.ShiftNutSkill_5 && skills && HasTargetPlantTypeOnLevel(PlantType.ShiftNut):
                Tips(PlantType.ShiftNut, PlantType.ShiftNut, self);
                break;
            case PlantType.PuffShroom:
                PuffShroomTips(skills, self);
                break;
        }
    }

    // The puff-shroom has the most partners; a later rule's kind is the one the glove clears.
    private void PuffShroomTips(bool skills, int self)
    {
        if (HasTargetPlantTypeOnLevel(PlantType.SoulDevouringMushroom))
            Tips(PlantType.SoulDevouringMushroom, PlantType.PuffShroom, -1);
        if (TechTreeStaticManager.SunShroomSkill_1 && skills && HasTargetPlantTypeOnLevel(PlantType.SunShroom))
            Tips(PlantType.SunShroom, PlantType.PuffShroom, -1);
        if (TechTreeStaticManager.HypnoShroomSkill_3 && skills && HasTargetPlantTypeOnLevel(PlantType.HypnoShroom))
            Tips(PlantType.HypnoShroom, PlantType.PuffShroom, self);
        if (TechTreeStaticManager.FumeShroomSkill_3 && skills && HasTargetPlantTypeOnLevel(PlantType.FumeShroom))
            Tips(PlantType.FumeShroom, PlantType.PuffShroom, self);
    }

    /// <summary>
    /// The cards asked are those of the chosen plant's own kind, passed as cardKind, while
    /// subspecies is the partner's kind: a chosen PuffShroom with a FumeShroom on the level stores
    /// FumeShroom in the glove and calls the PuffShroom cards. Inactive cards are asked too.
    /// </summary>
    private void Tips(PlantType subspecies, PlantType cardKind, int ignore)
    {
        if (glovel == null || LevelStaticManager.NowLevel is not { } level)
            return;
        glovel.SubspeciesPlantType = subspecies;
        foreach (var card in level.GetComponentsInChildren<CardClick>(true))
        {
            if (card.plantType == cardKind)
                card.DemandTips(ignore);
        }
    }

    /// <summary>True when an active plant of the kind stands under the level; the chosen plant counts.</summary>
    public static bool HasTargetPlantTypeOnLevel(PlantType plantType)
    {
        if (LevelStaticManager.NowLevel is not { } level)
            return false;
        foreach (var plant in level.GetComponentsInChildren<Plant>())
        {
            if (plant.plantType == plantType)
                return true;
        }
        return false;
    }
}
