/*
 * Plays each stacking pair through the real card and cell clicks, and checks the hand, the sun,
 * the card's cooling, the merge's effect and which plant is left. Merges supplies the pairs, and
 * SetSkill turns on the tech tree flag a pair depends on. Those flags are static and outlive a
 * level, so they are reset before and after every case. Two further tests cover a merge whose
 * skill is off and a stacking card dropped on an empty cell.
 */
using Game.Tests.Zombies;

namespace Game.Tests.Cards;

/// <summary>
/// Stacking cards dropped onto a planted cell: each merge of two kinds either uses the held plant
/// up on the plant that stays or lets it take the cell, pays once, and calls its kind's merge; a
/// merge whose skill is missing does nothing at all.
/// </summary>
public sealed class StackingTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance for every theory row, so this reset and the one in Dispose
    /// surround each case, even when an assertion fails.
    /// </summary>
    public StackingTests() => BattleLawn.ResetSkills();

    public void Dispose()
    {
        BattleLawn.ResetSkills();
        CardLevel.NewGameUnlocks();
    }

    /// <summary>
    /// Skill is null when the merge needs none. HeldTakesTheCell says which of the two plants must
    /// survive. Done receives the plant from the cell first and the held plant second.
    /// </summary>
    public sealed record Merge(PlantType OnCell, PlantType Held, string? Skill, bool HeldTakesTheCell, Func<Plant, Plant, bool> Done);

    /// <summary>
    /// The soul mushroom rows recognise their merge by an animator flag on the plant that survives.
    /// </summary>
    private static bool Bool(Plant plant, string name) => plant.GetComponent<Animator>()!.GetBool(name);

    /// <summary>
    /// In a label, "X takes Y" means X stands on the cell and uses up the held Y, while "X replaces
    /// Y" means X is held and ends up owning the cell. Each check looks only at the survivor and
    /// ignores the other argument.
    /// </summary>
    public static TheoryData<string, Merge> Merges => new()
    {
        { "mycena takes the phantom", new(PlantType.MycenaChlorophos, PlantType.SorrowPhantom, null, false,
            (stays, _) => stays.GetComponent<MycenaChlorophos>()!.CurrentMycenaChlorophosType == MycenaChlorophosType.ImPhantom) },
        { "mycena replaces the phantom", new(PlantType.SorrowPhantom, PlantType.MycenaChlorophos, null, true,
            (_, held) => held.GetComponent<MycenaChlorophos>()!.CurrentMycenaChlorophosType == MycenaChlorophosType.ImPhantom) },
        { "soul mushroom replaces a puff", new(PlantType.PuffShroom, PlantType.SoulDevouringMushroom, null, true,
            (_, held) => Bool(held, "ProducePhantomCell")) },
        { "soul mushroom takes a puff", new(PlantType.SoulDevouringMushroom, PlantType.PuffShroom, null, false,
            (stays, _) => Bool(stays, "ProducePhantomCell")) },
        { "spramlers replaces a pea shooter", new(PlantType.PeaShooter, PlantType.SpramlersShroom, nameof(TechTreeStaticManager.SpramlersShroomSkill_2), true,
            (_, held) => held.GetComponent<SpramlersShroom>()!.Skill_2_TargetZombie == nameof(ZombieType.PeaShooterZombie)) },
        { "spramlers replaces a wall-nut", new(PlantType.Wallnut, PlantType.SpramlersShroom, nameof(TechTreeStaticManager.SpramlersShroomSkill_2), true,
            (_, held) => held.GetComponent<SpramlersShroom>()!.Skill_2_TargetZombie == nameof(ZombieType.NutZombie)) },
        { "sun-shroom takes a puff", new(PlantType.SunShroom, PlantType.PuffShroom, nameof(TechTreeStaticManager.SunShroomSkill_1), false,
            (stays, _) => stays.GetComponent<SunShroom>()!.ExtraProduceSunNumber == 1) },
        { "sun-shroom takes a sun-shroom", new(PlantType.SunShroom, PlantType.SunShroom, nameof(TechTreeStaticManager.SunShroomSkill_2), false,
            (stays, _) => stays.GetComponent<SunShroom>() is { GorwTimer: >= PlacePlant.TimerPush, ProduceSunTimer: >= PlacePlant.TimerPush }) },
        { "blossom takes a blossom", new(PlantType.UndeadBlossom, PlantType.UndeadBlossom, nameof(TechTreeStaticManager.UndeadBlossomSkill_3), false,
            (stays, _) => stays.GetComponent<UndeadBlossom>()!.Skill_3_StackingTime == 1) },
        { "hypno-shroom takes a puff", new(PlantType.HypnoShroom, PlantType.PuffShroom, nameof(TechTreeStaticManager.HypnoShroomSkill_3), false,
            (stays, _) => stays.GetComponent<HypnoShroom>()!.HypnoNumber == 1) },
        { "shift-nut takes a shift-nut", new(PlantType.ShiftNut, PlantType.ShiftNut, nameof(TechTreeStaticManager.ShiftNutSkill_5), false,
            (stays, _) => stays.GetComponent<ShiftNut>()!.IsBoss) },
        { "fume-shroom takes a puff", new(PlantType.FumeShroom, PlantType.PuffShroom, nameof(TechTreeStaticManager.FumeShroomSkill_3), false,
            (stays, _) => stays.GetComponent<FumeShroom>()!.PuffShrooms == 1) },
    };

    private static void SetSkill(string? skill, bool on)
    {
        // The field is static, hence the null target. GetField(name) finds public fields only, so
        // a flag that stops being public would throw here rather than be skipped.
        if (skill != null)
            typeof(TechTreeStaticManager).GetField(skill)!.SetValue(null, on);
    }

    [Theory]
    [MemberData(nameof(Merges))]
    public void AStackingCardMergesOntoItsPartnerAndPaysOnce(string name, Merge merge)
    {
        Assert.NotEmpty(name);
        SetSkill(merge.Skill, true);
        using var level = new CardLevel(NowDifficulty.Easy, null, merge.Held);
        level.StartReady(1000, merge.Held);
        var cell = level.Cell(CellLine.Third, CellColumn.Four);
        // Planting straight into the cell costs no sun and needs no card, so the balance checked
        // below reflects the held card alone.
        var stays = cell.PlantPlant(CardBankContent.PlantTemplate(merge.OnCell), false)!;
        level.Host.RunFrames(2);

        level.ClickCard(merge.Held);
        // The held plant has to be captured before the cell is clicked, because the merge empties
        // the hand.
        var held = level.Card(merge.Held).NowHandPlant!;
        level.ClickCell(cell);
        level.Host.RunFrames(2);

        Assert.False(LevelStaticManager.IsPlantOnHand);
        Assert.Equal(1000 - CardClick.GetTargetPlantTypeNeedSunPoint(merge.Held), CardLevel.Sun);
        Assert.Equal(CardState.Cooling, level.Card(merge.Held).cardState);
        // The effect is read two frames after the click, ahead of the wait that gives the losing
        // plant time to be removed.
        Assert.True(merge.Done(stays, held), name + ": the merge did not take effect");
        level.Host.RunSeconds(0.2f);
        if (merge.HeldTakesTheCell)
        {
            Assert.Same(held, cell.currectPlant);
            Assert.True(stays == null, "the replaced plant is removed");
        }
        else
        {
            // Compared by reference, because in rows such as sun-shroom on sun-shroom the kind
            // alone could not tell which plant stayed.
            Assert.Same(stays, cell.currectPlant);
            Assert.True(held == null, "the held plant is used up");
        }
    }

    /// <summary>
    /// The rows cover a plant that would take the held one, a pair of the same kind, and a held
    /// plant that would replace the one on the cell. No skill is switched on here, so the test
    /// relies on the reset in the constructor.
    /// </summary>
    [Theory]
    [InlineData(PlantType.HypnoShroom, PlantType.PuffShroom)]
    [InlineData(PlantType.SunShroom, PlantType.SunShroom)]
    [InlineData(PlantType.PeaShooter, PlantType.SpramlersShroom)]
    public void WithoutItsSkillAMergeDoesNothingAndThePlantStaysInHand(PlantType onCell, PlantType heldKind)
    {
        using var level = new CardLevel(NowDifficulty.Easy, null, heldKind);
        level.StartReady(1000, heldKind);
        var cell = level.Cell(CellLine.Third, CellColumn.Four);
        var stays = cell.PlantPlant(CardBankContent.PlantTemplate(onCell), false)!;
        level.Host.RunFrames(2);

        level.ClickCard(heldKind);
        level.ClickCell(cell);
        // This is longer than the whole wait in the merge test, so a merge that came late would
        // still be noticed.
        level.Host.RunSeconds(0.3f);

        Assert.True(LevelStaticManager.IsPlantOnHand);
        Assert.Equal(1000, CardLevel.Sun);
        Assert.Same(stays, cell.currectPlant);
    }

    /// <summary>
    /// With no partner on the cell, the card must fall through to ordinary planting and charge its
    /// normal cost once.
    /// </summary>
    [Fact]
    public void AStackingCardOnAnEmptyCellPlantsLikeAnyOther()
    {
        using var level = new CardLevel(NowDifficulty.Easy, null, PlantType.PuffShroom);
        level.StartReady(1000, PlantType.PuffShroom);
        var cell = level.Cell(CellLine.Second, CellColumn.Two);
        var plant = level.Plant(PlantType.PuffShroom, cell);
        Assert.Equal(PlantType.PuffShroom, plant!.plantType);
        Assert.Equal(1000 - CardClick.GetTargetPlantTypeNeedSunPoint(PlantType.PuffShroom), CardLevel.Sun);
    }
}
