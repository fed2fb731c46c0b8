namespace Game;

/// <summary>
/// Each seed card's cooldown before the difficulty scales it, in seconds: the cooldowns the almanac
/// shows, so that a card cools as long as its page says. The kinds the almanac gives none (the
/// melon-pults, the elder bamboo, the phantom nut, the red jar, the mini mine) keep values of their
/// own; a kind not listed keeps a new card's 3 s.
/// </summary>
public static class CardCooldowns
{
    public const float Unlisted = 3f;

    public static readonly IReadOnlyDictionary<PlantType, float> Seconds = new Dictionary<PlantType, float>
    {
        [PlantType.SunFlower] = 7f,
        [PlantType.SunShroom] = 7f,
        [PlantType.PuffShroom] = 7f,
        [PlantType.LilyPad] = 7f,
        [PlantType.Melonpult] = 7.5f,
        [PlantType.PeaShooter] = 8f,
        [PlantType.NewBornFlower] = 8f,
        [PlantType.Coffeebean] = 10f,
        [PlantType.RedJar] = 10f,
        [PlantType.SorrowPhantom] = 11f,
        [PlantType.Cabbagepult] = 12f,
        [PlantType.Cactus] = 12f,
        [PlantType.Cornpult] = 12f,
        [PlantType.DoubleShooter] = 12f,
        [PlantType.Gravebuster] = 12f,
        [PlantType.Tumbleweed] = 13f,
        [PlantType.FumeShroom] = 15f,
        [PlantType.RandomPlantPresent] = 15f,
        [PlantType.HypnoShroom] = 15f,
        [PlantType.RedDemonEquinoxFlower] = 15f,
        [PlantType.AloeGunner] = 16f,
        [PlantType.Torchwood] = 18f,
        [PlantType.PseudoStoneLotusPult] = 18f,
        [PlantType.EmberFlowers] = 18f,
        [PlantType.GhostPumpkin] = 18f,
        [PlantType.MirabilisJalapa] = 18f,
        [PlantType.EquinoxFlower] = 19f,
        [PlantType.SnowPea] = 20f,
        [PlantType.GhostLantern] = 20f,
        [PlantType.Plantern] = 20f,
        [PlantType.FireShooter] = 20f,
        [PlantType.MiniPotatoMine] = 25f,
        [PlantType.Magnetshroom] = 25f,
        [PlantType.WeirdCold] = 25f,
        [PlantType.PhantomNut] = 30f,
        [PlantType.WinterMelo] = 30f,
        [PlantType.ElderBamboo] = 30f,
        [PlantType.Wallnut] = 32f,
        [PlantType.Chomper] = 35f,
        [PlantType.CleanseNarcissus] = 35f,
        [PlantType.SoulDevouringMushroom] = 35f,
        [PlantType.UndeadBlossom] = 35f,
        [PlantType.CherryBomb] = 35f,
        [PlantType.IceShroom] = 35f,
        [PlantType.SpramlersShroom] = 37f,
        [PlantType.MycenaChlorophos] = 38f,
        [PlantType.ShiftNut] = 40f,
        [PlantType.PotatoSapper] = 40f,
        [PlantType.PotatoMine] = 45f,
        [PlantType.Tallnut] = 45f,
        [PlantType.CorrodeDecomposer] = 50f,
        [PlantType.TwinsSunFlower] = 55f,
        [PlantType.GatlingPea] = 55f,
        [PlantType.BombWallnut] = 60f,
        [PlantType.DoomShroom] = 65f,
        [PlantType.GloomShroom] = 75f,
    };

    public static float For(PlantType kind) => Seconds.TryGetValue(kind, out var s) ? s : Unlisted;
}
