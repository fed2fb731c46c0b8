namespace Game;

/// <summary>
/// The random plant present: a wrapped gift box with a bow and a question mark that shakes, bursts
/// open in a puff of coloured fog, and leaves a random plant of the lawn's lists on its cell.
/// </summary>
public static class RandomPlantPresentContent
{
    public const string Template = "RandomPlantPresent";
    public const string Look = "RandomPlantPresent";
    public const string Fog = "RandomPresentFog";
    public const string FogLook = "RandomPresentFog";

    /// <summary>The box shakes this long and opens at the end; the fog plants its plant at its middle.</summary>
    public const float OpenTime = 1.2f;
    public const float OpenLength = 1.3f;
    public const float FogPlantTime = 0.35f;
    public const float FogLife = 0.9f;

    /// <summary>
    /// The kinds a present may open into by day and by night. Kinds that must stand on another
    /// plant or on a tombstone, water plants and the present itself are left out; kinds not yet
    /// grown in this game are passed over when a present is made. The night's list holds the
    /// sun-shroom four times: no sun falls from a night sky, and a kind drawn is one entry of the
    /// lists drawn from.
    /// </summary>
    public static readonly PlantType[] DayKinds =
    [
        PlantType.SunFlower, PlantType.PeaShooter, PlantType.PotatoMine, PlantType.Wallnut, PlantType.Tallnut,
        PlantType.Chomper, PlantType.CleanseNarcissus, PlantType.DoubleShooter, PlantType.Torchwood, PlantType.CherryBomb,
        PlantType.TwinsSunFlower, PlantType.Cabbagepult, PlantType.Cornpult, PlantType.GatlingPea, PlantType.FireShooter,
        PlantType.BombWallnut, PlantType.MirabilisJalapa, PlantType.SnowPea, PlantType.Tumbleweed, PlantType.Cactus,
        PlantType.AloeGunner, PlantType.EmberFlowers, PlantType.PseudoStoneLotusPult, PlantType.CorrodeDecomposer,
        PlantType.NewBornFlower,
    ];

    public static readonly PlantType[] NightKinds =
    [
        PlantType.PuffShroom, PlantType.SunShroom, PlantType.SunShroom, PlantType.SunShroom, PlantType.SunShroom,
        PlantType.FumeShroom, PlantType.GloomShroom, PlantType.DoomShroom, PlantType.HypnoShroom, PlantType.IceShroom,
        PlantType.SoulDevouringMushroom, PlantType.MycenaChlorophos, PlantType.SpramlersShroom, PlantType.UndeadBlossom,
        PlantType.ShiftNut, PlantType.SorrowPhantom, PlantType.Plantern, PlantType.PotatoSapper,
    ];

    public static readonly AnimatorController Controller = new(
        Template,
        "Open",
        [
            new AnimatorState("Open", new AnimationClip("Open", OpenLength, Loop: false)
            {
                Events = [new AnimationEvent(OpenTime, nameof(RandomPlantPresent.RandomPlants))],
            }),
            new AnimatorState("Almanac", new AnimationClip("Almanac", OpenLength)),
        ],
        [
            // A display copy stays still and never acts.
            new AnimatorTransition("Open", "Almanac", new AnimatorCondition("IsPlantAlmanac")),
        ]);

    public static readonly AnimatorController FogController = new(
        Fog,
        "Puff",
        [
            new AnimatorState("Puff", new AnimationClip("Puff", FogLife, Loop: false)
            {
                Events = [new AnimationEvent(FogPlantTime, nameof(RandomPresentFogs.RandomPlants))],
            }),
        ]);

    public static void Register(Engine engine)
    {
        engine.Looks.Register(Look, Draw);
        engine.Looks.Register(FogLook, DrawFog);
        engine.Templates.Register(Fog, go =>
        {
            go.AddComponent<Animator>().Controller = FogController;
            var look = go.AddComponent<SpriteRenderer>();
            look.LookId = FogLook;
            look.Size = new Vector2(1.4f, 1.4f);
            look.SortingLayerName = "Effect";
            go.AddComponent<RandomPresentFogs>();
            var annex = go.AddComponent<Annex>();
            annex.IsDestroyAutomatic = true;
            annex.DestroyAutomaticTime = FogLife;
        });
        engine.Templates.Register(Template, go =>
        {
            PlantContent.Body(go, PlantType.RandomPlantPresent, Look, Controller);
            var present = go.AddComponent<RandomPlantPresent>();
            present.Randoms = Fog;
            present.DayPlants = Grown(engine, DayKinds);
            present.NightPlants = Grown(engine, NightKinds);
        });
    }

    private static List<string> Grown(Engine engine, PlantType[] kinds) =>
        [.. kinds.Select(CardBankContent.PlantTemplate).Where(engine.Templates.Contains)];

    private static readonly Color Box = new(0.85f, 0.2f, 0.45f);
    private static readonly Color BoxShade = new(0.62f, 0.1f, 0.3f);
    private static readonly Color Ribbon = new(1f, 0.85f, 0.2f);

    private static void Draw(Painter p, in LookState s)
    {
        float t = s.State == "Open" ? s.StateTime : 0;
        if (t >= OpenTime)
            return;
        float shake = t / OpenTime;
        float tilt = 10 * shake * MathF.Sin(t * 30);
        float lift = shake > 0.8f ? 0.3f * (shake - 0.8f) / 0.2f : 0;
        p.Push(0, -0.1f, tilt);
        p.Ellipse(0, -0.3f, 0.32f, 0.05f, new Color(0, 0, 0, 0.2f));
        p.RectCentered(0, -0.05f, 0.56f, 0.48f, BoxShade);
        p.RectCentered(-0.02f, -0.03f, 0.52f, 0.44f, Box);
        p.RectCentered(0, -0.05f, 0.1f, 0.48f, Ribbon);
        p.Push(0, lift, -tilt * 2);
        p.RectCentered(0, 0.24f, 0.62f, 0.14f, BoxShade);
        p.RectCentered(0, 0.25f, 0.1f, 0.14f, Ribbon);
        p.Ellipse(-0.1f, 0.36f, 0.1f, 0.06f, Ribbon);
        p.Ellipse(0.1f, 0.36f, 0.1f, 0.06f, Ribbon);
        p.Pop();
        p.Text("?", 0.14f, -0.1f, 0.22f, Color.White);
        p.Pop();
    }

    /// <summary>Coloured puffs billow out from the opened box and thin away.</summary>
    private static void DrawFog(Painter p, in LookState s)
    {
        float t = PlantEffects.Progress(s);
        Color[] colors = [new(0.9f, 0.6f, 1f), new(1f, 0.7f, 0.8f), new(0.7f, 0.9f, 1f)];
        for (int i = 0; i < 7; i++)
        {
            float a = i * MathF.Tau / 7;
            float r = 0.15f + 0.4f * t;
            p.Circle(r * MathF.Cos(a), r * MathF.Sin(a) * 0.8f, 0.18f + 0.1f * t, colors[i % 3].WithAlpha(0.8f * (1 - t)));
        }
    }
}
