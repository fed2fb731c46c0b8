namespace Game;

/// <summary>
/// The corn-pult: a corn cob standing in its husk, with a husk hand raised over its head that holds
/// the kernel or the pat of butter it is about to lob.
/// </summary>
public static class CornpultContent
{
    public const string Template = "Cornpult";
    public const string Look = "Cornpult";
    public const string Corn = "Corn";
    public const string PhantomCorn = "PhantomCorn";
    public const string PhantomButter = "PhantomButter";
    public const string CornLook = "Corn";
    public const string Splash = "CornSplash";
    public const string SplashLook = "CornSplash";

    /// <summary>The attack clip: the choice of corn or butter at its start, the throw, and the hand filled with corn again near its end.</summary>
    public const float ChooseTime = 0.05f;
    public const float ShotTime = 0.45f;
    public const float ReloadTime = 0.75f;
    public const float AttackLength = 0.8f;
    public const float IdleLength = 1.5f;

    public const float Reach = PeaShooterContent.Reach;

    /// <summary>The husk hand, where the ammunition is held and thrown from.</summary>
    public static readonly Vector2 Muzzle = new(-0.05f, 0.55f);

    public const float CornRadius = 0.12f;
    public const float ButterRadius = 0.15f;
    public const float SplashTime = 0.3f;

    public static readonly AnimatorController Controller = PlantContent.Shooter(
        Template,
        IdleLength,
        new AnimationClip("Attack", AttackLength, Loop: false)
        {
            Events =
            [
                new AnimationEvent(ChooseTime, nameof(Cornpult.CornAttack)),
                new AnimationEvent(ShotTime, nameof(PlantAttackLogic.CornpultAttack)),
                new AnimationEvent(ReloadTime, nameof(Cornpult.Init)),
            ],
        });

    public static void Register(Engine engine)
    {
        engine.Looks.Register(Look, Draw);
        engine.Looks.Register(CornLook, DrawCorn);
        engine.Looks.Register(SplashLook, DrawSplash);
        engine.Templates.Register(Template, go =>
        {
            PlantContent.Body(go, PlantType.Cornpult, Look, Controller);
            var logic = go.AddComponent<PlantAttackLogic>();
            logic.attackTest = PlantContent.Probe(go, Reach);
            logic.AttackPoint = PlantContent.Point(go, "Muzzle", Muzzle);
            logic.AttackArticle = [Corn, ButterContent.Butter, PhantomCorn, PhantomButter];
            var cornpult = go.AddComponent<Cornpult>();
            cornpult.Test = logic.attackTest;
            cornpult.Corn = InHand(go, "Corn", CornLook, CornRadius);
            cornpult.Butter = InHand(go, "Butter", ButterContent.Look, ButterRadius);
        });
        engine.Templates.Register(Corn, go => LobContent.Shot(go, AttackType.Corn, CornLook, CornRadius, Splash, Color.White));
        engine.Templates.Register(PhantomCorn, go => LobContent.Shot(go, AttackType.Corn, CornLook, CornRadius, Splash, LobContent.PhantomTint));
        engine.Templates.Register(PhantomButter, go =>
        {
            LobContent.Shot(go, AttackType.Butter, ButterContent.Look, ButterRadius, PeaContent.Splash, LobContent.PhantomTint).GetComponent<SpriteRenderer>()!
                .Size = new Vector2(0.36f, 0.22f);
            var butter = go.AddComponent<Butter>();
            butter.butter = ButterContent.OnZombie;
            butter.cornPultSkill_2_ButterPause = ButterContent.Splash;
        });
        engine.Templates.Register(Splash, go => PlantEffects.Effect(go, SplashLook, SplashTime, new Vector2(0.6f, 0.6f)));
    }

    /// <summary>The ammunition held up in the husk hand, drawn over the plant.</summary>
    private static GameObject InHand(GameObject plant, string name, string look, float radius)
    {
        var held = PlantContent.Point(plant, name, Muzzle);
        var r = held.AddComponent<SpriteRenderer>();
        r.LookId = look;
        r.Size = look == ButterContent.Look ? new Vector2(0.36f, 0.22f) : new Vector2(radius * 2, radius * 2);
        r.SortingLayerName = "Plant";
        r.SortingOrder = 1;
        return held;
    }

    private static readonly Color Husk = new(0.42f, 0.7f, 0.25f);
    private static readonly Color HuskShade = new(0.3f, 0.55f, 0.18f);
    private static readonly Color Cob = new(1f, 0.82f, 0.2f);
    private static readonly Color Kernel = new(1f, 0.9f, 0.45f);
    private static readonly Color KernelShade = new(0.9f, 0.68f, 0.12f);

    private static void Draw(Painter p, in LookState s)
    {
        float bob = 0.02f * MathF.Sin(s.GameTime * MathF.Tau / IdleLength);
        // The cob crouches as it winds up, and springs up as the hand lets go.
        float swing = Math.Clamp(CabbagepultContent.Swing(s, ShotTime, AttackLength), 0, 1);
        float squash = s.State == "Attack" && s.StateTime < ShotTime ? 0.08f * swing : -0.05f * swing;
        p.Ellipse(-0.26f, -0.38f, 0.2f, 0.07f, HuskShade);
        p.Ellipse(0.26f, -0.38f, 0.2f, 0.07f, HuskShade);
        p.Push(0, -0.4f + bob, 0, 1 + squash, 1 - squash);
        p.Ellipse(0, 0.34f, 0.2f, 0.34f, Cob);
        for (int row = 0; row < 5; row++)
        {
            for (int col = -1; col <= 1; col++)
                p.Circle(col * 0.1f + (row % 2) * 0.03f, 0.12f + row * 0.1f, 0.035f, row % 2 == 0 ? Kernel : KernelShade);
        }
        // Husk leaves wrapped round the foot of the cob.
        p.Triangle(new Vector2(-0.3f, 0), new Vector2(-0.05f, 0), new Vector2(-0.28f, 0.45f), Husk);
        p.Triangle(new Vector2(0.3f, 0), new Vector2(0.05f, 0), new Vector2(0.3f, 0.42f), Husk);
        p.Circle(-0.05f, 0.5f, 0.04f, Color.White);
        p.Circle(0.07f, 0.5f, 0.04f, Color.White);
        p.Circle(-0.04f, 0.5f, 0.02f, Color.Black);
        p.Circle(0.08f, 0.5f, 0.02f, Color.Black);
        p.Pop();
        // The husk hand raised over the head, cupped under what it holds.
        p.Line(new Vector2(-0.18f, 0.05f + bob), new Vector2(-0.1f, 0.48f), 0.05f, HuskShade);
        p.Ellipse(-0.05f, 0.47f, 0.13f, 0.05f, Husk);
    }

    /// <summary>A golden kernel of corn with a pale tip, tumbling along its arc.</summary>
    private static void DrawCorn(Painter p, in LookState s)
    {
        float r = s.Size.X / 2;
        p.Push(0, LobContent.Height(s), LobContent.Spin(s, 1.2f));
        p.Ellipse(0, 0, r * 0.85f, r, Cob);
        p.Ellipse(0, r * 0.35f, r * 0.5f, r * 0.4f, Kernel);
        p.Pop();
    }

    /// <summary>Golden crumbs scattering where the kernel struck.</summary>
    private static void DrawSplash(Painter p, in LookState s)
    {
        float t = PlantEffects.Progress(s);
        for (int i = 0; i < 5; i++)
        {
            float a = i * MathF.Tau / 5;
            float d = 0.06f + 0.22f * t;
            p.Circle(MathF.Cos(a) * d, MathF.Sin(a) * d - 0.08f * t * t, 0.04f * (1 - 0.5f * t), Kernel.WithAlpha(1 - t));
        }
    }
}
