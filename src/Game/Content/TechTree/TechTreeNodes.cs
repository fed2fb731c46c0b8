namespace Game;

/// <summary>
/// The tech tree as one table: where each plant's node stands (world units; the night page above the day
/// page), its unlock price and skill-branch price in science points, and its links. A node opens when all
/// of its Base plants are unlocked, or any one of its Branch plants, and never while one of its
/// Contradiction plants is. The three shop plants are marked special: they are bought with coins.
/// Base and Branch links always point back to an earlier row, so the links can never loop.
/// </summary>
public static class TechTreeNodes
{
    public sealed record Node(
        PlantType Plant, float X, float Y, int Price, int BranchPrice,
        PlantType[] Base, PlantType[]? Branch = null, PlantType[]? Contradiction = null, bool Special = false, bool Night = false);

    private static PlantType[] Of(params PlantType[] kinds) => kinds;

    // A chapter-1 win at normal difficulty with every mower kept pays 5 points. The first ring of plants
    // costs 2 to 4 so that each win buys the answer to the next level's new zombies; deeper plants cost 5 to 7.
    public static readonly Node[] Day =
    [
        new(PlantType.SunFlower, -15, 1.6f, 1, 2, []),
        new(PlantType.PeaShooter, -15, -1.6f, 1, 2, []),
        new(PlantType.Wallnut, -11, 3.2f, 2, 2, Of(PlantType.SunFlower)),
        new(PlantType.CleanseNarcissus, -11, 1.1f, 4, 2, Of(PlantType.SunFlower)),
        new(PlantType.PotatoMine, -11, -1.1f, 3, 2, Of(PlantType.PeaShooter)),
        new(PlantType.Cabbagepult, -11, -3.2f, 4, 2, Of(PlantType.PeaShooter)),
        new(PlantType.TwinsSunFlower, -7, 3.8f, 1, 3, Of(PlantType.SunFlower), Special: true),
        new(PlantType.Chomper, -7, 2.3f, 5, 3, Of(PlantType.Wallnut)),
        new(PlantType.NewBornFlower, -7, 0.8f, 4, 2, [], Branch: Of(PlantType.CleanseNarcissus, PlantType.Wallnut)),
        new(PlantType.CherryBomb, -7, -0.7f, 5, 3, Of(PlantType.PotatoMine)),
        new(PlantType.DoubleShooter, -7, -2.2f, 4, 2, Of(PlantType.PeaShooter)),
        new(PlantType.Cornpult, -7, -3.7f, 4, 2, Of(PlantType.Cabbagepult)),
        new(PlantType.BombWallnut, -3, 3.0f, 5, 3, Of(PlantType.Wallnut, PlantType.CherryBomb)),
        new(PlantType.MirabilisJalapa, -3, 1.5f, 6, 3, Of(PlantType.CleanseNarcissus)),
        new(PlantType.PotatoSapper, -3, 0, 6, 3, Of(PlantType.PotatoMine)),
        new(PlantType.GatlingPea, -3, -1.5f, 1, 4, Of(PlantType.DoubleShooter), Special: true),
        new(PlantType.SnowPea, -3, -3.0f, 5, 3, [], Branch: Of(PlantType.DoubleShooter, PlantType.Cornpult)),
        new(PlantType.Cactus, 1, 2.4f, 5, 3, Of(PlantType.NewBornFlower)),
        new(PlantType.Tumbleweed, 1, 0.8f, 5, 3, Of(PlantType.NewBornFlower)),
        new(PlantType.CorrodeDecomposer, 1, -0.8f, 5, 3, Of(PlantType.Chomper)),
        new(PlantType.AloeGunner, 1, -2.4f, 6, 3, Of(PlantType.Cornpult)),
        new(PlantType.EmberFlowers, 5, 1.6f, 7, 3, Of(PlantType.Cactus), Contradiction: Of(PlantType.PseudoStoneLotusPult)),
        new(PlantType.PseudoStoneLotusPult, 5, -1.6f, 7, 3, Of(PlantType.AloeGunner), Contradiction: Of(PlantType.EmberFlowers)),
    ];

    public static readonly Node[] NightPage =
    [
        new(PlantType.SunShroom, -15, 8.4f, 3, 2, Of(PlantType.SunFlower), Night: true),
        new(PlantType.PuffShroom, -15, 11.6f, 2, 2, [], Branch: Of(PlantType.SunFlower, PlantType.PeaShooter), Night: true),
        new(PlantType.Plantern, -11, 7.0f, 4, 2, Of(PlantType.SunShroom), Night: true),
        new(PlantType.Coffeebean, -11, 8.6f, 3, 2, Of(PlantType.SunShroom), Night: true),
        new(PlantType.Gravebuster, -11, 10.2f, 4, 2, Of(PlantType.PuffShroom), Night: true),
        new(PlantType.HypnoShroom, -11, 11.8f, 4, 3, Of(PlantType.PuffShroom), Night: true),
        new(PlantType.FumeShroom, -11, 13.4f, 5, 3, Of(PlantType.PuffShroom), Night: true),
        new(PlantType.SoulDevouringMushroom, -7, 6.6f, 5, 3, Of(PlantType.Plantern), Night: true),
        new(PlantType.SorrowPhantom, -7, 8.0f, 5, 3, Of(PlantType.Plantern), Night: true),
        new(PlantType.SpramlersShroom, -7, 9.4f, 5, 3, Of(PlantType.Gravebuster), Night: true),
        new(PlantType.IceShroom, -7, 12.2f, 5, 3, Of(PlantType.HypnoShroom), Night: true),
        new(PlantType.GloomShroom, -7, 13.6f, 1, 4, Of(PlantType.FumeShroom), Special: true, Night: true),
        new(PlantType.MycenaChlorophos, -3, 6.6f, 6, 3, Of(PlantType.SoulDevouringMushroom), Night: true),
        new(PlantType.ShiftNut, -3, 8.2f, 6, 3, Of(PlantType.SorrowPhantom), Night: true),
        new(PlantType.GhostLantern, -3, 9.8f, 6, 3, Of(PlantType.SorrowPhantom), Night: true),
        new(PlantType.Magnetshroom, -3, 11.4f, 6, 3, Of(PlantType.FumeShroom), Night: true),
        new(PlantType.DoomShroom, -3, 13.0f, 7, 3, Of(PlantType.IceShroom), Night: true),
        new(PlantType.UndeadBlossom, 1, 8.2f, 7, 3, Of(PlantType.ShiftNut), Night: true),
        new(PlantType.GhostPumpkin, 1, 9.8f, 7, 3, Of(PlantType.GhostLantern), Night: true),
        new(PlantType.EquinoxFlower, 1, 12.2f, 6, 3, Of(PlantType.DoomShroom), Night: true),
        new(PlantType.WeirdCold, 1, 13.8f, 8, 4, Of(PlantType.IceShroom), Night: true),
        new(PlantType.RedDemonEquinoxFlower, 5, 12.2f, 7, 3, Of(PlantType.EquinoxFlower), Night: true),
    ];

    public static IEnumerable<Node> All => Day.Concat(NightPage);
}
