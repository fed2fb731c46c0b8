namespace Game;

/// <summary>
/// Each seed card's cooldown before the difficulty scales it, in seconds: producers and shooters
/// are ready again in a few seconds, walls, mines and instant killers in tens of seconds. A kind
/// not listed keeps a new card's 3 s.
/// </summary>
public static class CardCooldowns
{
    public const float Unlisted = 3f;

    public static readonly IReadOnlyDictionary<PlantType, float> Seconds = new Dictionary<PlantType, float>
    {
        [PlantType.SunFlower] = 5f,
        [PlantType.SunShroom] = 5f,
        [PlantType.PuffShroom] = 5f,
        [PlantType.LilyPad] = 5f,
        [PlantType.PeaShooter] = 6f,
        [PlantType.Cabbagepult] = 6f,
        [PlantType.Cactus] = 7f,
        [PlantType.Cornpult] = 7f,
        [PlantType.DoubleShooter] = 7f,
        [PlantType.FumeShroom] = 7f,
        [PlantType.Torchwood] = 7.5f,
        [PlantType.Coffeebean] = 7.5f,
        [PlantType.Melonpult] = 7.5f,
        [PlantType.Chomper] = 8f,
        [PlantType.SnowPea] = 8f,
        [PlantType.NewBornFlower] = 8f,
        [PlantType.Tumbleweed] = 8f,
        [PlantType.AloeGunner] = 8f,
        [PlantType.PseudoStoneLotusPult] = 8f,
        [PlantType.Gravebuster] = 10f,
        [PlantType.EmberFlowers] = 10f,
        [PlantType.RandomPlantPresent] = 10f,
        [PlantType.RedJar] = 10f,
        [PlantType.CleanseNarcissus] = 20f,
        [PlantType.EquinoxFlower] = 20f,
        [PlantType.GhostLantern] = 20f,
        [PlantType.PotatoMine] = 25f,
        [PlantType.MiniPotatoMine] = 25f,
        [PlantType.Plantern] = 25f,
        [PlantType.Magnetshroom] = 25f,
        [PlantType.MycenaChlorophos] = 25f,
        [PlantType.Wallnut] = 30f,
        [PlantType.BombWallnut] = 30f,
        [PlantType.ShiftNut] = 30f,
        [PlantType.PhantomNut] = 30f,
        [PlantType.GhostPumpkin] = 30f,
        [PlantType.TwinsSunFlower] = 30f,
        [PlantType.FireShooter] = 30f,
        [PlantType.WinterMelo] = 30f,
        [PlantType.PotatoSapper] = 30f,
        [PlantType.SoulDevouringMushroom] = 30f,
        [PlantType.SorrowPhantom] = 30f,
        [PlantType.HypnoShroom] = 30f,
        [PlantType.CorrodeDecomposer] = 30f,
        [PlantType.ElderBamboo] = 30f,
        [PlantType.UndeadBlossom] = 30f,
        [PlantType.SpramlersShroom] = 30f,
        [PlantType.Tallnut] = 35f,
        [PlantType.CherryBomb] = 40f,
        [PlantType.IceShroom] = 40f,
        [PlantType.MirabilisJalapa] = 40f,
        [PlantType.GatlingPea] = 40f,
        [PlantType.GloomShroom] = 40f,
        [PlantType.WeirdCold] = 45f,
        [PlantType.RedDemonEquinoxFlower] = 45f,
        [PlantType.DoomShroom] = 50f,
    };

    public static float For(PlantType kind) => Seconds.TryGetValue(kind, out var s) ? s : Unlisted;
}
