namespace Game;

/// <summary>
/// The tumbleweed: a low tangle of dry stems that sends smaller tangles rolling down its line,
/// through the zombies they meet.
/// </summary>
public static class TumbleweedContent
{
    public const string Template = "Tumbleweed";
    public const string Look = "Tumbleweed";
    // Not "Tumbleweed": that name is the plant's, which its card looks up.
    public const string Roll = "TumbleweedRoll";
    public const string PhantomRoll = "PhantomTumbleweedRoll";
    public const string RollLook = "TumbleweedRoll";
    public const string Dust = "TumbleweedDust";
    public const string DustLook = "TumbleweedDust";
    public const float DustTime = 0.3f;

    /// <summary>Suns a tumbleweed gives back for drying its grass cell into wasteland, as many as its second skill gives on dry ground.</summary>
    public const int WasteSuns = 3;

    public const float ShotTime = 0.35f;
    public const float AttackLength = 0.6f;
    public const float IdleLength = 1.8f;

    public const float Reach = PeaShooterContent.Reach;

    /// <summary>A rolling tangle goes through two zombies and ends in the third.</summary>
    public const int RollHits = 3;

    public const float RollRadius = 0.16f;

    /// <summary>Turns a second of a rolling tangle.</summary>
    public const float RollTurns = 1.5f;

    /// <summary>Low at the front of the plant: the tangles roll along the ground.</summary>
    public static readonly Vector2 Muzzle = new(0.3f, -0.25f);

    public static readonly AnimatorController Controller = PlantContent.Shooter(
        Template,
        IdleLength,
        new AnimationClip("Attack", AttackLength, Loop: false) { Events = [new AnimationEvent(ShotTime, nameof(PlantAttackLogic.TumbleweedAttack))] });

    public static void Register(Engine engine)
    {
        engine.Looks.Register(Look, Draw);
        engine.Looks.Register(RollLook, DrawRoll);
        engine.Looks.Register(DustLook, DrawDust);
        engine.Templates.Register(Dust, go => PlantEffects.Effect(go, DustLook, DustTime, new Vector2(0.6f, 0.6f)));
        engine.Templates.Register(Template, go =>
        {
            PlantContent.Body(go, PlantType.Tumbleweed, Look, Controller).IsWasteLandSurvive = true;
            go.AddComponent<Tumbleweed>().Sun = PlantContent.SunTemplate;
            var waste = go.AddComponent<WasteLandPlantSunLogic>();
            waste.Sun = PlantContent.SunTemplate;
            waste.ReturnSunNuber = WasteSuns;
            waste.WasteLandAnnex = WasteLandPlantContent.Annex;
            var logic = go.AddComponent<PlantAttackLogic>();
            logic.attackTest = PlantContent.Probe(go, Reach);
            logic.AttackPoint = PlantContent.Point(go, "Muzzle", Muzzle);
            logic.AttackArticle = [Roll, PhantomRoll];
        });
        engine.Templates.Register(Roll, go => Tangle(go, AttackType.Tumbleweed, Color.White));
        engine.Templates.Register(PhantomRoll, go => Tangle(go, AttackType.PhantomTumbleweedAttack, LobContent.PhantomTint));
    }

    private static void Tangle(GameObject go, AttackType type, Color tint)
    {
        go.Tag = "Attack";
        var logic = go.AddComponent<AttackArticleLogic>();
        logic.attackType = type;
        logic.attackArticle = go;
        logic.Annex = Dust;
        logic.IsDestroyAfterAttack = false;
        logic.DestroySelfAfterAttackTimes = RollHits;
        go.AddComponent<CircleCollider2D>().Radius = RollRadius;
        go.AddComponent<Rigidbody2D>();
        var r = go.AddComponent<SpriteRenderer>();
        r.LookId = RollLook;
        r.Color = tint;
        r.Size = new Vector2(RollRadius * 2, RollRadius * 2);
        r.SortingLayerName = "Attack";
    }

    private static readonly Color Stem = new(0.62f, 0.48f, 0.26f);
    private static readonly Color StemDark = new(0.45f, 0.33f, 0.16f);
    private static readonly Color StemLight = new(0.78f, 0.65f, 0.4f);

    /// <summary>Criss-crossing stems drawn as chords of a circle, turned by <paramref name="turn"/> degrees.</summary>
    private static void DrawTangle(Painter p, float radius, float turn, float thickness)
    {
        p.Push(0, 0, turn);
        p.Circle(0, 0, radius, Stem.WithAlpha(0.35f));
        for (int i = 0; i < 7; i++)
        {
            float a = i * 2.3f;
            float b = a + 2.4f;
            var from = new Vector2(MathF.Cos(a), MathF.Sin(a)) * radius;
            var to = new Vector2(MathF.Cos(b), MathF.Sin(b)) * radius;
            p.Line(from, to, thickness, i % 2 == 0 ? StemDark : StemLight);
        }
        p.Pop();
    }

    private static void Draw(Painter p, in LookState s)
    {
        // It rocks gently at rest, and spins up to shove a tangle out at the throw.
        float rock = 6 * MathF.Sin(s.GameTime * MathF.Tau / IdleLength);
        float spin = s.State == "Attack" ? -360 * Math.Clamp(s.StateTime / ShotTime, 0, 1) : 0;
        p.Ellipse(0, -0.42f, 0.3f, 0.05f, new Color(0, 0, 0, 0.2f));
        p.Push(0, -0.12f);
        DrawTangle(p, 0.3f, rock + spin, 0.03f);
        p.Circle(-0.07f, 0.04f, 0.05f, Color.White);
        p.Circle(0.08f, 0.04f, 0.05f, Color.White);
        p.Circle(-0.06f, 0.04f, 0.025f, Color.Black);
        p.Circle(0.09f, 0.04f, 0.025f, Color.Black);
        p.Pop();
    }

    private static void DrawRoll(Painter p, in LookState s) =>
        DrawTangle(p, s.Size.X / 2, -360 * RollTurns * s.GameTime, 0.02f);

    /// <summary>Broken bits of stem flung up where a tangle struck.</summary>
    private static void DrawDust(Painter p, in LookState s)
    {
        float t = PlantEffects.Progress(s);
        for (int i = 0; i < 5; i++)
        {
            float a = 0.3f + i * MathF.PI / 4;
            float d = 0.05f + 0.25f * t;
            var at = new Vector2(MathF.Cos(a) * d, MathF.Sin(a) * d);
            p.Line(at, at + new Vector2(0.06f, 0.03f), 0.02f, StemLight.WithAlpha(1 - t));
        }
    }
}
