namespace Game;

/// <summary>
/// The cabbage-pult: a round leafy head with a catapult arm that swings over its back and lobs a
/// cabbage onto the zombie it aims at.
/// </summary>
public static class CabbagepultContent
{
    public const string Template = "Cabbagepult";
    public const string Look = "Cabbagepult";
    public const string Cabbage = "Cabbage";
    public const string PhantomCabbage = "PhantomCabbage";
    public const string CabbageLook = "Cabbage";
    public const string Splash = "CabbageSplash";
    public const string SplashLook = "CabbageSplash";

    /// <summary>Seconds from the start of the attack clip to the cabbage leaving the cup.</summary>
    public const float ShotTime = 0.45f;
    public const float AttackLength = 0.8f;
    public const float IdleLength = 1.4f;

    /// <summary>A pult sees zombies over the whole lawn and the strip where they enter.</summary>
    public const float Reach = PeaShooterContent.Reach;

    /// <summary>Where the cabbage leaves the arm's cup at the top of its swing: about a zombie's head high, which is the height its throw is drawn from.</summary>
    public static readonly Vector2 Muzzle = new(0.12f, 0.42f);

    public const float CabbageRadius = 0.16f;
    public const float SplashTime = 0.35f;

    public static readonly AnimatorController Controller = PlantContent.Shooter(
        Template,
        IdleLength,
        new AnimationClip("Attack", AttackLength, Loop: false) { Events = [new AnimationEvent(ShotTime, nameof(PlantAttackLogic.CabbagepultAttack))] });

    public static void Register(Engine engine)
    {
        engine.Looks.Register(Look, Draw);
        engine.Looks.Register(CabbageLook, DrawCabbage);
        engine.Looks.Register(SplashLook, DrawSplash);
        engine.Templates.Register(Template, go =>
        {
            PlantContent.Body(go, PlantType.Cabbagepult, Look, Controller);
            go.AddComponent<Cabbagepult>().Sun = PlantContent.SunTemplate;
            var logic = go.AddComponent<PlantAttackLogic>();
            logic.attackTest = PlantContent.Probe(go, Reach);
            logic.AttackPoint = PlantContent.Point(go, "Muzzle", Muzzle);
            logic.AttackArticle = [Cabbage, PhantomCabbage];
        });
        engine.Templates.Register(Cabbage, go => LobContent.Shot(go, AttackType.Cabbage, CabbageLook, CabbageRadius, Splash, Color.White));
        engine.Templates.Register(PhantomCabbage, go => LobContent.Shot(go, AttackType.Cabbage, CabbageLook, CabbageRadius, Splash, LobContent.PhantomTint));
        engine.Templates.Register(Splash, go => PlantEffects.Effect(go, SplashLook, SplashTime, new Vector2(0.8f, 0.8f)));
    }

    public static readonly Color Leaf = new(0.45f, 0.75f, 0.3f);
    public static readonly Color LeafShade = new(0.3f, 0.58f, 0.2f);
    public static readonly Color CabbageLight = new(0.72f, 0.9f, 0.5f);
    public static readonly Color Vein = new(0.88f, 0.97f, 0.75f);
    private static readonly Color Arm = new(0.35f, 0.55f, 0.2f);

    /// <summary>How far the arm has swung forward: back and loaded at rest, over the head at the throw, back again after.</summary>
    public static float Swing(in LookState s, float shotTime, float attackLength)
    {
        if (s.State != "Attack")
            return 0;
        float t = s.StateTime;
        return t < shotTime ? t / shotTime : 1 - (t - shotTime) / (attackLength - shotTime);
    }

    private static void Draw(Painter p, in LookState s)
    {
        float bob = 0.02f * MathF.Sin(s.GameTime * MathF.Tau / IdleLength);
        float swing = Math.Clamp(Swing(s, ShotTime, AttackLength), 0, 1);
        bool loaded = s.State != "Attack" || s.StateTime < ShotTime;
        DrawBase(p, bob);
        DrawArm(p, bob, swing, loaded ? CabbageLight : null);
        DrawFace(p, bob);
    }

    /// <summary>The leafy head the pults of this family stand on, with its outer leaves.</summary>
    public static void DrawBase(Painter p, float bob)
    {
        p.Ellipse(-0.28f, -0.36f, 0.2f, 0.08f, LeafShade);
        p.Ellipse(0.28f, -0.36f, 0.2f, 0.08f, LeafShade);
        p.Push(0, bob);
        p.Ellipse(0, -0.12f, 0.34f, 0.28f, Leaf);
        p.Ellipse(-0.2f, -0.05f, 0.14f, 0.2f, LeafShade);
        p.Ellipse(0.22f, -0.08f, 0.12f, 0.18f, LeafShade);
        // Pale veins fanning over the leafy head.
        for (int i = -2; i <= 2; i++)
            p.Line(new Vector2(0, -0.36f), new Vector2(0.14f * i, 0.1f - 0.04f * Math.Abs(i)), 0.015f, Vein.WithAlpha(0.6f));
        p.Pop();
    }

    /// <summary>The catapult arm, pivoting at the back of the head, with its cup and what it holds.</summary>
    public static void DrawArm(Painter p, float bob, float swing, Color? load)
    {
        // At rest the arm lies back over the plant's shoulder; the throw swings it up and over.
        float angle = 125 - 80 * swing;
        p.Push(-0.12f, 0.08f + bob, angle);
        p.Line(Vector2.Zero, new Vector2(0.34f, 0), 0.06f, Arm);
        p.Push(0.38f, 0, -angle);
        p.Ellipse(0, 0, 0.12f, 0.06f, LeafShade);
        if (load is { } c)
        {
            p.Circle(0, 0.09f, 0.1f, c);
            p.Line(new Vector2(-0.06f, 0.04f), new Vector2(0.05f, 0.15f), 0.015f, Vein);
        }
        p.Pop();
        p.Pop();
    }

    /// <summary>Two eyes and a small mouth on the front of the head.</summary>
    public static void DrawFace(Painter p, float bob)
    {
        p.Push(0.12f, -0.06f + bob);
        p.Circle(-0.06f, 0.06f, 0.05f, Color.White);
        p.Circle(0.08f, 0.06f, 0.05f, Color.White);
        p.Circle(-0.05f, 0.06f, 0.025f, Color.Black);
        p.Circle(0.09f, 0.06f, 0.025f, Color.Black);
        p.Ellipse(0.02f, -0.08f, 0.05f, 0.025f, new Color(0.15f, 0.3f, 0.1f));
        p.Pop();
    }

    /// <summary>A pale green cabbage with leaf veins, tumbling along its arc.</summary>
    private static void DrawCabbage(Painter p, in LookState s)
    {
        float r = s.Size.X / 2;
        p.Push(0, LobContent.Height(s), LobContent.Spin(s, 0.8f));
        p.Circle(0, 0, r, CabbageLight);
        p.Ellipse(-r * 0.35f, 0, r * 0.55f, r * 0.9f, Leaf);
        p.Line(new Vector2(-r * 0.6f, -r * 0.5f), new Vector2(r * 0.4f, r * 0.6f), r * 0.12f, Vein);
        p.Line(new Vector2(0, -r * 0.8f), new Vector2(r * 0.6f, r * 0.1f), r * 0.12f, Vein);
        p.Pop();
    }

    /// <summary>Shreds of leaf flying out from where the cabbage burst.</summary>
    private static void DrawSplash(Painter p, in LookState s)
    {
        float t = PlantEffects.Progress(s);
        for (int i = 0; i < 6; i++)
        {
            float a = i * MathF.Tau / 6 + 0.4f;
            float d = 0.08f + 0.3f * t;
            p.Push(MathF.Cos(a) * d, MathF.Sin(a) * d - 0.1f * t * t, i * 50 + 300 * t);
            p.Ellipse(0, 0, 0.08f, 0.04f, (i % 2 == 0 ? Leaf : CabbageLight).WithAlpha(1 - t));
            p.Pop();
        }
    }
}
