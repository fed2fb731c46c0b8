/*
 * Holds one CardKind record per selectable card in a read-only list built when the class is first
 * used. LooseCardContent.ReleasePlantCard searches it for the first record whose plantType
 * matches, copies the flags, base and partners onto the new card's CardClick, and returns null
 * when no record matches. Cooldowns are kept apart in CardCooldowns, where a kind without an entry
 * gets 3 s.
 */
namespace Game;

/// <summary>
/// The cards of the selection area in the order the screen lays them out, with what each card
/// template sets: water and waste plants, the non-occupying bean and lily pad, the upgrade cards and their bases, and the
/// stacking cards with the partners they merge with.
/// </summary>
public static class CardKinds
{
    /// <summary>
    /// An entry states only what differs from CardKind's defaults: occupies its cell, no water or
    /// waste ground, no base, no partners. Keep each kind to one entry, since the first match wins
    /// and a second would be ignored. Partnership is not mirrored automatically: PuffShroom and
    /// SoulDevouringMushroom name each other, while SpramlersShroom names five kinds that do not
    /// name it back. A kind such as Melonpult, which has a cooldown but no entry here, yields no
    /// loose plant card.
    /// </summary>
    public static readonly IReadOnlyList<CardKind> All =
    [
        new(PlantType.SunFlower),
        new(PlantType.PeaShooter),
        new(PlantType.PotatoMine),
        new(PlantType.Wallnut),
        new(PlantType.Tallnut),
        new(PlantType.Chomper),
        new(PlantType.CleanseNarcissus),
        new(PlantType.DoubleShooter),
        new(PlantType.Torchwood),
        new(PlantType.CherryBomb),
        new(PlantType.TwinsSunFlower) { BasePlantType = PlantType.SunFlower },
        new(PlantType.Cabbagepult),
        new(PlantType.Cornpult),
        new(PlantType.GatlingPea) { BasePlantType = PlantType.DoubleShooter },
        new(PlantType.FireShooter),
        new(PlantType.BombWallnut),
        new(PlantType.MirabilisJalapa),
        new(PlantType.SnowPea),
        new(PlantType.Tumbleweed) { IsWasteLandSurvive = true },
        new(PlantType.Cactus),
        new(PlantType.AloeGunner),
        new(PlantType.EmberFlowers),
        new(PlantType.PseudoStoneLotusPult),
        new(PlantType.CorrodeDecomposer),
        new(PlantType.Plantern),
        new(PlantType.SunShroom),
        new(PlantType.PotatoSapper),
        new(PlantType.NewBornFlower),
        new(PlantType.PuffShroom) { AddPlantTypes = [PlantType.SoulDevouringMushroom] },
        new(PlantType.SoulDevouringMushroom) { AddPlantTypes = [PlantType.PuffShroom] },
        new(PlantType.Gravebuster),
        new(PlantType.SorrowPhantom) { AddPlantTypes = [PlantType.MycenaChlorophos] },
        new(PlantType.HypnoShroom),
        new(PlantType.DoomShroom),
        new(PlantType.IceShroom),
        new(PlantType.WeirdCold),
        new(PlantType.FumeShroom),
        new(PlantType.GloomShroom) { BasePlantType = PlantType.FumeShroom },
        new(PlantType.EquinoxFlower),
        new(PlantType.RedDemonEquinoxFlower),
        new(PlantType.GhostPumpkin),
        new(PlantType.Coffeebean) { IsOccupiedCell = false },
        new(PlantType.UndeadBlossom),
        new(PlantType.MycenaChlorophos) { AddPlantTypes = [PlantType.SorrowPhantom] },
        new(PlantType.SpramlersShroom)
        {
            AddPlantTypes = [PlantType.PeaShooter, PlantType.Wallnut, PlantType.Chomper, PlantType.AloeGunner, PlantType.DoomShroom],
        },
        new(PlantType.Magnetshroom),
        new(PlantType.GhostLantern),
        new(PlantType.ShiftNut),
        new(PlantType.RedJar),
        new(PlantType.LilyPad) { IsWaterSurvive = true, IsOnlyWaterSurvive = true, IsOccupiedCell = false },
        new(PlantType.RandomPlantPresent),
        new(PlantType.PhantomNut),
    ];
}
