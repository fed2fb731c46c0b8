/*
 * Holds the saved tech-tree state as plain public fields, with no methods of its own. The point
 * counters and level awards have static counterparts of the same names in SciencePoint, which does
 * the arithmetic on them, and the plant flags set by shop purchases have theirs in
 * TechTreeStaticManager. The Range attributes only declare bounds: assigning a field does not
 * check them. Field initialisers give a new object its starting state: two usable plants, no
 * skills, zero points and two empty purchase lists.
 */
using System.ComponentModel.DataAnnotations;

namespace Game;

/// <summary>The tech-tree file: science points, plant unlocks, skill branches, chosen skills and each adventure level's award.</summary>
public sealed class TechTreeDate
{
    /// <summary>
    /// SciencePoint recounts this as the sum of the 24 level awards below, so with each award
    /// within 0 to 5 a recount gives at most 24 x 5 = 120. The developer key can raise the static
    /// counter far past that until the next recount.
    /// </summary>
    [Range(0, int.MaxValue)]
    public int TotalSciencePoint;

    // The balance goes below zero when points lent by the developer key are spent.
    public int NowSciencePoint;

    /// <summary>
    /// The recount subtracts this from the total and leaves it unchanged: a total of 30 with 12
    /// used gives a balance of 18. The balance is derived again on each recount, so a wrong value
    /// here carries into it.
    /// </summary>
    [Range(0, int.MaxValue)]
    public int HasUsedSciencePoint;

    /// <summary>
    /// The recount in SciencePoint neither reads nor changes this, so it has no effect on the
    /// balance there.
    /// </summary>
    [Range(0, int.MaxValue)]
    public int ResetTimes;

    /// <summary>
    /// This flag and the next start true, so a new object already has two plants to use; the flags
    /// after them rely on the default of false.
    /// </summary>
    public bool IsSunFlowerCanUse = true;
    public bool IsPeaShooterCanUse = true;
    public bool IsPotatoMineCanUse;
    public bool IsWallnutCanUse;
    public bool IsTallnutCanUse;
    public bool IsChomperCanUse;
    public bool IsCleanseNarcissusCanUse;
    public bool IsDoubleShooterCanUse;
    public bool IsTorchwoodCanUse;
    public bool IsCherryBombCanUse;
    /// <summary>
    /// One of three flags here that a shop purchase sets, with IsGatlingPeaCanUse and
    /// IsGloomShroomCanUse. GoodTable.Own turns on the static flag of the same name, and the good's
    /// IsPlantCard makes BuyGoods call SaveTechTreeData instead of SavePropDate.
    /// </summary>
    public bool IsTwinsSunFlowerCanUse;
    public bool IsCabbagepultCanUse;
    public bool IsMelonpultCanUse;
    public bool IsWinterMeloCanUse;
    public bool IsCornpultCanUse;
    public bool IsGatlingPeaCanUse;
    public bool IsFireShooterCanUse;
    public bool IsBombWallnutCanUse;
    public bool IsMirabilisJalapaCanUse;
    public bool IsSnowPeaCanUse;
    public bool IsPlanternCanUse;
    public bool IsSunShroomCanUse;
    public bool IsPotatoSapperCanUse;
    public bool IsNewBornFlowerCanUse;
    public bool IsTumbleweedCanUse;
    public bool IsCactusCanUse;
    public bool IsAloeGunnerCanUse;
    public bool IsEmberFlowersCanUse;
    public bool IsCorrodeDecomposerCanUse;
    public bool IsPseudoStoneLotusPultCanUse;
    public bool IsElderBambooCanUse;
    public bool IsPuffShroomCanUse;
    public bool IsSoulDevouringMushroomCanUse;
    public bool IsGravebusterCanUse;
    public bool IsSorrowPhantomCanUse;
    public bool IsHypnoShroomCanUse;
    public bool IsDoomShroomCanUse;
    public bool IsIceShroomCanUse;
    public bool IsWeirdColdCanUse;
    public bool IsFumeShroomCanUse;
    public bool IsGloomShroomCanUse;
    public bool IsEquinoxFlowerCanUse;
    public bool IsRedDemonEquinoxFlowerCanUse;
    public bool IsGhostPumpkinCanUse;
    public bool IsCoffeebeanCanUse;
    public bool IsUndeadBlossomCanUse;
    public bool IsMycenaChlorophosCanUse;
    public bool IsSpramlersShroomCanUse;
    public bool IsMagnetshroomCanUse;
    public bool IsGhostLanternCanUse;
    public bool IsShiftNutCanUse;
    public bool IsLilyPadCanUse;
    /// <summary>
    /// One flag per plant, separate from its CanUse flag. The names do not always match exactly:
    /// IsSunFlowerCanUse has a capital F where SunflowerSkill has none, so code that builds one
    /// name from the other must allow for it.
    /// </summary>
    public bool SunflowerSkill;
    public bool PeaShooterSkill;
    public bool PotatoMineSkill;
    public bool WallnutSkill;
    public bool TallnutSkill;
    public bool ChomperSkill;
    public bool CleanseNarcissusSkill;
    public bool DoubleShooterSkill;
    public bool TorchwoodSkill;
    public bool CherryBombSkill;
    public bool TwinsSunFlowerSkill;
    public bool CabbagepultSkill;
    public bool MelonpultSkill;
    public bool WinterMeloSkill;
    public bool CornpultSkill;
    public bool GatlingPeaSkill;
    public bool FireShooterSkill;
    public bool BombWallnutSkill;
    public bool MirabilisJalapaSkill;
    public bool SnowPeaSkill;
    public bool PlanternSkill;
    public bool SunShroomSkill;
    public bool PotatoSapperSkill;
    public bool NewBornFlowerSkill;
    /// <summary>
    /// From here the order differs from that of the CanUse flags, where Tumbleweed follows
    /// NewBornFlower; pair the two sets by name, not by position.
    /// </summary>
    public bool PuffShroomSkill;
    public bool SoulDevouringMushroomSkill;
    public bool GravebusterSkill;
    public bool SorrowPhantomSkill;
    public bool HypnoShroomSkill;
    public bool DoomShroomSkill;
    public bool EmberFlowersSkill;
    public bool PseudoStoneLotusPultSkill;
    public bool TumbleweedSkill;
    public bool CactusSkill;
    public bool CorrodeDecomposerSkill;
    public bool AloeGunnerSkill;
    public bool ElderBambooSkill;
    public bool IceShroomSkill;
    public bool WeirdColdSkill;
    public bool FumeShroomSkill;
    public bool GloomShroomSkill;
    public bool EquinoxFlowerSkill;
    public bool RedDemonEquinoxFlowerSkill;
    public bool GhostPumpkinSkill;
    public bool CoffeebeanSkill;
    public bool UndeadBlossomSkill;
    public bool MycenaChlorophosSkill;
    public bool SpramlersShroomSkill;
    public bool MagnetshroomSkill;
    public bool GhostLanternSkill;
    public bool ShiftNutSkill;
    public bool LilyPadSkill;
    /// <summary>
    /// Numbered flags belong to the plant whose Skill flag has the same stem, one to five for each
    /// plant that has them. Torchwood, Melonpult, WinterMelo, FireShooter, ElderBamboo and LilyPad
    /// have none. Each is an independent bool, so the type does not tie _1 to _2 or to the plain
    /// Skill flag; any such rule has to be kept by the code that sets them.
    /// </summary>
    public bool SunflowerSkill_1;
    public bool SunflowerSkill_2;
    public bool PeaShooterSkill_1;
    public bool PeaShooterSkill_2;
    public bool PeaShooterSkill_3;
    public bool PotatoMineSkill_1;
    public bool PotatoMineSkill_2;
    public bool PotatoMineSkill_3;
    public bool ChomperSkill_1;
    public bool ChomperSkill_2;
    public bool CabbagepultSkill_1;
    public bool CabbagepultSkill_2;
    public bool WallnutSkill_1;
    public bool WallnutSkill_2;
    public bool WallnutSkill_3;
    public bool CleanseNarcissusSkill_1;
    public bool CleanseNarcissusSkill_2;
    public bool CornpultSkill_1;
    public bool CornpultSkill_2;
    public bool NewBornFlowerSkill_1;
    public bool NewBornFlowerSkill_2;
    public bool CherryBombSkill_1;
    public bool CherryBombSkill_2;
    public bool TallnutSkill_1;
    public bool TallnutSkill_2;
    public bool DoubleShooterSkill_1;
    public bool DoubleShooterSkill_2;
    public bool GatlingPeaSkill_1;
    public bool SnowPeaSkill_1;
    public bool SnowPeaSkill_2;
    public bool SnowPeaSkill_3;
    public bool SnowPeaSkill_4;
    public bool BombWallnutSkill_1;
    public bool BombWallnutSkill_2;
    public bool BombWallnutSkill_3;
    public bool PotatoSapperSkill_1;
    public bool PotatoSapperSkill_2;
    public bool PotatoSapperSkill_3;
    public bool MirabilisJalapaSkill_1;
    public bool MirabilisJalapaSkill_2;
    public bool MirabilisJalapaSkill_3;
    public bool MirabilisJalapaSkill_4;
    public bool TwinsSunFlowerSkill_1;
    public bool CactusSkill_1;
    public bool CactusSkill_2;
    public bool TumbleweedSkill_1;
    public bool TumbleweedSkill_2;
    public bool TumbleweedSkill_3;
    public bool AloeGunnerSkill_1;
    public bool AloeGunnerSkill_2;
    public bool AloeGunnerSkill_3;
    public bool EmberFlowersSkill_1;
    public bool EmberFlowersSkill_2;
    public bool CorrodeDecomposerSkill_1;
    public bool CorrodeDecomposerSkill_2;
    public bool CorrodeDecomposerSkill_3;
    public bool PseudoStoneLotusPultSkill_1;
    public bool PseudoStoneLotusPultSkill_2;
    public bool SunShroomSkill_1;
    public bool SunShroomSkill_2;
    public bool SunShroomSkill_3;
    public bool PuffShroomSkill_1;
    public bool PuffShroomSkill_2;
    public bool PlanternSkill_1;
    public bool PlanternSkill_2;
    public bool IceShroomSkill_1;
    public bool IceShroomSkill_2;
    public bool IceShroomSkill_3;
    public bool IceShroomSkill_4;
    public bool HypnoShroomSkill_1;
    public bool HypnoShroomSkill_2;
    public bool HypnoShroomSkill_3;
    public bool HypnoShroomSkill_4;
    public bool GravebusterSkill_1;
    public bool GravebusterSkill_2;
    public bool GravebusterSkill_3;
    public bool SorrowPhantomSkill_1;
    public bool SorrowPhantomSkill_2;
    public bool SorrowPhantomSkill_3;
    public bool GhostPumpkinSkill_1;
    public bool GhostPumpkinSkill_2;
    public bool GhostPumpkinSkill_3;
    public bool EquinoxFlowerSkill_1;
    public bool EquinoxFlowerSkill_2;
    public bool RedDemonEquinoxFlowerSkill_1;
    public bool RedDemonEquinoxFlowerSkill_2;
    public bool RedDemonEquinoxFlowerSkill_3;
    public bool RedDemonEquinoxFlowerSkill_4;
    public bool DoomShroomSkill_1;
    public bool DoomShroomSkill_2;
    public bool SoulDevouringMushroomSkill_1;
    public bool SoulDevouringMushroomSkill_2;
    public bool SoulDevouringMushroomSkill_3;
    public bool SpramlersShroomSkill_1;
    public bool SpramlersShroomSkill_2;
    public bool SpramlersShroomSkill_3;
    public bool SpramlersShroomSkill_4;
    public bool MycenaChlorophosSkill_1;
    public bool MycenaChlorophosSkill_2;
    public bool MycenaChlorophosSkill_3;
    public bool UndeadBlossomSkill_1;
    public bool UndeadBlossomSkill_2;
    public bool UndeadBlossomSkill_3;
    public bool WeirdColdSkill_1;
    public bool WeirdColdSkill_2;
    public bool WeirdColdSkill_3;
    public bool WeirdColdSkill_4;
    public bool MagnetshroomSkill_1;
    public bool MagnetshroomSkill_2;
    public bool MagnetshroomSkill_3;
    public bool GhostLanternSkill_1;
    public bool GhostLanternSkill_2;
    public bool GhostLanternSkill_3;
    public bool GhostLanternSkill_4;
    /// <summary>
    /// The longest run, with five flags, where GatlingPea has just one; a loop that assumes a fixed
    /// number of skills per plant would miss some or name fields that do not exist.
    /// </summary>
    public bool ShiftNutSkill_1;
    public bool ShiftNutSkill_2;
    public bool ShiftNutSkill_3;
    public bool ShiftNutSkill_4;
    public bool ShiftNutSkill_5;
    public bool GloomShroomSkill_1;
    public bool GloomShroomSkill_2;
    public bool GloomShroomSkill_3;
    public bool FumeShroomSkill_1;
    public bool FumeShroomSkill_2;
    public bool FumeShroomSkill_3;
    public bool CoffeebeanSkill_1;
    public bool CoffeebeanSkill_2;
    public bool CoffeebeanSkill_3;
    /// <summary>
    /// SciencePoint.GetSciencePoint works out an award as mowers kept plus a difficulty bonus,
    /// capped at MaxAward: 3 mowers on Difficult give 3 + 1 = 4, while 4 on VeryDiffcult give 6,
    /// cut to 5. MaxAward is a const, as an attribute argument must be, so this bound follows the
    /// cap.
    /// </summary>
    [Range(0, SciencePoint.MaxAward)]
    public int AD1_1_Obtain_Sciences;
    [Range(0, SciencePoint.MaxAward)]
    public int AD1_2_Obtain_Sciences;
    [Range(0, SciencePoint.MaxAward)]
    public int AD1_3_Obtain_Sciences;
    [Range(0, SciencePoint.MaxAward)]
    public int AD1_4_Obtain_Sciences;
    [Range(0, SciencePoint.MaxAward)]
    public int AD1_5_Obtain_Sciences;
    [Range(0, SciencePoint.MaxAward)]
    public int AD1_6_Obtain_Sciences;
    [Range(0, SciencePoint.MaxAward)]
    public int AD1_7_Obtain_Sciences;
    [Range(0, SciencePoint.MaxAward)]
    public int AD1_8_Obtain_Sciences;
    [Range(0, SciencePoint.MaxAward)]
    public int AD1_9_Obtain_Sciences;
    [Range(0, SciencePoint.MaxAward)]
    public int AD1_10_Obtain_Sciences;
    [Range(0, SciencePoint.MaxAward)]
    public int AD1_11_Obtain_Sciences;
    [Range(0, SciencePoint.MaxAward)]
    public int AD1_12_Obtain_Sciences;
    /// <summary>
    /// SciencePoint names the counterparts of these award fields one by one in both its recount and
    /// ObtainedSciences, so a new level needs an entry in each as well as a field here.
    /// </summary>
    [Range(0, SciencePoint.MaxAward)]
    public int AD2_1_Obtain_Sciences;
    [Range(0, SciencePoint.MaxAward)]
    public int AD2_2_Obtain_Sciences;
    [Range(0, SciencePoint.MaxAward)]
    public int AD2_3_Obtain_Sciences;
    [Range(0, SciencePoint.MaxAward)]
    public int AD2_4_Obtain_Sciences;
    [Range(0, SciencePoint.MaxAward)]
    public int AD2_5_Obtain_Sciences;
    [Range(0, SciencePoint.MaxAward)]
    public int AD2_6_Obtain_Sciences;
    [Range(0, SciencePoint.MaxAward)]
    public int AD2_7_Obtain_Sciences;
    [Range(0, SciencePoint.MaxAward)]
    public int AD2_8_Obtain_Sciences;
    [Range(0, SciencePoint.MaxAward)]
    public int AD2_9_Obtain_Sciences;
    [Range(0, SciencePoint.MaxAward)]
    public int AD2_10_Obtain_Sciences;
    [Range(0, SciencePoint.MaxAward)]
    public int AD2_11_Obtain_Sciences;
    [Range(0, SciencePoint.MaxAward)]
    public int AD2_12_Obtain_Sciences;
    /// <summary>What was bought with points; null when read from a file written before the game kept these lists.</summary>
    public List<PlantType>? PaidPlants = [];
    /// <summary>
    /// A plant type stands for its skill branch, so no separate branch id is kept. An empty list
    /// means no purchase is recorded, while null means there is no record at all; check for null
    /// before reading either list.
    /// </summary>
    public List<PlantType>? PaidSkillBranches = [];
}
