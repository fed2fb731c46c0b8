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

    // A chapter-1 win at normal difficulty pays a point for each mower kept, at most 5. The plants that answer
    // the chapter's new zombies cost 2 to 4, so that a win with one mower lost still buys the next level's
    // answer: the wall-nut and the mine after 1-1, the narcissus after 1-2, the double shooter after 1-3, and
    // after 1-4 the chomper for 1-5's screen doors with the cherry bomb that silences its chargers' horns
    // (3, so that both fit in the points of four wins). Deeper plants cost 4 to 8.
    public static readonly Node[] Day =
    [
        new(PlantType.SunFlower, -15, 1.4f, 1, 2, []),
        new(PlantType.PeaShooter, -15, -1.8f, 1, 2, []),
        new(PlantType.TwinsSunFlower, -11.5f, 3.0f, 1, 3, Of(PlantType.SunFlower), Special: true),
        new(PlantType.Wallnut, -11.5f, 1.4f, 2, 2, Of(PlantType.SunFlower)),
        new(PlantType.PotatoMine, -11.5f, -0.2f, 2, 2, Of(PlantType.PeaShooter)),
        new(PlantType.DoubleShooter, -11.5f, -1.8f, 4, 2, Of(PlantType.PeaShooter)),
        new(PlantType.Cabbagepult, -11.5f, -3.4f, 4, 2, Of(PlantType.PeaShooter)),
        new(PlantType.Chomper, -8, 3.0f, 4, 3, Of(PlantType.Wallnut)),
        new(PlantType.CleanseNarcissus, -8, 1.4f, 4, 2, Of(PlantType.Wallnut)),
        new(PlantType.CherryBomb, -8, -0.2f, 3, 3, Of(PlantType.PotatoMine)),
        new(PlantType.GatlingPea, -8, -1.8f, 1, 4, Of(PlantType.DoubleShooter), Special: true),
        new(PlantType.Cornpult, -8, -3.4f, 4, 2, Of(PlantType.Cabbagepult)),
        new(PlantType.BombWallnut, -4.5f, 3.0f, 5, 3, Of(PlantType.Chomper)),
        new(PlantType.NewBornFlower, -4.5f, 1.4f, 4, 2, [], Branch: Of(PlantType.CleanseNarcissus, PlantType.Chomper)),
        new(PlantType.MirabilisJalapa, -4.5f, -0.2f, 6, 3, Of(PlantType.CleanseNarcissus, PlantType.CherryBomb)),
        new(PlantType.PotatoSapper, -4.5f, -1.8f, 6, 3, Of(PlantType.CherryBomb)),
        new(PlantType.SnowPea, -4.5f, -3.4f, 5, 3, [], Branch: Of(PlantType.Cornpult, PlantType.GatlingPea)),
        new(PlantType.Cactus, -1, 3.0f, 5, 3, Of(PlantType.NewBornFlower)),
        new(PlantType.Tumbleweed, -1, 1.4f, 5, 3, Of(PlantType.NewBornFlower)),
        new(PlantType.CorrodeDecomposer, -1, -0.2f, 5, 3, Of(PlantType.MirabilisJalapa)),
        new(PlantType.AloeGunner, -1, -1.8f, 6, 3, Of(PlantType.PotatoSapper)),
        new(PlantType.EmberFlowers, 2.5f, 1.4f, 7, 3, Of(PlantType.Cactus), Contradiction: Of(PlantType.PseudoStoneLotusPult)),
        new(PlantType.PseudoStoneLotusPult, 6, 1.4f, 7, 3, Of(PlantType.AloeGunner), Contradiction: Of(PlantType.EmberFlowers)),
    ];

    public static readonly Node[] NightPage =
    [
        new(PlantType.PuffShroom, -15, 8.6f, 2, 2, [], Night: true),
        new(PlantType.SunShroom, -15, 11.8f, 3, 2, [], Night: true),
        new(PlantType.Plantern, -11.5f, 7.0f, 4, 2, Of(PlantType.PuffShroom), Night: true),
        new(PlantType.Coffeebean, -11.5f, 8.6f, 3, 2, Of(PlantType.PuffShroom), Night: true),
        new(PlantType.Gravebuster, -11.5f, 10.2f, 4, 2, Of(PlantType.PuffShroom), Night: true),
        new(PlantType.HypnoShroom, -11.5f, 11.8f, 4, 3, Of(PlantType.SunShroom), Night: true),
        new(PlantType.FumeShroom, -11.5f, 13.4f, 5, 3, Of(PlantType.SunShroom), Night: true),
        new(PlantType.SoulDevouringMushroom, -8, 7.0f, 5, 3, Of(PlantType.Plantern), Night: true),
        new(PlantType.SorrowPhantom, -8, 8.6f, 5, 3, Of(PlantType.Plantern), Night: true),
        new(PlantType.SpramlersShroom, -8, 10.2f, 5, 3, Of(PlantType.Gravebuster), Night: true),
        new(PlantType.IceShroom, -8, 11.8f, 5, 3, Of(PlantType.HypnoShroom), Night: true),
        new(PlantType.GloomShroom, -8, 13.4f, 1, 4, Of(PlantType.FumeShroom), Special: true, Night: true),
        new(PlantType.MycenaChlorophos, -4.5f, 7.0f, 6, 3, Of(PlantType.SoulDevouringMushroom), Night: true),
        new(PlantType.ShiftNut, -4.5f, 8.6f, 6, 3, Of(PlantType.SorrowPhantom), Night: true),
        new(PlantType.GhostLantern, -4.5f, 10.2f, 6, 3, Of(PlantType.SorrowPhantom), Night: true),
        new(PlantType.DoomShroom, -4.5f, 11.8f, 7, 3, Of(PlantType.IceShroom), Night: true),
        new(PlantType.Magnetshroom, -4.5f, 13.4f, 6, 3, Of(PlantType.IceShroom), Night: true),
        new(PlantType.UndeadBlossom, -1, 8.6f, 7, 3, Of(PlantType.ShiftNut), Night: true),
        new(PlantType.GhostPumpkin, -1, 10.2f, 7, 3, Of(PlantType.GhostLantern), Night: true),
        new(PlantType.EquinoxFlower, -1, 11.8f, 6, 3, Of(PlantType.DoomShroom), Night: true),
        new(PlantType.WeirdCold, -1, 13.4f, 8, 4, Of(PlantType.DoomShroom), Night: true),
        new(PlantType.RedDemonEquinoxFlower, 2.5f, 11.8f, 7, 3, Of(PlantType.EquinoxFlower), Night: true),
    ];

    public static IEnumerable<Node> All => Day.Concat(NightPage);
}
